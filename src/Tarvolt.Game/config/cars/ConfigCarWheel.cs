namespace Tarvolt.Game;

/// <summary>Every wheel, from the commonest to the rarest.</summary>
public sealed class ConfigCarWheel : VelkConfigDataTable<ConfigCarWheelRecord>
{
    public ConfigCarWheelRecord? GetWheelById(int id) => GetRecordByIndex(nameof(ConfigCarWheelRecord.id), id);

    public IReadOnlyList<ConfigCarWheelRecord> GetAllConfigWheel() => Records;

    /// <summary>The wheels that chests draw from.</summary>
    public IReadOnlyList<ConfigCarWheelRecord>? GetAllAvailableWheelInKubik() =>
        GetRecordsByIndex(nameof(ConfigCarWheelRecord.isKubik), true);

    protected override void RebuildIndex()
    {
        ExchangeSortBy(row => row.rarity);
        RebuildIndexByField<int>(nameof(ConfigCarWheelRecord.id));
        RebuildIndexByField<bool>(nameof(ConfigCarWheelRecord.isKubik));
    }
}

/// <summary>A set of wheels that fits any car.</summary>
public sealed class ConfigCarWheelRecord
{
    public int id;
    /// <summary>The template, in the garage and in races alike.</summary>
    public string wheelGarage = "";
    public string wheelInGame = "";
    public string name = "";
    public string iconName = "";
    public int rarity;
    public bool isAvailable;
    public int valueType;
    public int prices;
    /// <summary>Chests draw from these.</summary>
    public bool isKubik;

    public Rarity Rarity => (Rarity)rarity;
    public PriceType PriceType => (PriceType)valueType;
}
