namespace Tarvolt.Game;

/// <summary>What a new profile starts with, and the periods of everything that refills or renews.</summary>
public sealed class ConfigDefaultData : VelkConfigDataTable<ConfigDefaultDataRecord>
{
    protected override bool HasRequiredRows => Defaults != null;

    ConfigDefaultDataRecord? Defaults => GetRecordByIndex(nameof(ConfigDefaultDataRecord.id), 0);

    public ConfigDefaultDataRecord GetDefaultData() =>
        Defaults ?? throw new InvalidOperationException("ConfigDefaultData has no row with id 0");

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigDefaultDataRecord.id));
}

/// <summary>The global defaults. Only the row with id 0 is used.</summary>
public sealed class ConfigDefaultDataRecord
{
    public int id;
    /// <summary>The first loadout: weapon ids separated by ";".</summary>
    public string selectedItem = "";
    public int coin;
    public int gem;
    public int tokenLimit;
    /// <summary>Added per refill step, however long that is.</summary>
    public int tokenFillPerHour;
    /// <summary>Hours per refill step.</summary>
    public float timeRefreshToken;
    /// <summary>Hours.</summary>
    public int timeRenewDailyDeal;
    /// <summary>Hours.</summary>
    public int timeRenewQuest;
    public int gemCostRenewQuest;
    /// <summary>Changing this clears every player's preferences.</summary>
    public string dataVersion = "";
    public string defaultQuest = "";
    public int questSlot;
    public int fuelLimit;
    public int fuelFillPerTimeUnit;
    /// <summary>Minutes per refill step.</summary>
    public int timeRefreshFuel;
    public int gemPerFuel;
    public int lapCount;
}
