namespace Tarvolt.Game;

/// <summary>What a price is paid in. <see cref="EVENT"/> marks something that is not for sale.</summary>
public enum PriceType
{
    GEM = 1,
    COIN = 2,
    TOKEN = 3,
    VICTORY_TOKEN = 4,
    GAS = 5,
    TOKEN_LIMIT = 6,
    EXP = 7,
    EVENT = 8,
}
