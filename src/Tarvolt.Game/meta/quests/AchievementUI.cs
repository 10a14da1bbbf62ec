/*
 * Draws one achievement chain into a list row and acts on its buttons. SetupAchievementInfo must
 * run first, since it stores the key, the step and the board that the handlers use. A plain claim
 * is made here, while one by video goes to the board, which claims after the payout.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The row of one chain of achievements, showing its current step.</summary>
public sealed class AchievementUI : GoalRow
{
    string _key = "";
    ConfigAchievementRecord _step = null!;

    public void SetupAchievementInfo(AchievementItemData chain, QuestBoard board)
    {
        if (configAchievement.GetConfigById(chain.ID) is not { } step) return;

        (_key, _step) = (chain.achievementId, step);
        Describe(board, step.achievementName, step.achievementDescription, step.achievementIcon);
        if (chain.IsCompleted) ShowCompleted();
        else ShowProgress(GoalProgress.Of(step, chain.CurrentProgress), step.achievementReward, AdsPlacement.Achievement_Reward);
    }

    public override void OnClaimButtonClicked()
    {
        // The claim moves the chain on and redraws this row.
        var step = _step;
        DoubleClickGuard.ArmAround(this);
        if (!Player.Achievement.AchievementRewarded(_key, 1, "Achievement")) return;

        // A next step of 0 marks the end of the chain.
        var next = step.nextAchievement == 0 ? "Completed" : $"{step.nextAchievement}";
        AnalyticsManager.LogEvent(AnalyticEventID.unlock_achievement, AnalyticParam.achievement_id,
            $"Achievement {step.id} Done, Next Achievement {next}");
        Board.SortAchievementCanClaim();
        // The first reward alone decides: if it is a chest, the board makes way instantly,
        // otherwise it stays.
        if (RewardData.Parse(step.achievementReward) is [var reward, ..] && ItemID.IsKubik(reward.id))
            Board.StepAside(instantly: true);
    }

    public override void OnGetExtraRewardByAds() => Board.RewardByAds(AdsPlacement.Achievement_Reward, _key);

    public override void OnGoToButtonClicked()
    {
        var view = ViewNamed(_step.goTo);
        Board.StepAside();
        // CarInfo is given the selected car and ShopUI the child to open at; other views get null.
        GarageSceneManager.Instance.ShowView(view, view switch
        {
            UIViewName.CarInfo => Player.Inventory.GetSelectedCar(),
            UIViewName.ShopUI => ShopView.ShopChildIndex.SpecialOffer,
            _ => null,
        });
    }
}
