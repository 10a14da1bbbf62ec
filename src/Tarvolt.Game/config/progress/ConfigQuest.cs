namespace Tarvolt.Game;

/// <summary>Every quest that can be dealt to a slot.</summary>
public sealed class ConfigQuest : VelkConfigDataTable<ConfigQuestRecord>
{
    public ConfigQuestRecord? GetConfigById(int id) => GetRecordByIndex(nameof(ConfigQuestRecord.id), id);

    public IReadOnlyList<ConfigQuestRecord> GetAllQuest() => Records;

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigQuestRecord.id));
}

/// <summary>One quest.</summary>
public sealed class ConfigQuestRecord
{
    public int id;
    public string questName = "";
    public string questIcon = "";
    public int questTarget;
    /// <summary>The <see cref="ActionId"/> counted, by name.</summary>
    public string questId = "";
    /// <summary>"COUNT", or "TIME" for a target in minutes.</summary>
    public string questType = "";
    public string questReward = "";
    public int questPoint;
    /// <summary>
    /// What the player must own to be dealt it: any car or weapon id, then a class or a rarity (and a class), joined by ";".
    /// </summary>
    public string questRequiredId = "";
    public string questDescription = "";
    /// <summary>A view name, or a link for the two social quests.</summary>
    public string goTo = "";
    public bool isOneTimeQuest;
}
