namespace Tarvolt.Game;

/// <summary>Every weapon as a collectable card, from the commonest to the rarest.</summary>
public sealed class ConfigWeapon : VelkConfigDataTable<ConfigWeaponRecord>
{
    public ConfigWeaponRecord? GetItemById(int id) => GetRecordByIndex(nameof(ConfigWeaponRecord.id), id);

    public IReadOnlyList<ConfigWeaponRecord> GetAllItem() => Records;

    protected override void RebuildIndex()
    {
        ExchangeSortBy(row => row.rarity);
        RebuildIndexByField<int>(nameof(ConfigWeaponRecord.id));
    }
}

/// <summary>A weapon as the garage shows it.</summary>
public sealed class ConfigWeaponRecord
{
    public int id;
    public string itemName = "";
    public string itemIcon = "";
    public int rarity;
    /// <summary>Its weight when an item box draws from the loadout.</summary>
    public int rate;
    /// <summary>Owned from the start.</summary>
    public bool isAvailable;
    public string description = "";

    public Rarity Rarity => (Rarity)rarity;
}
