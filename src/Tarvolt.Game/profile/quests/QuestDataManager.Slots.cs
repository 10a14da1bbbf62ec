using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

// Which quests the player has: the slots that unlock with the level, and the drawing of new quests into them.
public sealed partial class QuestDataManager
{
    public void InitQuestData(string text)
    {
        _data = SectionText.Read<QuestData>(text, FileDataName.Quests, "Cannot parse Quest Data") ?? new();
        DropWhatTheTablesLack();
        FillEmptySlots();
        foreach (var row in configQuest.GetAllQuest().Where(row => row.isOneTimeQuest))
            Quests.TryAdd(row.questId, new() { id = row.id, isOneTimeQuest = true });
        UnlockSlots();

        var now = DateUtils.UtcMilisecondNow();
        if (Quests.Values.Any(quest => quest.isCompleted && quest.timeRefresh != 0 && quest.timeRefresh <= now)) AutoRenewQuest();
        SaveQuestData();
    }

    public void CheckUnlockQuest()
    {
        UnlockSlots();
        SaveQuestData();
    }

    public int GetLevelUnlockedAt(string questId) =>
        configQuestStatus.GetConfiQuestStatusById(Quests.IndexOf(questId))?.levelRequired ?? 0;

    /// <summary>Replaces a quest at once by a newly drawn one.</summary>
    public void ManualRenewQuest(string questId)
    {
        if (!Quests.ContainsKey(questId)) return;
        Renew(Quests.IndexOf(questId), CreateQuest());
        SaveQuestData();
    }

    void DropWhatTheTablesLack()
    {
        Quests.DropWhere((key, quest) =>
            configQuest.GetConfigById(quest.id)?.questId == key ? null : $"Dropping quest {key}: there is no such row {quest.id}");

        if (ChestRow == null) _data.QuestKubikData.startId = new QuestKubikAttribute().startId;
    }

    // The default quests go in ahead of the one-time quests, because only the first positions have a level that unlocks them.
    void FillEmptySlots()
    {
        var filled = Quests.Values.Count(quest => !quest.isOneTimeQuest);
        foreach (var id in NumberList.Parse(Defaults.defaultQuest))
        {
            if (filled >= Defaults.questSlot) return;
            if (configQuest.GetConfigById(id) is not { } row) Log.Error($"Cannot find default quest {id}");
            else if (!Quests.ContainsKey(row.questId)) Quests.Insert(filled++, row.questId, new() { id = id, isLocked = true });
        }
    }

    void UnlockSlots()
    {
        foreach (var (key, quest) in Quests)
        {
            if (Player.Property.Level >= GetLevelUnlockedAt(key)) quest.isLocked = false;
        }
    }

    // Once one slot's wait is over, every waiting slot is renewed with it.
    void AutoRenewQuest()
    {
        var candidates = CreateQuest();
        for (var slot = 0; slot < Quests.Count; slot++)
        {
            if (Quests.GetAt(slot).Value is { isCompleted: true, isOneTimeQuest: false }) Renew(slot, candidates);
        }
    }

    /// <summary>
    /// The quests that may be drawn: those of another action than the current ones, and
    /// within the player's means.
    /// </summary>
    List<ConfigQuestRecord> CreateQuest() =>
    [
        .. configQuest.GetAllQuest().Where(row => row.id != 0 && !row.isOneTimeQuest && !Quests.ContainsKey(row.questId)
            && RarityAndType.IsMet(row.questRequiredId, Player.Inventory)),
    ];

    void Renew(int slot, List<ConfigQuestRecord> candidates)
    {
        // With nothing to draw (which is logged), the slot's own quest starts over.
        var (key, old) = Quests.GetAt(slot);
        var drawn = candidates.RandomChoice();
        key = drawn?.questId ?? key;
        Log.Info($"QuestRenew {key}");
        Quests.SetAt(slot, key, new() { id = drawn?.id ?? old.id });
        candidates.RemoveAll(row => row.questId == key);
    }
}
