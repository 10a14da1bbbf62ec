/*
 * Fits the solver's capsule to a radius and a tip-to-tip length when the base class's Place finds
 * a changed setting or scale.
 */
using Jitter2.Collision.Shapes;

namespace Tarvolt.Engine;

/// <summary>A cylinder with round ends that lies along one of its object's axes.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    readonly CapsuleShape _capsule = new(1f, 1f);

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Length
    {
        get;
        set => Change(ref field, value);
    } = 2f;

    /// <summary>Right, up or forward.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value);
    } = Vector3.Up;

    internal override RigidBodyShape Primitive => _capsule;

    /// <summary>
    /// Turns the solver's capsule, which stands along its own Y, onto the axis.
    /// </summary>
    private protected override Quaternion Lie => Quaternion.FromTo(Vector3.Up, Axis);

    private protected override void Fit(Vector3 scale)
    {
        // With the axis up and scale (1, 2, 3), the defaults give radii 1.5 and 2.
        var along = scale * Vector3.Abs(Axis);
        var across = scale - along;
        InnerRadius = MathF.Max(Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z)), Thinnest);
        OuterRadius = MathF.Max(Length * along.Length() / 2f, InnerRadius + Thinnest);
        _capsule.Radius = InnerRadius;
        // The solver's length leaves out the round ends, and the margin above keeps it positive.
        _capsule.Length = 2f * (OuterRadius - InnerRadius);
    }
}
