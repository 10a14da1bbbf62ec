namespace Tarvolt.Game;

/// <summary>The axis about which a spin-out turns the kart.</summary>
public enum SpinAxis
{
    Yaw = 0,
    Pitch = 1,
    Roll = 2,
}
