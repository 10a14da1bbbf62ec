/*
 * Holds the drift and burnout tuning, with three defaults that differ in source from the rest.
 */
namespace Tarvolt.Game;

/// <summary>How a kart drifts and burns out.</summary>
public sealed class KartDriftPreset : KartPreset
{
    public bool canDrift;
    public float minDriftAngle;
    public float maxDriftAngle;
    public float visualDriftFactor;
    public float visualDriftAirFactor;
    public float driftSwingDuration;
    public float driftSwingForce;
    public float minDriftSpeed;
    public bool wallCollisionCancelsDrift;
    public bool brakeCancelsDrift;
    public float burnoutSpeed;
    public float burnoutSpeedLimit;

    public KartDriftPreset()
    {
        // Set here because field initialisers run before the base constructor, which would
        // overwrite them with an untuned kart's values.
        visualDriftFactor = 0.5f;
        visualDriftAirFactor = 0.5f;
        driftSwingForce = 1f;
    }
}
