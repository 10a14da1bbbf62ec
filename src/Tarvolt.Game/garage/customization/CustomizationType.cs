namespace Tarvolt.Game;

/// <summary>What a customization purchase buys. Analytics receives it by name.</summary>
public enum CustomizationType
{
    NONE,
    CAR_FLAKE,
    CAR_COLOR,
    CAR_DECAL,
    DECAL_COLOR,
    CAR_WHEEL,
    CAR_ACCESSORIES,
}
