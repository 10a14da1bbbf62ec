namespace Tarvolt.Game;

/// <summary>How hard a car, weapon or part is to come by. Tables store the number.</summary>
public enum Rarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
}
