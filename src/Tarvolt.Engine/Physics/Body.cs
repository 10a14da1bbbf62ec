using System.Diagnostics.CodeAnalysis;

namespace Tarvolt.Engine;

/// <summary>
/// Lets the simulation move an object, with the colliders on it and below it. Its origin is its centre of mass. Setting
/// its transform teleports it and keeps its velocity.
/// </summary>
public sealed partial class Body : Component
{
    Vector3 _acceleration;

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            _propertiesChanged = true;
        }
    } = 1f;

    /// <summary>A kinematic body goes where its transform is put, ignores forces, and still meets triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            _propertiesChanged = true;
        }
    }

    /// <summary>Contacts never turn it; its transform can still be turned.</summary>
    public bool FreezeRotation
    {
        get;
        set
        {
            field = value;
            _propertiesChanged = true;
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>For shots: its whole path through a step is tested, so it passes through no wall, car or trigger.</summary>
    public bool IsSwept { get; set; }

    /// <summary>The fraction of its speed that it loses per second.</summary>
    public float Drag { get; set; }

    /// <summary>Of a kinematic body: how fast its transform was moved over the last step.</summary>
    public Vector3 Velocity
    {
        get;
        set => field = Finite(value);
    }

    /// <summary>In radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = Finite(value);
    }

    /// <summary>
    /// What it was in the last step before any contact slowed or turned it: the velocity to reflect in a bounce.
    /// </summary>
    public Vector3 VelocityBeforeSolving { get; private set; }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - Transform.Position);

    /// <summary>Accelerates it through the next step, whatever its mass.</summary>
    public void Accelerate(Vector3 acceleration) => _acceleration += Finite(acceleration);

    /// <summary>Applies a force through the next step.</summary>
    public void Push(Vector3 force) => Accelerate(force / Mass);

    /// <summary>Changes its velocity at once, whatever its mass.</summary>
    public void Kick(Vector3 velocityChange)
    {
        if (!IsKinematic) Velocity += velocityChange;
    }

    /// <summary>
    /// Kicks it away from a blast and sets it tumbling. The kick fades to nothing at <paramref name="radius"/>, and aims
    /// as if the blast lay <paramref name="lift"/> lower.
    /// </summary>
    public void Blast(float speed, Vector3 centre, float radius, float lift)
    {
        var offset = Transform.Position - centre;
        var kick = (offset + Vector3.Up * lift).Normalized * speed * Scalar.Fraction(radius, 0f, offset.Length());
        Kick(kick);
        if (!IsKinematic && !FreezeRotation) AngularVelocity += Vector3.Cross(kick, offset);
    }

    public void Stop() => Velocity = AngularVelocity = _acceleration = Vector3.Zero;

    /// <summary>
    /// Refused here, where the stack names the culprit, since one NaN would spread to all it touches. Asked of every velocity
    /// set, so the refusal is made elsewhere, and this test is taken in where it is asked.
    /// </summary>
    static Vector3 Finite(Vector3 value) => float.IsFinite(value.LengthSquared()) ? value : Refuse(value);

    [DoesNotReturn]
    static Vector3 Refuse(Vector3 value) => throw new ArgumentException($"{value} is not finite.", nameof(value));
}
