namespace Tarvolt.Game;

/// <summary>The paint finishes on offer for every car, from the commonest to the rarest.</summary>
public sealed class ConfigCarFlake : VelkConfigDataTable<ConfigCarFlakeRecord>
{
    public ConfigCarFlakeRecord? GetConfigFlakeById(int id) => GetRecordByIndex(nameof(ConfigCarFlakeRecord.id), id);

    public IReadOnlyList<ConfigCarFlakeRecord>? GetConfigFlakeByCarId(int carId) =>
        GetRecordsByIndex(nameof(ConfigCarFlakeRecord.carId), carId);

    public IReadOnlyList<ConfigCarFlakeRecord> GetAllConfigFlake() => Records;

    /// <summary>The finishes that chests draw from.</summary>
    public IReadOnlyList<ConfigCarFlakeRecord>? GetAllAvailableKubikFlake() =>
        GetRecordsByIndex(nameof(ConfigCarFlakeRecord.isAvailable), false);

    protected override void RebuildIndex()
    {
        SortBy(row => row.rarity);
        RebuildIndexByField<int>(nameof(ConfigCarFlakeRecord.id));
        RebuildIndexByField<int>(nameof(ConfigCarFlakeRecord.carId));
        RebuildIndexByField<bool>(nameof(ConfigCarFlakeRecord.isAvailable));
    }
}

/// <summary>A paint finish of one car.</summary>
public sealed class ConfigCarFlakeRecord
{
    public int id;
    public int carId;
    /// <summary>Key of the finish in <see cref="ConfigCarFlakeAttribute"/>.</summary>
    public string flakeName = "";
    public int rarity;
    /// <summary>False for a part that chests draw from.</summary>
    public bool isAvailable;
    public int valueType;
    public int prices;

    public Rarity Rarity => (Rarity)rarity;
    public PriceType PriceType => (PriceType)valueType;
}
