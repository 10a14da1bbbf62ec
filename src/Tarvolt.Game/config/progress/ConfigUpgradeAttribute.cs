namespace Tarvolt.Game;

/// <summary>How a car's values grow with its level.</summary>
public sealed class ConfigUpgradeAttribute : VelkConfigDataTable<ConfigUpgradeAttributeRecord>
{
    public ConfigUpgradeAttributeRecord? GetConfigUpgradeAttributeByStat(string stat) =>
        GetRecordByIndex(nameof(ConfigUpgradeAttributeRecord.stat), stat);

    protected override bool HasRequiredRows =>
        TarvoltUtils.GrowingCarStats.All(stat => GetConfigUpgradeAttributeByStat(stat) != null);

    protected override void RebuildIndex() => RebuildIndexByField<string>(nameof(ConfigUpgradeAttributeRecord.stat));
}

/// <summary>Growth per level: health and steering use the percentage, speed and boost the plain value.</summary>
public sealed class ConfigUpgradeAttributeRecord
{
    public string stat = "";
    public float growPercent;
    public float growValue;
}
