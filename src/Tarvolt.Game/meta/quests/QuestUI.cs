/*
 * Fills one quest row and passes its buttons on to the player's quest data and the owning board.
 * SetUpQuestInfo must run first, since the handlers and the countdown read the quest and config
 * row it stores. A completed, repeatable quest in an unlocked slot shows the renewal panel and
 * ticks until its refresh time, when the board renews it; gems or a video can bring that forward.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The row of one quest. A panel covers it while its slot is locked or waits for a new quest.</summary>
public sealed class QuestUI : GoalRow
{
    public Label textKubikPointReward = null!;
    public Button removeButton = null!;
    public GameObject renewQuestObj = null!;
    public Label textCountDownRenewQuest = null!;
    public Label textRenewQuestCost = null!;
    public GameObject lockedQuestObj = null!;
    public Label textUnlockedAtLevel = null!;

    QuestItemData _quest = null!;
    ConfigQuestRecord _row = null!;

    public void SetUpQuestInfo(QuestItemData quest, QuestBoard board)
    {
        // A row may be filled again while it is counting down. Cancelling first keeps the former
        // quest's timer from running beside the new one.
        CancelTimedCalls();
        if (configQuest.GetConfigById(quest.ID) is not { } row) return;

        (_quest, _row) = (quest, row);
        Describe(board, row.questName, row.questDescription, row.questIcon);
        if (quest.IsCompleted) ShowCompleted();
        else ShowProgress(GoalProgress.Of(row, quest.CurrentProgress), row.questReward, AdsPlacement.Quest_Reward);

        textKubikPointReward.Text = $"{row.questPoint}";
        removeButton.SetActive(!quest.IsOneTimeQuest);
        lockedQuestObj.SetActive(quest.IsLocked);
        textUnlockedAtLevel.Text = $"Unlocks At Level {quest.LevelRequired}";
        renewQuestObj.SetActive(AwaitsRenewal(quest));
        if (AwaitsRenewal(quest)) StartCountdown();
    }

    public override void OnClaimButtonClicked()
    {
        // Read before the claim, so the event names the claimed quest whatever the row shows
        // afterwards.
        var id = _row.id;
        DoubleClickGuard.ArmAround(this);
        if (!Player.Quest.QuestRewarded(_quest.questId, 1, "Quest")) return;

        AnalyticsManager.LogEvent(AnalyticEventID.quest_done, AnalyticParam.id, $"{id}");
        Board.RefreshQuestStatus();
    }

    public override void OnGetExtraRewardByAds() => Board.RewardByAds(AdsPlacement.Quest_Reward, _quest.questId);

    public override void OnGoToButtonClicked()
    {
        // Read before LeaveFor, which may hide the popup this row sits in; the view to show must
        // still be that of the clicked quest.
        var goTo = _row.goTo;
        Board.LeaveFor(_quest.GetActionId(), goTo);
        GarageSceneManager.Instance.ShowView(ViewNamed(goTo));
    }

    public void OnRefreshQuest() => Board.RewardByAds(AdsPlacement.Quest_Refresh, _quest.questId);

    // The questions hold on to their quest, since the row may be showing another by the time they are answered.
    public void OnRefreshQuestByGem()
    {
        // The price is held as well, so the gems taken match the number in the question.
        var (quest, cost) = (_quest, Defaults.gemCostRenewQuest);
        RewardScreens.Confirm($"RENEW QUEST WITH {cost} GEM", () =>
        {
            // The countdown may have renewed the quest while the question was open. In that case
            // nothing is charged.
            if (!AwaitsRenewal(quest)) return true;
            if (!Player.Property.TryPay(PriceType.GEM, cost, "RENEW_QUEST"))
            {
                GarageMenu.Refuse("Sorry, Not Enough Gem!");
                return false;
            }

            // Reached only after the gems are paid, so a refused payment leaves the quest waiting.
            Board.RenewQuest(quest.questId);
            AnalyticsManager.LogEvent(AnalyticEventID.quest_renew, AnalyticParam.context, "RENEW QUEST BY GEM");
            return true;
        });
    }

    public void OnRemoveCurrentQuest()
    {
        var (key, id) = (_quest.questId, _row.id);
        RewardScreens.Confirm("REMOVE THIS QUEST?", () =>
        {
            // A removal that does not go through is neither logged nor followed by a refresh.
            if (!Player.Quest.RemoveCurrentQuest(key)) return true;

            AnalyticsManager.LogEvent(AnalyticEventID.quest_removed, AnalyticParam.id, $"{id}");
            Board.RefreshQuestStatus();
            return true;
        });
    }

    protected override void OnDisable() => CancelTimedCalls();

    /// <summary>A quest pays a currency or a card of a rarity. Anything else is a slip in the table, and looks it.</summary>
    protected override Sprite? RewardIcon(int id) => id switch
    {
        ItemID.GEM or ItemID.COIN or ItemID.TOKEN => ItemLook.Icon(id),
        >= (int)CardRarity.Common and <= (int)CardRarity.Legendary =>
            ItemLook.Find(AtlasName.Cards, $"BG_Card{RewardDraw.RarityOfCard(id)}"),
        _ => ItemLook.Common("IC_Bug"),
    };

    /// <summary>
    /// One-time quests are excluded because they are never replaced, and locked slots because they
    /// show the other panel.
    /// </summary>
    static bool AwaitsRenewal(QuestItemData quest) => quest is { IsCompleted: true, IsOneTimeQuest: false, IsLocked: false };

    void StartCountdown()
    {
        textRenewQuestCost.Text = $"{Defaults.gemCostRenewQuest}";
        // Written at once so that the label does not show an old time until the first tick.
        textCountDownRenewQuest.Text = $"{new Countdown(_quest.TimeRefresh)}";
        Every(1, 1, InvokeCountDownRefreshQuest);
    }

    void InvokeCountDownRefreshQuest()
    {
        var countdown = new Countdown(_quest.TimeRefresh);
        // The state is checked on each tick, so a quest that was renewed by gems or video is not
        // renewed again when its time is over.
        if (countdown.IsOver && AwaitsRenewal(_quest)) Board.RenewQuest(_quest.questId);
        else textCountDownRenewQuest.Text = $"{countdown}";
    }
}
