/*
 * Keeps the solver's sphere round under uneven scale, refitted when the base class's Place finds a
 * changed setting or scale.
 */
using Jitter2.Collision.Shapes;

namespace Tarvolt.Engine;

/// <summary>A sphere, scaled by its object's largest axis.</summary>
public sealed class SphereCollider : ConvexCollider
{
    readonly SphereShape _sphere = new(1f);

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override RigidBodyShape Primitive => _sphere;

    /// <summary>
    /// Scale (1, 2, 3) turns the default radius into 1.5, and a zero scale gives Thinnest.
    /// </summary>
    private protected override void Fit(Vector3 scale) =>
        _sphere.Radius =
            InnerRadius = OuterRadius = MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), Thinnest);
}
