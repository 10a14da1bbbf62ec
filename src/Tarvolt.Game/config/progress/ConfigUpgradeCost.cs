namespace Tarvolt.Game;

/// <summary>What it costs to bring a car or a weapon to each level.</summary>
public sealed class ConfigUpgradeCost : VelkConfigDataTable<ConfigUpgradeCostRecord>
{
    /// <summary>With the levels numbered from 0, there is no row for a level past the last.</summary>
    public ConfigUpgradeCostRecord? GetUpgradeCostByLevel(int level) =>
        GetRecordByIndex(nameof(ConfigUpgradeCostRecord.level), Math.Min(level, Records.Count));

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigUpgradeCostRecord.level));
}

/// <summary>The cost of reaching one level from the one below.</summary>
public sealed class ConfigUpgradeCostRecord
{
    public int level;
    public int cardRequired;
    public int coinRequired;
    public int expReward;
}
