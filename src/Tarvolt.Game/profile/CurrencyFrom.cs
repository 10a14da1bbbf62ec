namespace Tarvolt.Game;

/// <summary>Where a grant of coins or gems came from.</summary>
public enum CurrencyFrom
{
    None = 0,
    Shop = 1,
    QuickPlay = 2,
    Campaign = 3,
}
