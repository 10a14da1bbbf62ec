namespace Tarvolt.Game;

/// <summary>
/// The top of one wheel's suspension. It keeps what the wheel touches, and rolls, steers and drops the
/// visible wheel.
/// </summary>
public sealed class KartWheel : Component
{
    /// <summary>A little short of true rolling, which is 57 degrees for each radius travelled.</summary>
    const float DegreesPerRadius = 50f;

    const float LeftOfCentre = -0.01f;

    /// <summary>Its forward axis is the axle, pointing away from the car.</summary>
    public Transform? visualWheel;

    public float suspensionDistance = 1f;

    /// <summary>The fraction of that travel that the visible wheel shows.</summary>
    public float maxExtension = 1f;
    public float airExtendRate = 20f;

    /// <summary>Camber with compression.</summary>
    public float compressionTiltAmount;
    public float radius = 1f;
    public float width = 1f;

    /// <summary>0 for a rear wheel.</summary>
    public float steerAmount;

    /// <summary>It spins in a burnout, at <see cref="burnoutRotateSpeed"/> degrees a second.</summary>
    public bool driven;
    public float burnoutRotateSpeed = 1000f;

    Kart? _kartParent;
    Vector3 _localContactPoint;
    float _extendDistance;
    float _rotAngle;

    public bool grounded { get; private set; }
    public bool sliding { get; private set; }

    /// <summary>-1 on the left of the car, 1 on the right.</summary>
    public int flippedSideFactor { get; private set; } = 1;

    /// <summary>Degrees a second about the axle.</summary>
    public float rotationRate { get; private set; }

    /// <summary>Over the ground, in the wheel's own frame.</summary>
    public Vector3 localVel { get; private set; }

    public Vector3 contactPoint => Transform.PointToWorld(_localContactPoint);
    public Vector3 contactNormal { get; private set; }
    public float contactDistance { get; private set; }
    public Transform? contactTr { get; private set; }

    public GroundSurfacePreset? surfaceProps { get; private set; }
    public float surfaceFriction { get; private set; } = 1f;
    public float surfaceSpeed { get; private set; } = 1f;

    public void SetSurface(GroundSurface? surface)
    {
        surfaceProps = surface?.GetProps(Transform.Position);
        surfaceFriction = surface?.GetFriction(Transform.Position) ?? 1f;
        surfaceSpeed = surfaceProps?.speed ?? 1f;
    }

    internal void SetContact(RayHit? ground, Vector3 kartVelocity)
    {
        grounded = ground is not null;
        SetSurface(ground?.Collider.Get<GroundSurface>());
        if (ground is not { } hit) return;

        localVel = Transform.DirectionToLocal(kartVelocity - (hit.Collider.Body?.VelocityAt(Transform.Position) ?? default));
        _localContactPoint = Transform.PointToLocal(hit.Point);
        contactNormal = hit.Normal;
        contactDistance = hit.Distance;
        contactTr = hit.Collider.Transform;
    }

    protected override void OnCreate()
    {
        // The wheels in a copy of the visible car, such as a ghost's, are none of the kart's and keep their pose.
        _kartParent = GetInParents<Kart>() is { } kart && kart.wheels.Contains(this) ? kart : null;
        flippedSideFactor = Transform.LocalPosition.X <= LeftOfCentre ? -1 : 1;
    }

    protected override void OnDisable() => sliding = false;

    protected override void OnFrame()
    {
        if (_kartParent is not { } kart) return;

        // A kart that is switched off casts no rays, but its wheels should still come to rest with it.
        if (!kart.IsLive) localVel = Transform.DirectionToLocal(kart.rb.Velocity);

        bool burning = kart.burnout && driven;
        float roll = burning ? burnoutRotateSpeed : kart.burnout ? 0f : localVel.Z / radius * DegreesPerRadius;
        rotationRate = roll * flippedSideFactor;
        _rotAngle = Scalar.Wrap(_rotAngle - roll * Time.Delta, 360f);
        _extendDistance =
            grounded ? contactDistance : Scalar.Blend(_extendDistance, suspensionDistance, airExtendRate * Time.Delta);
        if (visualWheel.Exists()) Pose(visualWheel, kart.GetVisualSteer());

        bool looseGround = surfaceProps is { alwaysSlide: true } && localVel.Length() >= kart.autoStopSpeed;
        sliding = grounded && (kart.IsDriftingSideways || burning || kart.spinningOut || looseGround);
    }

    void Pose(Transform visual, float steer)
    {
        float extension = suspensionDistance > 0f ? Scalar.Clamp01(_extendDistance / suspensionDistance) : 1f;
        float drop = MathF.Max(extension * suspensionDistance - radius, 0f) * Scalar.Clamp01(maxExtension);
        float camber = (0.5f - extension) * compressionTiltAmount;
        var axle = new Vector3(flippedSideFactor, camber, -steer * steerAmount * flippedSideFactor);
        var (sin, cos) = Trig.SinCos(_rotAngle * Scalar.DegreesToRadians);
        visual.LocalPosition = Vector3.Down * drop;
        visual.Rotation = Transform.Rotation * Quaternion.Looking(axle, new Vector3(0f, sin, cos));
    }
}
