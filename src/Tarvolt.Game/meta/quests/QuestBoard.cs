using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The lists of quests and achievements with the chest bar above them: the body of both quest screens.</summary>
public partial class QuestBoard : Component
{
    public const string RowTemplate = "QuestDetails";

    public RecyclingList achievementListView = null!;
    public RecyclingList questListView = null!;
    public QuestKubikRewardUI questKubikRewardUI = null!;
    public List<TabQuestContent> linkers = [];

    List<AchievementItemData> _listAchievementData = [];
    List<QuestItemData> _listQuestData = [];

    protected static PlayerDataManager Player => PlayerDataManager.Instance;

    public void Init()
    {
        if (linkers.Find(link => link.Tab.isDefault) is { } first) ShowTab(first);
        achievementListView.Init(0, GetItemAchievementByIndex);
        questListView.Init(0, GetItemQuestByIndex);
    }

    public void Open()
    {
        SortAchievementCanClaim();
        RefreshQuestList();
        questKubikRewardUI.UpdateRewardInfo();
        RewardedVideo.LogPrompt("Quest");
    }

    public void ShowTab(TabQuestContent chosen)
    {
        chosen.Tab.ActiveMe();
        foreach (var link in linkers) link.obj.SetActive(link == chosen);

        // The countdowns of the rows stop while their tab is away.
        questListView.RefreshShown();
    }

    public void SortAchievementCanClaim()
    {
        _listAchievementData =
        [
            .. Player.Achievement.GetAllCurrentAchievement().Keys.Select(key => new AchievementItemData(key))
                .OrderBy(chain => (chain.IsCompleted, !CanClaim(chain), chain.ID)),
        ];
        achievementListView.SetItemCount(_listAchievementData.Count, resetScroll: false);
    }

    /// <summary>Lists the quests anew, from the top.</summary>
    public void RefreshQuestList() => ListQuests(resetScroll: true);

    /// <summary>After a quest has been claimed or removed.</summary>
    public virtual void RefreshQuestStatus() => questListView.RefreshShown();

    public void RenewQuest(string key)
    {
        Player.Quest.ManualRenewQuest(key);
        RefreshQuestList();
    }

    /// <summary>Makes way for a view that is about to be shown. A screen that is a view itself has nothing to do.</summary>
    public virtual void StepAside(bool instantly = false) { }

    /// <summary>The player sets out to do a quest.</summary>
    public virtual void LeaveFor(ActionId action, string goTo) { }

    protected virtual IEnumerable<QuestItemData> SortQuestUnlocked(IEnumerable<QuestItemData> quests) =>
        quests.OrderBy(quest => (quest.IsLocked, quest.IsCompleted));

    protected void ListQuests(bool resetScroll)
    {
        _listQuestData = [.. SortQuestUnlocked(Player.Quest.GetAllCurrentQuest().Keys.Select(key => new QuestItemData(key)))];
        questListView.SetItemCount(_listQuestData.Count, resetScroll);
    }

    static bool CanClaim(AchievementItemData chain) =>
        !chain.IsCompleted && configAchievement.GetConfigById(chain.ID) is { } step && chain.CurrentProgress >= Goal.Of(step);

    RecycledItem GetItemAchievementByIndex(RecyclingView list, int index)
    {
        var item = list.NewItem(RowTemplate);
        item.Require<AchievementUI>().SetupAchievementInfo(_listAchievementData[index], this);
        return item;
    }

    RecycledItem GetItemQuestByIndex(RecyclingView list, int index)
    {
        var item = list.NewItem(RowTemplate);
        item.Require<QuestUI>().SetUpQuestInfo(_listQuestData[index], this);
        return item;
    }
}
