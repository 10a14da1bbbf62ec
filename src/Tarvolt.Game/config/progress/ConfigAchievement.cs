namespace Tarvolt.Game;

/// <summary>The steps of every achievement chain.</summary>
public sealed class ConfigAchievement : VelkConfigDataTable<ConfigAchievementRecord>
{
    public ConfigAchievementRecord? GetConfigById(int id) => GetRecordByIndex(nameof(ConfigAchievementRecord.id), id);

    public IReadOnlyList<ConfigAchievementRecord>? GetConfigByAchievementId(string achievementId) =>
        GetRecordsByIndex(nameof(ConfigAchievementRecord.achievementId), achievementId);

    public IReadOnlyList<ConfigAchievementRecord> GetAllConfigAchievement() => Records;

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigAchievementRecord.id));
        RebuildIndexByField<string>(nameof(ConfigAchievementRecord.achievementId));
    }
}

/// <summary>One step of a chain.</summary>
public sealed class ConfigAchievementRecord
{
    public int id;
    public string achievementName = "";
    public string achievementIcon = "";
    /// <summary>1 on the first step of a chain.</summary>
    public int startAchievement;
    /// <summary>0 on the last.</summary>
    public int nextAchievement;
    public int achievementTarget;
    /// <summary>The <see cref="ActionId"/> counted, by name.</summary>
    public string achievementId = "";
    /// <summary>"COUNT", or "TIME" for a target in minutes.</summary>
    public string achievementType = "";
    public int idRequired;
    public string achievementReward = "";
    public string achievementDescription = "";
    public string goTo = "";
}
