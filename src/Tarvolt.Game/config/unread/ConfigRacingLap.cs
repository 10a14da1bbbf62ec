namespace Tarvolt.Game;

/// <summary>Laps by track. Races take theirs from <see cref="ConfigDefaultData"/>.</summary>
public sealed class ConfigRacingLap : VelkConfigDataTable<ConfigRacingLapRecord>
{
    public ConfigRacingLapRecord? GetLapCountByMap(string map) => GetRecordByIndex(nameof(ConfigRacingLapRecord.map), map);

    protected override void RebuildIndex() => RebuildIndexByField<string>(nameof(ConfigRacingLapRecord.map));
}

/// <summary>The laps of one track.</summary>
public sealed class ConfigRacingLapRecord
{
    public string map = "";
    public int lapCount;
}
