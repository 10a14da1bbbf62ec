namespace Tarvolt.Game;

/// <summary>
/// The judgement of a computer driver that follows markers: where to aim, how to work the pedals and the wheel, when to
/// drift and when to back out of trouble.
/// </summary>
public sealed class WaypointPilot : IOwnedData
{
    public float steerAmount = 10f;
    public float maxBrake = 0.2f;
    public float minAccel = 0.5f;

    /// <summary>Slower than this for <see cref="reverseTimeThreshold"/> seconds, it takes itself to be stuck.</summary>
    public float reverseSpeedLimit = 5f;
    public float reverseTimeThreshold = 3f;
    public float reverseDuration = 1f;

    // A bend's sharpness is weighed by speed, and compared with these two.
    public float driftStartThreshold = 1f;
    public float driftEndThreshold = 0.2f;
    public float driftSpeedMultiplier = 0.02f;
    public float driftSpeedMultiplierCap = 2f;

    /// <summary>One over the distance from a marker at which the aim starts to slide on to the next.</summary>
    public float distanceAdvanceFactor = 0.05f;

    float _reverseTime;
    float _reverseSteer = 1f;

    public bool reversing { get; private set; }

    public Vector3 AimBetween(Kart kart, BasicWaypoint target, BasicWaypoint next)
    {
        float distance = Vector3.Distance(kart.Transform.Position, target.Transform.Position);
        return Vector3.Blend(target.Transform.Position, next.Transform.Position, 1f - distance * distanceAdvanceFactor);
    }

    /// <summary>Call once a frame.</summary>
    public (float Accel, float Brake, float Steer) DriveTowards(Kart kart, Vector3 aim)
    {
        if (reversing) return BackOut();

        var bearing = Bearing(kart, kart.Transform.Position, aim);
        _reverseTime = kart.velMag < reverseSpeedLimit ? _reverseTime + Time.Delta : 0f;
        if (_reverseTime > reverseTimeThreshold) (reversing, _reverseTime, _reverseSteer) = (true, 0f, -Scalar.Sign(bearing.X));

        float steer = bearing.Z > 0f ? bearing.X * steerAmount : Scalar.Sign(bearing.X);
        return (Scalar.Clamp(bearing.Z, minAccel, 1f), Scalar.Clamp(-bearing.Z * kart.velMag, 0f, maxBrake), steer);
    }

    public bool WantsDrift(Kart kart, Vector3 aim, BasicWaypoint? target, bool isDrifting)
    {
        if (reversing) return false;
        if (target?.nextPoint is not { } next) return isDrifting;

        var nextLeg = Bearing(kart, target.Transform.Position, next.Transform.Position);
        float bend = Bearing(kart, kart.Transform.Position, aim).X + nextLeg.X;
        float sharpness = MathF.Abs(bend) * MathF.Min(kart.rb.Velocity.Length() * driftSpeedMultiplier, driftSpeedMultiplierCap);
        return isDrifting ? sharpness >= driftEndThreshold : sharpness > driftStartThreshold;
    }

    /// <summary>The direction from one point to another as the kart sees it: X to its right, Z ahead.</summary>
    static Vector3 Bearing(Kart kart, Vector3 from, Vector3 to) => kart.rotator.DirectionToLocal((to - from).Normalized);

    (float Accel, float Brake, float Steer) BackOut()
    {
        _reverseTime += Time.Delta;
        if (_reverseTime > reverseDuration) (reversing, _reverseTime) = (false, 0f);
        return (0f, 1f, _reverseSteer);
    }
}
