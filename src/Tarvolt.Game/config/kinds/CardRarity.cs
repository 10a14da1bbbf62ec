namespace Tarvolt.Game;

/// <summary>Item ids of the rewards that turn into a random card of the <see cref="Rarity"/> of the same name.</summary>
public enum CardRarity
{
    Common = 200,
    Rare = 201,
    Epic = 202,
    Legendary = 203,
}
