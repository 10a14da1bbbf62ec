namespace Tarvolt.Game;

/// <summary>Where on the car a shot leaves from. A <see cref="Center"/> shot travels with the car.</summary>
public enum FiringType
{
    Gun = 0,
    Upper = 1,
    Behind = 2,
    Front = 3,
    Center = 4,
}
