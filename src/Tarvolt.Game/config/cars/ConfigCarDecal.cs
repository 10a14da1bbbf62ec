namespace Tarvolt.Game;

/// <summary>The decals of every car, from the commonest to the rarest.</summary>
public sealed class ConfigCarDecal : VelkConfigDataTable<ConfigCarDecalRecord>
{
    public ConfigCarDecalRecord? GetConfigCarDecalByID(int id) => GetRecordByIndex(nameof(ConfigCarDecalRecord.id), id);

    public IReadOnlyList<ConfigCarDecalRecord>? GetDecalByCarId(int carId) =>
        GetRecordsByIndex(nameof(ConfigCarDecalRecord.carId), carId);

    public IReadOnlyList<ConfigCarDecalRecord> GetAllConfigDecal() => Records;

    /// <summary>The decals that chests draw from.</summary>
    public IReadOnlyList<ConfigCarDecalRecord>? GetAllAvailableKubikDecal() =>
        GetRecordsByIndex(nameof(ConfigCarDecalRecord.isAvailable), false);

    protected override void RebuildIndex()
    {
        ExchangeSortBy(row => row.rarity);
        RebuildIndexByField<int>(nameof(ConfigCarDecalRecord.id));
        RebuildIndexByField<int>(nameof(ConfigCarDecalRecord.carId));
        RebuildIndexByField<bool>(nameof(ConfigCarDecalRecord.isAvailable));
    }
}

/// <summary>A decal of one car.</summary>
public sealed class ConfigCarDecalRecord
{
    public int id;
    public int carId;
    /// <summary>The texture is the car's name, "_" and this; "None" is the bare car.</summary>
    public string decalName = "";
    public string iconName = "";
    public int rarity;
    /// <summary>False for a part that chests draw from.</summary>
    public bool isAvailable;
    public int priceType;
    public int prices;

    public Rarity Rarity => (Rarity)rarity;
    public PriceType PriceType => (PriceType)priceType;
}
