namespace Tarvolt.Game;

/// <summary>A row of the quest screens. It reads the quest as it is now, and is blank once that has been replaced.</summary>
public sealed record QuestItemData(string questId)
{
    const int FallbackId = 1;

    static QuestDataManager Quests => PlayerDataManager.Instance.Quest;

    public int ID
    {
        get
        {
            if (Entry is { } entry) return entry.id;
            Log.Error($"Cannot Get Quest ID {questId} It is not among the current quests.");
            return FallbackId;
        }
    }

    public int CurrentProgress => Entry?.currentProgress ?? 0;
    public int LevelRequired => Quests.GetLevelUnlockedAt(questId);
    public long TimeRefresh => Entry?.timeRefresh ?? 0;
    public bool IsCompleted => Entry?.isCompleted == true;
    public bool IsLocked => Entry?.isLocked == true;
    public bool IsOneTimeQuest => Entry?.isOneTimeQuest == true;

    QuestAttribute? Entry => Quests.GetQuestData(questId);

    public ActionId GetActionId() => Enum.TryParse(questId, out ActionId action) ? action : default;
}
