using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The player's quests, each counting one action towards a target, and the chest that claiming them fills.</summary>
public sealed partial class QuestDataManager
{
    QuestData _data = new();
    int _drawnItemId = CardRewardData.NoItem;

    /// <summary>After every save.</summary>
    public event Action? OnQuestDataChanged;

    /// <summary>The reward's item id and the amount paid.</summary>
    public event Action<int, int>? OnQuestClaimed;

    public event Action<CardRewardData>? OnQuestKubikPointChanged;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    OrderedDictionary<string, QuestAttribute> Quests => _data.Data;

    ConfigKubikCycleRewardRecord? ChestRow => configKubikCycleReward.GetConfigById(_data.QuestKubikData.startId);

    public IReadOnlyDictionary<string, QuestAttribute> GetAllCurrentQuest() => Quests;

    public QuestAttribute? GetQuestData(string questId) => Quests.GetValueOrDefault(questId);

    public QuestKubikAttribute GetQuestKubikData() => _data.QuestKubikData;

    /// <summary>The car or weapon that the last claim drew for its rarity card; -1 when it drew none.</summary>
    public int GetRandomItemRewardID() => _drawnItemId;

    public List<long> GetListTimeOfWaitingQuest() =>
        [.. Quests.Values.Select(quest => quest.timeRefresh).Where(time => time > 0)];

    public int GetNumOfQuestCanClaim() =>
        Quests.Values.Count(quest => !quest.isCompleted && quest.currentProgress >= TargetOf(quest));

    public int GetNumOfQuestAvailable() => Quests.Values.Count(quest => IsOpen(quest) && quest.currentProgress < TargetOf(quest));

    public int GetNumOfQuestKubikCanClaim() => _data.QuestKubikData.kubikProgress >= ChestRow?.pointRequired ? 1 : 0;

    public void SaveQuestData()
    {
        DataManager.Instance.SaveQuestData(SectionText.Write(_data));
        OnQuestDataChanged?.Invoke();
    }

    /// <summary>Counts an action. It is lost when its quest is locked or completed.</summary>
    public void CheckAction(ActionId aId, int count, bool needSave = false)
    {
        if (GetQuestData(Enum.GetName(aId) ?? "") is { } quest)
        {
            if (!IsOpen(quest)) return;
            quest.currentProgress = Saturating.Add(quest.currentProgress, count);
        }

        if (needSave) SaveQuestData();
    }

    /// <summary>
    /// Claims a quest, its reward and points multiplied by
    /// <paramref name="extraReward"/>. False when it cannot be.
    /// </summary>
    public bool QuestRewarded(string questId, int extraReward, string source)
    {
        if (GetQuestData(questId) is not { } quest || !IsOpen(quest)) return false;
        if (configQuest.GetConfigById(quest.id) is not { } row || quest.currentProgress < Goal.Of(row)) return false;

        var (rewardId, amount) = RewardData.Parse(row.questReward).FirstOrDefault(RewardData.Nothing);
        var total = Saturating.Times(extraReward, amount);
        var chest = _data.QuestKubikData;
        chest.kubikProgress = Saturating.Add(chest.kubikProgress, Saturating.Times(extraReward, row.questPoint));
        Pay(rewardId, total, source);
        OnQuestClaimed?.Invoke(rewardId, total);
        OnQuestKubikPointChanged?.Invoke(new(_drawnItemId, total));

        if (!quest.isOneTimeQuest) quest.timeRefresh = RenewalTime();
        quest.isCompleted = true;
        SaveQuestData();
        return true;
    }

    /// <summary>Discards a quest. Its slot then waits for a new one, as after a claim.</summary>
    public bool RemoveCurrentQuest(string questId)
    {
        if (GetQuestData(questId) is not { } quest) return false;
        quest.currentProgress = 0;
        quest.timeRefresh = RenewalTime();
        quest.isCompleted = true;
        SaveQuestData();
        return true;
    }

    /// <summary>Opens the quest chest if there are points enough.</summary>
    public bool IsQuestKubikDataRewarded()
    {
        var chest = _data.QuestKubikData;
        if (ChestRow is not { } row || chest.kubikProgress < row.pointRequired) return false;
        chest.kubikProgress -= row.pointRequired;
        RewardScreens.OpenChest((KubikType)row.kubikId);
        SaveQuestData();
        return true;
    }

    void Pay(int rewardId, int total, string source)
    {
        _drawnItemId = CardRewardData.NoItem;
        if (rewardId is ItemID.GEM or ItemID.COIN or ItemID.TOKEN)
        {
            Player.Property.AddCurrency(rewardId, total, source);
        }
        else if (ItemID.IsCard(rewardId) && Player.Inventory.DrawOwnedItem(rewardId) is { } itemId)
        {
            Player.Inventory.AddCards(itemId, total, ItemID.IsCar(itemId) ? source : "");
            _drawnItemId = itemId;
        }
    }

    static bool IsOpen(QuestAttribute quest) => !quest.isLocked && !quest.isCompleted;

    static int? TargetOf(QuestAttribute quest) => configQuest.GetConfigById(quest.id) is { } row ? Goal.Of(row) : null;

    static long RenewalTime() => DateUtils.UtcMilisecondNow() + Defaults.timeRenewQuest * TimeSpan.MillisecondsPerHour;
}
