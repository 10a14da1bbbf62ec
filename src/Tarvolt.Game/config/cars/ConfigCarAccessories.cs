namespace Tarvolt.Game;

/// <summary>Every hat and flag, from the commonest to the rarest.</summary>
public sealed class ConfigCarAccessories : VelkConfigDataTable<ConfigCarAccessoriesRecord>
{
    public ConfigCarAccessoriesRecord? GetConfigById(int id) => GetRecordByIndex(nameof(ConfigCarAccessoriesRecord.id), id);

    public IReadOnlyList<ConfigCarAccessoriesRecord> GetAllConfig() => Records;

    /// <summary>The hats and flags that chests draw from.</summary>
    public IReadOnlyList<ConfigCarAccessoriesRecord>? GetAllAvailableKubikItem() =>
        GetRecordsByIndex(nameof(ConfigCarAccessoriesRecord.isAvailable), false);

    protected override void RebuildIndex()
    {
        SortBy(row => row.rarity);
        RebuildIndexByField<int>(nameof(ConfigCarAccessoriesRecord.id));
        RebuildIndexByField<bool>(nameof(ConfigCarAccessoriesRecord.isAvailable));
    }
}

/// <summary>A hat or a flag that fits any car.</summary>
public sealed class ConfigCarAccessoriesRecord
{
    public int id;
    /// <summary>"None" attaches nothing.</summary>
    public string prefabName = "";
    public string accessoriesName = "";
    public string iconName = "";
    public int rarity;
    /// <summary>False for a part that chests draw from.</summary>
    public bool isAvailable;
    public int accessoriesType;
    public int priceType;
    public int prices;

    public Rarity Rarity => (Rarity)rarity;
    public AccessoriesType AccessoriesType => (AccessoriesType)accessoriesType;
    public PriceType PriceType => (PriceType)priceType;
}
