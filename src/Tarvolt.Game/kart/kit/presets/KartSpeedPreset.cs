/*
 * Groups the speed, braking and coasting fields; the base class matches them by name, so rename
 * them on Kart too.
 */
namespace Tarvolt.Game;

/// <summary>How a kart speeds up and slows down.</summary>
public sealed class KartSpeedPreset : KartPreset
{
    public float maxSpeed;
    public float maxReverseSpeed;
    public float acceleration;
    public float brakeForce;
    public float coastingFriction;
    public float slopeFriction;
    public float autoStopSpeed;
    public float autoStopForce;
    public float maxFallSpeed;
    public float spinDecel;
}
