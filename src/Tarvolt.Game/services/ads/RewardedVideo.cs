namespace Tarvolt.Game;

/// <summary>The steps shared by every screen that offers a video: offer it, show it, recognise its payout.</summary>
public static class RewardedVideo
{
    /// <summary>Screens hear it through <see cref="HearPayouts"/>.</summary>
    public static event Action<PlacementInfo> Paid
    {
        add => Services.Ads.Rewarded += value;
        remove => Services.Ads.Rewarded -= value;
    }

    /// <summary>The video is over, paid or not.</summary>
    public static event Action Ended
    {
        add => Services.Ads.RewardedVideoClosed += value;
        remove => Services.Ads.RewardedVideoClosed -= value;
    }

    /// <summary>Hands the screen every payout while its object is active. Call it once, when the screen is created.</summary>
    public static void HearPayouts(Component screen, Action<PlacementInfo> heard) =>
        screen.GameObject.Add<PayoutEar>(ear => ear.heard = heard);

    public static bool IsAvailable => Services.Ads.IsRewardedVideoAvailable;

    /// <summary>Whether a watch button should respond.</summary>
    public static bool CanOffer(AdsPlacement placement) => IsAvailable && !Services.Ads.IsCapped(placement.ToString());

    /// <summary>Null when the service does not know the placement.</summary>
    public static int? Amount(AdsPlacement placement) => Services.Ads.GetPlacementInfo(placement.ToString())?.rewardAmount;

    public static void LogPrompt(AdsPlacement placement) => LogPrompt(placement.ToString());

    public static void LogPrompt(string name) => AnalyticsManager.LogEvent(AnalyticEventID.ads_prompt, AnalyticParam.name, name);

    /// <summary>Starts the video, or tells the player that there is none and answers false.</summary>
    public static bool Watch(AdsPlacement placement)
    {
        if (!IsAvailable)
        {
            Apologise();
            return false;
        }

        Services.Ads.ShowRewardedVideo(placement.ToString());
        AnalyticsManager.LogEvent(AnalyticEventID.ads_watch, AnalyticParam.context, placement.ToString());
        return true;
    }

    /// <summary>For a button that stays live when its placement has had all its videos.</summary>
    public static bool WatchUnlessCapped(AdsPlacement placement)
    {
        if (CanOffer(placement)) return Watch(placement);
        Apologise();
        return false;
    }

    public static void Apologise() => RewardScreens.ShowAlert("Sorry, no ads available!", AlertType.Error);

    public static void LogPayout(PlacementInfo payout) =>
        Log.Info($"RewardedVideoAdRewardedEvent {payout.placementName} {payout.rewardName} {payout.rewardAmount}");

    /// <summary>For a screen with several placements: the one that paid, in any letter case, or null and a warning.</summary>
    public static AdsPlacement? Identify(PlacementInfo payout, string? warning = null)
    {
        LogPayout(payout);
        if (Enum.TryParse(payout.placementName, ignoreCase: true, out AdsPlacement placement)) return placement;
        Log.Warning(warning ?? "Cannot find this placement: " + payout.placementName);
        return null;
    }

    /// <summary>Counts an accepted payout towards the achievements.</summary>
    public static void CountWatched()
    {
        var achievements = PlayerDataManager.Instance.Achievement;
        achievements.CheckAction(ActionId.WatchAds, 1);
        achievements.SaveAchievementData();
    }

    /// <summary>The analytics event alone; <see cref="AnalyticsManager.LogAdsRewarded"/> also tracks the attribution.</summary>
    public static void LogRewarded(string context) =>
        AnalyticsManager.LogEvent(AnalyticEventID.ads_rewarded, AnalyticParam.context, context);

    /// <summary>The source text of currency that a video paid.</summary>
    public static string Source(AdsPlacement placement) => "Ads_" + placement;
}
