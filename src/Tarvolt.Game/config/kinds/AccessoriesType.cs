namespace Tarvolt.Game;

/// <summary>Where on the car an accessory is worn.</summary>
public enum AccessoriesType
{
    HAT = 0,
    FLAG = 1,
}
