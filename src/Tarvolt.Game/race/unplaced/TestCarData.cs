namespace Tarvolt.Game;

/// <summary>Tyre friction curves, as noted down while trying out a car.</summary>
public sealed record TestCarData(
    float sideWaySlip, float highspeedsteerAngle, float maxSpeed,
    float forwardExtremumValue, float forwardAsymptoteValue, float forwardStiffness,
    float sidewayExtremumValue, float sidewayAsymptoteValue, float sidewayStiffness);
