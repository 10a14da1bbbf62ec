namespace Tarvolt.Game;

/// <summary>The player levels, numbered from 0 without gaps.</summary>
public sealed class ConfigLevel : VelkConfigDataTable<ConfigLevelRecord>
{
    /// <summary>Levels past the end of the table all use its last row.</summary>
    public ConfigLevelRecord? GetLevelInfo(int lv) =>
        GetRecordByIndex(nameof(ConfigLevelRecord.lv), Math.Min(lv, Records.Count - 1));

    public int GetExperienceToNextLevel(int level) => GetLevelInfo(level + 1)?.expRequired ?? 0;

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigLevelRecord.lv));
}

/// <summary>One player level.</summary>
public sealed class ConfigLevelRecord
{
    public int lv;
    /// <summary>Experience from the level below to this one.</summary>
    public int expRequired;
    public int gemReward;
}
