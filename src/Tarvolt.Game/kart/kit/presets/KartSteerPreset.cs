/*
 * Groups the steering, tilt and grip fields, which the base class copies to and from a kart by
 * name.
 */
namespace Tarvolt.Game;

/// <summary>How a kart turns, leans and grips.</summary>
public sealed class KartSteerPreset : KartPreset
{
    public float steerRate;
    public float maxSteer;
    public float minSteer;
    public float airSteer;
    public float steerSpeedLimit;
    public float steerSlowLimit;
    public float brakeSteerIncrease;
    public float visualSteerRate;
    public float visualSteerSpeedLimit;
    public float turnTiltAmount;
    public float turnTiltReferenceSpeed;
    public float turnTiltRate;
    public float turnTiltSideOffsetFactor;
    public bool invertTurnTiltHeightOffset;
    public float localTiltOffsetCompensation;
    public float accelTiltAmount;
    public float sidewaysFriction;
    public float airSidewaysFriction;
    public float brakeSlipAmount;

    /// <summary>
    /// Runs after the base constructor, so a new preset starts with no turn tilt, whatever an
    /// untuned kart has.
    /// </summary>
    public KartSteerPreset() => turnTiltAmount = 0f;
}
