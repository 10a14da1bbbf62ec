namespace Tarvolt.Game;

/// <summary>The kinds of pick-up that lie on a track.</summary>
public enum ItemType
{
    ItemBox = 0,
    Coin = 1,
    Gem = 2,
    Nitro = 3,
    Medikit = 4,
    Token = 101,
}
