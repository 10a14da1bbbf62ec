/*
 * Ties a rewarded video to the row that asked for it. RewardByAds stores the row's key in
 * _actionId and starts the video; OnVideoPaid takes the key back and claims the achievement,
 * claims the quest or renews it, depending on the placement. The key is dropped when the video is
 * refused or ends, or the board is disabled, so a payout has to come before the end event to
 * count.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

// The videos that multiply a reward or renew a quest.
public partial class QuestBoard
{
    /// <summary>The key of the row whose video is running. A board acts only on a video that it started.</summary>
    string? _actionId;

    public void RewardByAds(AdsPlacement placement, string actionId)
    {
        _actionId = actionId;
        if (!RewardedVideo.WatchUnlessCapped(placement)) ForgetVideo();
    }

    protected override void OnEnable()
    {
        RewardedVideo.Paid += OnVideoPaid;
        RewardedVideo.Ended += ForgetVideo;
    }

    protected override void OnDisable()
    {
        RewardedVideo.Paid -= OnVideoPaid;
        RewardedVideo.Ended -= ForgetVideo;
        ForgetVideo();
    }

    /// <summary>
    /// This version logs the same whether or not the claim succeeded; an override can tell the two
    /// apart by the flag.
    /// </summary>
    protected virtual void ReportClaimByVideo(string context, bool succeeded) => RewardedVideo.LogRewarded(context);

    protected virtual void ReportRenewalByVideo() { }

    static void AnnounceCurrency(string rewardText, int multiplier)
    {
        // The id is cast to PriceType for the name, so currency ids and PriceType values have to
        // agree. A reward of 50 with a multiplier of 2 reads x100.
        if (RewardData.Parse(rewardText) is [var reward, ..] && ItemID.IsCurrency(reward.id))
            RewardScreens.ShowAlert($"x{reward.amount * multiplier} {(PriceType)reward.id}", AlertType.Normal);
    }

    void ForgetVideo() => _actionId = null;

    void OnVideoPaid(PlacementInfo payout)
    {
        var placement = RewardedVideo.Identify(payout, "Cannot find this placement, default is Achievement Reward");
        if (_actionId is not { } key) return;
        if (placement is not (AdsPlacement.Achievement_Reward or AdsPlacement.Quest_Reward or AdsPlacement.Quest_Refresh)) return;

        // Forgotten before the claim, so a second payout for the same video finds no key and
        // cannot claim again.
        ForgetVideo();
        RewardedVideo.CountWatched();
        if (placement == AdsPlacement.Achievement_Reward) ClaimAchievementByVideo(key, payout.rewardAmount);
        else if (placement == AdsPlacement.Quest_Reward) ClaimQuestByVideo(key, payout.rewardAmount);
        else RenewQuestByVideo(key);
    }

    void ClaimAchievementByVideo(string key, int multiplier)
    {
        const AdsPlacement placement = AdsPlacement.Achievement_Reward;
        // The step is looked up before the claim, which moves the chain on: afterwards the same
        // key could lead to the next step and its reward.
        if (configAchievement.GetConfigById(new AchievementItemData(key).ID) is not { } step) return;

        var claimed = Player.Achievement.AchievementRewarded(key, multiplier, RewardedVideo.Source(placement));
        if (claimed) AnnounceCurrency(step.achievementReward, multiplier);
        SortAchievementCanClaim();
        ReportClaimByVideo($"Ads Placement {placement}, ID: {step.id}", claimed);
    }

    void ClaimQuestByVideo(string key, int multiplier)
    {
        const AdsPlacement placement = AdsPlacement.Quest_Reward;
        if (configQuest.GetConfigById(new QuestItemData(key).ID) is not { } row) return;

        var claimed = Player.Quest.QuestRewarded(key, multiplier, RewardedVideo.Source(placement));
        if (claimed)
        {
            AnnounceCurrency(row.questReward, multiplier);
            // The multiplier applies to the points as well: 10 points at 2 read x20Point.
            RewardScreens.ShowAlert($"x{row.questPoint * multiplier}Point", AlertType.Normal);
            RefreshQuestStatus();
        }

        ReportClaimByVideo($"Ads Placement {placement}, ID: {row.id}", claimed);
    }

    void RenewQuestByVideo(string key)
    {
        RenewQuest(key);
        ReportRenewalByVideo();
    }
}
