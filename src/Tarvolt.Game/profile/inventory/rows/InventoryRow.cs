namespace Tarvolt.Game;

/// <summary>One card of a garage list. It caches nothing: every answer comes from the inventory as it is now.</summary>
public abstract class InventoryRow
{
    /// <summary>Set by the list on the card that is highlighted.</summary>
    public bool isSelecting;

    public abstract int Id { get; }
    public abstract bool IsOwned { get; }
    public abstract bool IsNew { get; }

    /// <summary>1 when owned, otherwise 0; lists sort by it.</summary>
    public int Availability => IsOwned ? 1 : 0;

    protected static InventoryDataManager Inventory => PlayerDataManager.Instance.Inventory;
}
