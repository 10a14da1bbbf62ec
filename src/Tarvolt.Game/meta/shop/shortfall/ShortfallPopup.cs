namespace Tarvolt.Game;

/// <summary>A popup for the player who is short of a currency, with a video that pays a little of it.</summary>
public abstract class ShortfallPopup(AdsPlacement placement) : VideoPopup
{
    protected const string Source = "Minishop";

    protected static PlayerPropertyManager Player => PlayerDataManager.Instance.Property;

    protected AdsPlacement Placement => placement;

    public void OnButtonWatchAdsClicked() => RewardedVideo.Watch(placement);

    public void OnBtnCancelClicked() => Hide();

    /// <summary>Rolls the amount. What a roll falls short of the average goes into a pool, which is paid when full.</summary>
    protected abstract void PayForVideo();

    protected override void RewardedVideoAdRewardedEvent(PlacementInfo payout)
    {
        if (!payout.Is(placement)) return;

        RewardedVideo.LogRewarded($"{placement}");
        RewardedVideo.CountWatched();
        PayForVideo();
    }
}
