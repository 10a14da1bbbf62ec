using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarvolt.Engine;

// The body's twin in the solver. Transform and velocity are the truth: they are handed over before a step and read back after.
public sealed partial class Body
{
    const float SolidBallInertia = 0.4f;
    const float SmallestRadius = 0.1f;

    RigidBody? _twin;
    bool _propertiesChanged = true;
    int _seenVersion;
    Vector3 _positionAtLastStep;
    Quaternion _rotationAtLastStep;
    bool _hasStepped;
    bool _stoppedBySweep;

    internal RigidBody Twin => _twin ??= Physics.World.CreateTwin();
    internal List<ConvexCollider> Solids { get; } = [];

    /// <summary>How far the solver moved a swept body in the last step; zero for any other.</summary>
    internal Vector3 Sweep { get; private set; }

    protected override void OnEnable()
    {
        _propertiesChanged = true;
        _hasStepped = false;
        _seenVersion = -1;
        Physics.World.Add(this);
    }

    protected override void OnDisable()
    {
        _acceleration = Vector3.Zero;
        while (Solids.Count > 0) Solids[^1].LeaveSolver();
        if (_twin is not null) _twin.MotionType = MotionType.Static;
        Physics.World.Remove(this);
    }

    protected override void OnDestroy() => _twin?.World.Remove(_twin);

    internal void NoteSolidsChanged() => _propertiesChanged = true;

    internal void FollowTransform()
    {
        if (_seenVersion == Transform.Version) return;
        _seenVersion = Transform.Version;

        // Each of the solver's pose setters files the body's shapes anew in its broad phase. The position goes in
        // quietly, so that the turn's setter files them once, at the whole new pose.
        Twin.Data.Position = Transform.Position;
        Twin.Orientation = Transform.Rotation;
    }

    internal void BeginStep(float seconds)
    {
        if (_propertiesChanged) HandOverProperties();
        if (IsKinematic) MeasureMotion(seconds);
        else Integrate(seconds);

        VelocityBeforeSolving = Velocity;
        _acceleration = Sweep = Vector3.Zero;
        _positionAtLastStep = Transform.Position;
        _rotationAtLastStep = Transform.Rotation;
        _hasStepped = true;
    }

    /// <summary>Brings a swept body up to what it would hit during this step, so that the solver finds the contact.</summary>
    internal void AdvanceToImpact(float seconds, ImpactFinder impacts)
    {
        _stoppedBySweep = false;
        if (!IsSwept || IsKinematic) return;

        var travel = Velocity * seconds;
        float fraction = 1f;
        foreach (var solid in Solids) fraction = MathF.Min(fraction, impacts.FreeFraction(solid, travel));
        if (fraction >= 1f) return;

        _stoppedBySweep = true;
        Sweep = travel * fraction;
        Twin.Position = _positionAtLastStep + Sweep;
    }

    internal void EndStep()
    {
        if (IsKinematic) return;

        // It has used this step's travel to reach the impact, and leaves from there in the next.
        if (_stoppedBySweep) Twin.Position = _positionAtLastStep + Sweep;
        Velocity = Twin.Velocity;
        AngularVelocity = Twin.AngularVelocity;
        Transform.Position = Twin.Position;
        if (!FreezeRotation) Transform.Rotation = Twin.Orientation;
        _seenVersion = Transform.Version;
        if (IsSwept) Sweep = Transform.Position - _positionAtLastStep;
    }

    void Integrate(float seconds)
    {
        var acceleration = UseGravity ? _acceleration + Physics.Gravity : _acceleration;
        Velocity = (Velocity + acceleration * seconds) * Scalar.Clamp01(1f - Drag * seconds);
        Twin.Velocity = Velocity;
        Twin.AngularVelocity = AngularVelocity;

        // The solver lets slow bodies sleep, and would not know to wake one that only our gravity pulls.
        Twin.SetActivationState(true);
    }

    void MeasureMotion(float seconds)
    {
        Stop();
        if (!_hasStepped) return;

        var turn = Transform.Rotation * Quaternion.Conjugate(_rotationAtLastStep);
        Velocity = (Transform.Position - _positionAtLastStep) / seconds;
        AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * (2f * Scalar.Sign(turn.W) / seconds);
    }

    void HandOverProperties()
    {
        _propertiesChanged = false;
        float radius = SmallestRadius, friction = 0f, bounce = 0f;
        foreach (var solid in Solids)
        {
            radius = MathF.Max(radius, solid.OuterRadius);
            friction = MathF.Max(friction, solid.Material?.Friction ?? 0f);
            bounce = MathF.Max(bounce, solid.Material?.Bounce ?? 0f);
        }

        // Only shots and wreckage tumble, and they look right turning like balls.
        Twin.SetMassInertia(JSymmetricMatrix.Identity * (SolidBallInertia * Mass * radius * radius), Mass, setAsInverse: false);
        Twin.Friction = friction;
        Twin.Restitution = bounce;
        Twin.AllowedMotion = FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        Twin.MotionType = IsKinematic ? MotionType.Static : MotionType.Dynamic;
    }
}
