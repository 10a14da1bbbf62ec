/*
 * Wraps one config row of a cosmetic part for a list and asks the inventory afresh whether the
 * part is owned, new or fitted. Wheels, hats and flags are owned once for the whole garage, so
 * those lookups take the part id alone, while flakes, decals and colours are owned per car and
 * pass CarId too. Whether a part is fitted depends on the car in each case.
 */
namespace Tarvolt.Game;

/// <summary>A cosmetic part in a customization list. It answers for the car that is being customized.</summary>
public abstract class PartRow : InventoryRow
{
    /// <summary>It is fitted to the car.</summary>
    public abstract bool IsSelected { get; }

    /// <summary>
    /// Built anew on each read, to give tables with different column names one shape.
    /// </summary>
    public abstract PartListing Listing { get; }

    /// <summary>
    /// Read on each access, so an existing row answers for the new car as soon as the current one
    /// changes.
    /// </summary>
    protected static int CarId => CustomizationManager.Instance.CurrentCarId;
}

public sealed class WheelItemData(ConfigCarWheelRecord row) : PartRow
{
    public ConfigCarWheelRecord config => row;
    public override PartListing Listing => new(row.name, row.iconName, row.Rarity, row.PriceType, row.prices);
    public override int Id => row.id;
    public override bool IsOwned => Inventory.HasWheel(Id);
    public override bool IsNew => Inventory.IsNewWheel(Id);
    public override bool IsSelected => Inventory.IsWheelSelected(CarId, Id);
}

public sealed class FlakeItemData(ConfigCarFlakeRecord row) : PartRow
{
    public ConfigCarFlakeRecord config => row;
    /// <summary>
    /// Needs the shared factory because the icon and TakesColor come from the flake's attribute,
    /// found by name, and not from the row.
    /// </summary>
    public override PartListing Listing => PartListing.Of(row);
    public override int Id => row.id;
    public override bool IsOwned => Inventory.HasFlake(CarId, Id);
    public override bool IsNew => Inventory.IsNewFlake(CarId, Id);
    public override bool IsSelected => Inventory.IsFlakeSelected(CarId, Id);
}

public sealed class DecalItemData(ConfigCarDecalRecord row) : PartRow
{
    public ConfigCarDecalRecord config => row;
    public override PartListing Listing => new(row.decalName, row.iconName, row.Rarity, row.PriceType, row.prices);
    public override int Id => row.id;
    public override bool IsOwned => Inventory.HasDecal(CarId, Id);
    public override bool IsNew => Inventory.IsNewDecal(CarId, Id);
    public override bool IsSelected => Inventory.IsDecalSelected(CarId, Id);
}

public sealed class DecalColorItemData(ConfigCarColorRecord row) : PartRow
{
    public ConfigCarColorRecord config => row;
    public override PartListing Listing => PartListing.Of(row);
    public override int Id => row.id;
    public override bool IsOwned => Inventory.HasDecalColor(CarId, Id);
    /// <summary>
    /// Owned colours are saved as bare ids in a ListId, which has no new mark to read.
    /// </summary>
    public override bool IsNew => false;
    public override bool IsSelected => Inventory.IsDecalColorSelected(CarId, Id);
}

/// <summary>
/// Takes the same record type as a decal colour, but ownership and fitting go through separate
/// lookups.
/// </summary>
public sealed class PaintColorItemData(ConfigCarColorRecord row) : PartRow
{
    public ConfigCarColorRecord config => row;
    public override PartListing Listing => PartListing.Of(row);
    public override int Id => row.id;
    public override bool IsOwned => Inventory.HasPaintColor(CarId, Id);
    public override bool IsNew => false;
    public override bool IsSelected => Inventory.IsCarColorSelected(CarId, Id);
}

public sealed class AccessoriesItemData(ConfigCarAccessoriesRecord row) : PartRow
{
    public ConfigCarAccessoriesRecord config => row;
    public override PartListing Listing => new(row.accessoriesName, row.iconName, row.Rarity, row.PriceType, row.prices);
    public override int Id => row.id;
    public override bool IsOwned => Inventory.HasAccessories(Id);
    public override bool IsNew => Inventory.IsNewAccessories(Id);
    /// <summary>
    /// Hats and flags share this one lookup, though a car's record keeps them in two fields, ahId
    /// and afId.
    /// </summary>
    public override bool IsSelected => Inventory.IsAccessoriesSelected(CarId, Id);
}
