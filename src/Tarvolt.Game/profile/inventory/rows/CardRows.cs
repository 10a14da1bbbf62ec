namespace Tarvolt.Game;

/// <summary>A car or weapon in a garage list. Its level and cards are 0 while it is not owned.</summary>
public abstract class CardRow : InventoryRow
{
    public override bool IsOwned => Owned != null;
    public override bool IsNew => Owned?.IsNew == true;
    public int Level => Owned?.Level ?? 0;
    public int CardAmount => Owned?.Card ?? 0;

    protected abstract CardInventory? Owned { get; }
}

/// <summary>A car in the car list.</summary>
public sealed class CarItemData(ConfigCarRecord row) : CardRow
{
    public ConfigCarRecord carConfig => row;
    public override int Id => row.id;

    protected override CardInventory? Owned => Inventory.GetCar(Id);
}

/// <summary>A weapon in the weapon list.</summary>
public sealed class WeaponItemData(ConfigWeaponRecord row) : CardRow
{
    public ConfigWeaponRecord WeaponConfig => row;
    public override int Id => row.id;

    /// <summary>It is in the loadout.</summary>
    public bool IsSelected => Inventory.IsWeaponSelected(Id);

    protected override CardInventory? Owned => Inventory.GetWeapon(Id);
}
