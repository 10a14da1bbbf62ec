namespace Tarvolt.Game;

/// <summary>An owned car or weapon. Both are collected as cards, which are spent to raise the level.</summary>
public abstract class CardInventory
{
    public int Level { get; set; } = 1;

    /// <summary>Cards held towards the next upgrade.</summary>
    public int Card { get; set; }

    /// <summary>The player has not looked at it since it was granted.</summary>
    public bool IsNew { get; set; }
}

/// <summary>An owned car.</summary>
public sealed class CarInventory : CardInventory;

/// <summary>An owned weapon.</summary>
public sealed class WeaponInventory : CardInventory;
