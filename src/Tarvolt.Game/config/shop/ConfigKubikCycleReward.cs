namespace Tarvolt.Game;

/// <summary>The chest that quest points earn. A new profile starts at row 1.</summary>
public sealed class ConfigKubikCycleReward : VelkConfigDataTable<ConfigKubikCycleRewardRecord>
{
    public ConfigKubikCycleRewardRecord? GetConfigById(int id) =>
        GetRecordByIndex(nameof(ConfigKubikCycleRewardRecord.id), id);

    public IReadOnlyList<ConfigKubikCycleRewardRecord>? GetConfigByCycleId(int cycleId) =>
        GetRecordsByIndex(nameof(ConfigKubikCycleRewardRecord.cycleId), cycleId);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigKubikCycleRewardRecord.id));
        RebuildIndexByField<int>(nameof(ConfigKubikCycleRewardRecord.cycleId));
    }
}

/// <summary>A chest and its price in quest points.</summary>
public sealed class ConfigKubikCycleRewardRecord
{
    public int id;
    public int cycleId;
    public int kubikId;
    public int startCycle;
    public int pointRequired;
    public int nexKubikId;
}
