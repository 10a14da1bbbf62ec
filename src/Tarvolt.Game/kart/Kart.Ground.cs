namespace Tarvolt.Game;

// Finding the ground, and laying the frame along it.
public sealed partial class Kart
{
    static readonly Vector3[] CornerSides =
        [new(0.5f, 1f, 0.5f), new(-0.5f, 1f, 0.5f), new(-0.5f, 1f, -0.5f), new(0.5f, 1f, -0.5f)];

    /// <summary>Round the wheels' rays, so that one that rounding takes a hair further still counts as within.</summary>
    const float WheelRaySpare = 0.05f;

    // The wheels lean with the visible car, so the suspension is cast from where they stand at rest.
    Vector3[] _stableWheelPoints = [];
    RayHit[] _hits = [];
    readonly RayNeighbourhood _underneath = new();
    Vector3 _rawGroundNormal;
    int _curWheelCast;
    int _lastGroundedWheel;
    int _curCornerCast;
    int _lastGroundedCorner;

    /// <summary>A wheel is on the ground.</summary>
    public bool grounded { get; private set; }

    /// <summary>No wheel is, but the ground is just below.</summary>
    public bool airGrounded { get; private set; }

    /// <summary>From 0 (suspension pressed flat) to 1 (fully extended).</summary>
    public float compression { get; private set; }

    public Vector3 groundNormal { get; private set; } = Vector3.Up;
    public Vector3 groundVel { get; private set; }
    public Vector3 groundAngVel { get; private set; }

    // The grip and speed factors of the best surface under any wheel.
    public float maxGroundFriction { get; private set; } = 1f;
    public float maxGroundSpeed { get; private set; } = 1f;

    public bool IsWheelSliding() => Array.Exists(wheels, static wheel => wheel.sliding);

    public GroundSurfacePreset? GetWheelSurface(bool onlySliding = false)
    {
        foreach (var wheel in wheels)
        {
            if (wheel.grounded && (wheel.sliding || !onlySliding)) return wheel.surfaceProps;
        }

        return null;
    }

    void CheckGround()
    {
        _rawGroundNormal = groundVel = groundAngVel = Vector3.Zero;
        maxGroundFriction = maxGroundSpeed = 1f;
        compression = 0f;

        // When rays take turns, contact lasts until the one that last found the ground comes round and misses.
        grounded &= oneWheelCastPerFrame && _curWheelCast != _lastGroundedWheel;
        airGrounded &= oneCornerCastPerFrame && _curCornerCast != _lastGroundedCorner;

        // The wheels' rays all fall within a small box under the frame: the ground there is found once for all of them.
        var (nearest, farthest) = WheelRayBox();
        _underneath.Gather(nearest, farthest, wheelCastMask);
        CastWheels();
        localVel -= rotator.DirectionToLocal(groundVel);
        if (!grounded) CastCorners();

        groundNormal = grounded || airGrounded
            ? Vector3.BlendArc(groundNormal, _rawGroundNormal.Normalized, groundNormalSmoothRate * Step)
            : upDir;
    }

    void CastWheels()
    {
        int touching = 0;
        for (int i = 0; i < wheels.Length; i++)
        {
            if (oneWheelCastPerFrame && i != _curWheelCast) continue;
            var wheel = wheels[i];
            wheel.SetContact(FindGround(wheel.Transform.Position, wheel.Transform.Up, wheel.suspensionDistance), rb.Velocity);
            var restPoint = rotator.PointToWorld(_stableWheelPoints[i]);
            if (FindGround(restPoint, upDir, wheel.suspensionDistance) is not { } hit) continue;

            StandOn(hit, wheel, isFirst: touching++ == 0);
            _lastGroundedWheel = i;
        }

        if (touching > 0) compression /= touching;
        if (oneWheelCastPerFrame) _curWheelCast = (_curWheelCast + 1) % wheels.Length;
    }

    void StandOn(RayHit hit, KartWheel wheel, bool isFirst)
    {
        grounded = true;
        maxGroundFriction = isFirst ? wheel.surfaceFriction : MathF.Max(maxGroundFriction, wheel.surfaceFriction);
        maxGroundSpeed = isFirst ? wheel.surfaceSpeed : MathF.Max(maxGroundSpeed, wheel.surfaceSpeed);
        compression += Scalar.Clamp01(hit.Distance / wheel.suspensionDistance);
        _rawGroundNormal += hit.Normal;
        if (hit.Collider.Body is not { } platform) return;
        groundVel = platform.VelocityAt(rotator.Position);
        groundAngVel = platform.AngularVelocity;
    }

    void CastCorners()
    {
        for (int i = 0; i < CornerSides.Length; i++)
        {
            if (oneCornerCastPerFrame && i != _curCornerCast) continue;
            var corner = rotator.PointToWorld(cornerCastOffset + CornerSides[i] * cornerCastSize);
            if (FindGround(corner, upDir, cornerCastDistance) is not { } hit) continue;

            airGrounded = true;
            _lastGroundedCorner = i;
            _rawGroundNormal += hit.Normal;
        }

        if (oneCornerCastPerFrame) _curCornerCast = (_curCornerCast + 1) % CornerSides.Length;
    }

    RayHit? FindGround(Vector3 origin, Vector3 up, float reach)
    {
        if (_hits.Length != maxWheelCastHits) _hits = new RayHit[maxWheelCastHits];
        foreach (var hit in _hits.AsSpan(0, _underneath.CastRay(origin, -up, reach, _hits)))
        {
            if (!hit.Collider.Transform.IsWithin(Transform)) return hit;
        }

        return null;
    }

    /// <summary>
    /// The box that holds both rays of every wheel, as <see cref="CastWheels"/> casts them. The fewer triangles it takes in,
    /// the cheaper it is to find them and to try each ray against them; a ray that leaves it is only slower to cast.
    /// </summary>
    (Vector3 Min, Vector3 Max) WheelRayBox()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int i = 0; i < wheels.Length; i++)
        {
            var wheel = wheels[i];
            HoldRay(wheel.Transform.Position, wheel.Transform.Up, wheel.suspensionDistance, ref min, ref max);
            HoldRay(rotator.PointToWorld(_stableWheelPoints[i]), upDir, wheel.suspensionDistance, ref min, ref max);
        }

        return (min - new Vector3(WheelRaySpare), max + new Vector3(WheelRaySpare));
    }

    static void HoldRay(Vector3 origin, Vector3 up, float reach, ref Vector3 min, ref Vector3 max)
    {
        var end = origin - up * reach;
        (min, max) = (Vector3.Min(min, Vector3.Min(origin, end)), Vector3.Max(max, Vector3.Max(origin, end)));
    }

    void AlignToGround()
    {
        float urgency = Vector3.Dot(rb.Velocity.Normalized, groundNormal) * velMag * rotationRateFactor;
        TiltFrame(groundNormal, Scalar.Clamp(urgency, minRotationRate, maxRotationRate));
        if (groundAngVel == Vector3.Zero) return;
        rotator.Rotation = Quaternion.Euler(groundAngVel * (Scalar.RadiansToDegrees * Step)) * rotator.Rotation;
    }

    void TiltFrame(Vector3 up, float fraction)
    {
        var level = Quaternion.Looking(forwardDir.ProjectedOnPlane(up), up);
        rotator.Rotation = Quaternion.BlendLinear(rotator.Rotation, level, fraction);
        rotator.LocalPosition = Vector3.Zero;
    }
}
