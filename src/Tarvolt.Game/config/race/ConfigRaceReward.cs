namespace Tarvolt.Game;

/// <summary>What each finishing position earns.</summary>
public sealed class ConfigRaceReward : VelkConfigDataTable<ConfigRaceRewardRecord>
{
    public ConfigRaceRewardRecord? GetConfigRewardByPosition(int pos) =>
        GetRecordByIndex(nameof(ConfigRaceRewardRecord.pos), pos);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigRaceRewardRecord.pos));
}

/// <summary>The reward of one position, counted from 0.</summary>
public sealed class ConfigRaceRewardRecord
{
    public int pos;
    public int tokenReward;
    public int expReward;
}
