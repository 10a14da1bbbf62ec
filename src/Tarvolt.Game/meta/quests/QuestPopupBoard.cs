/*
 * Feeds the popup's quest rows in display order and carries out what they ask of the popup, such
 * as hiding it or leaving for another place. While enabled, it also sorts the achievements again
 * whenever their data changes. Renewals by video are logged under the popup's own wording.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The quest popup's board: what can be claimed comes first, and what is done for good is left out.</summary>
public sealed class QuestPopupBoard : QuestBoard
{
    public UIQuestPopup popup = null!;

    public override void RefreshQuestStatus() => ListQuests(resetScroll: false);

    public override void StepAside(bool instantly = false) => popup.Hide(instantly);

    public override void LeaveFor(ActionId action, string goTo)
    {
        popup.Hide();
        if (action is not (ActionId.LikeFanpage or ActionId.JoinDiscord)) return;

        // Only the two social actions get this far. They are counted and saved before the link
        // opens, and for them goTo serves as the link to fall back on when the app did not open.
        Player.Quest.CheckAction(action, 1, needSave: true);
        var openedInApp = action == ActionId.LikeFanpage && Links.Open(Links.SocialApp);
        if (!openedInApp) Links.Open(goTo);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Player.Achievement.OnAchievementDataChanged += SortAchievementCanClaim;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Player.Achievement.OnAchievementDataChanged -= SortAchievementCanClaim;
    }

    /// <summary>
    /// False sorts before true, so open slots precede locked ones, then come quests with no refresh
    /// time pending, then claimable ones, and the ID settles ties. A completed quest that can be
    /// renewed stays in the list.
    /// </summary>
    protected override IEnumerable<QuestItemData> SortQuestUnlocked(IEnumerable<QuestItemData> quests) => quests
        .Where(quest => !(quest.IsOneTimeQuest && quest.IsCompleted))
        .OrderBy(quest => (quest.IsLocked, quest.TimeRefresh > 0, !CanClaim(quest), quest.ID));

    protected override void ReportClaimByVideo(string context, bool succeeded)
    {
        if (succeeded) base.ReportClaimByVideo(context, succeeded);
    }

    protected override void ReportRenewalByVideo() =>
        AnalyticsManager.LogEvent(AnalyticEventID.quest_renew, AnalyticParam.context, "RENEW QUEST BY ADS");

    static bool CanClaim(QuestItemData quest) =>
        !quest.IsCompleted && configQuest.GetConfigById(quest.ID) is { } row && quest.CurrentProgress >= Goal.Of(row);
}
