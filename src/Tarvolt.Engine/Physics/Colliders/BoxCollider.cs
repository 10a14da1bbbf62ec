/*
 * Changing the size marks the collider stale, and the base class's next Place calls Fit, which
 * resizes the solver's box.
 */
using Jitter2.Collision.Shapes;

namespace Tarvolt.Engine;

/// <summary>A box, turned and scaled with its object.</summary>
public sealed class BoxCollider : ConvexCollider
{
    readonly BoxShape _box = new(1f);

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override RigidBodyShape Primitive => _box;

    private protected override void Fit(Vector3 scale)
    {
        var size = Vector3.Max(Size * scale, new Vector3(Thinnest));
        _box.Size = size;
        // A box of 2 by 4 by 4 gets radii 1 and 3.
        InnerRadius = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2f;
        OuterRadius = size.Length() / 2f;
    }
}
