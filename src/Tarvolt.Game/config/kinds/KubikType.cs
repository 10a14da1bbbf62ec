namespace Tarvolt.Game;

/// <summary>The kinds of reward chest. The number is the chest's item id.</summary>
public enum KubikType
{
    Free = 100,
    Token = 101,
    Golden = 102,
    Epic = 103,
    Legendary = 104,
    Quest = 105,
}
