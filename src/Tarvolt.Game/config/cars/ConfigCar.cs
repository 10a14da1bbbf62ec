namespace Tarvolt.Game;

/// <summary>Every car, from the commonest to the rarest.</summary>
public sealed class ConfigCar : VelkConfigDataTable<ConfigCarRecord>
{
    public ConfigCarRecord? GetCarByID(int id) => GetRecordByIndex(nameof(ConfigCarRecord.id), id);

    public ConfigCarRecord? GetCarConfigByName(string name) => GetRecordByIndex(nameof(ConfigCarRecord.carName), name);

    public IReadOnlyList<ConfigCarRecord> GetAllCars() => Records;

    /// <summary>
    /// Every profile falls back to the starter car, so no race can start without it; and a new player's first race is
    /// in the tutorial car, without which the lessons could neither start nor be done with.
    /// </summary>
    protected override bool HasRequiredRows =>
        GetCarByID(SelectionData.StarterCar) != null && GetCarByID(SpawnManager.TutorialCarId) != null;

    protected override void RebuildIndex()
    {
        SortBy(row => row.rarity);
        RebuildIndexByField<int>(nameof(ConfigCarRecord.id));
        RebuildIndexByField<string>(nameof(ConfigCarRecord.carName));
    }
}

/// <summary>A car: its templates, price and the parts it comes with.</summary>
public sealed class ConfigCarRecord
{
    public int id;
    public int levelUnlock;
    /// <summary>Also the name of the race template, by which an opponent finds its row.</summary>
    public string carName = "";
    public string carIcon = "";
    public string carPlayerPrefab = "";
    public string carGaragePrefab = "";
    /// <summary>Local position on the turntable, as "x;y;z".</summary>
    public string carPosition = "";
    public string carClass = "";
    public int rarity;
    /// <summary>Owned from the start.</summary>
    public bool isUnlock;
    public int defaultCarColor;
    public int defaultCarFlake;
    public int defaultCarDecal;
    public int defaultDecalColor;
    public int defaultCarWheel;
    public int defaultCarHatAccessories;
    public int defaultCarFlagAccessories;
    public int carPrice;
    public int priceType;

    public CarClass CarClass => TableText.ToEnum<CarClass>(carClass);
    public Rarity Rarity => (Rarity)rarity;
    public PriceType PriceType => (PriceType)priceType;
}
