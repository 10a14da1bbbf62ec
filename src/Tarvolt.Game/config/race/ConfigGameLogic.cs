namespace Tarvolt.Game;

/// <summary>The few tuning values that hold for every race.</summary>
public sealed class ConfigGameLogic : VelkConfigDataTable<ConfigGameLogicRecord>
{
    public ConfigGameLogicRecord record = new();

    protected override bool HasRequiredRows => Records.Count > 0;

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigGameLogicRecord.nitroForceFactor));
        record = Records.FirstOrDefault() ?? record;
    }
}

/// <summary>The race tuning values.</summary>
public sealed class ConfigGameLogicRecord
{
    public int nitroForceFactor;
    /// <summary>Turns a kart's drift charge into percent of a full nitro.</summary>
    public float nitroDriftCharge;
    /// <summary>Percent of its health that a car regains for a kill.</summary>
    public float killHPRegen;
}
