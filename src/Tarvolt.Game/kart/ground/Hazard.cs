namespace Tarvolt.Game;

/// <summary>A trigger or an obstacle that spins out any kart that touches it.</summary>
public sealed class Hazard : Component
{
    public SpinAxis spinAxis = SpinAxis.Yaw;

    /// <summary>Full turns.</summary>
    public int spinCount = 1;
}
