namespace Tarvolt.Game;

/// <summary>The last view of a race: it pays, offers one video that multiplies the pay, and leads back to the garage.</summary>
public abstract class RaceRewardView : UIView
{
    const float CountSeconds = 1f;

    public Button watchAdsButton = null!;
    public NotiQuestAnim notiQuestAnim = null!;

    bool _isAnnounced;
    bool _isMultiplied;

    protected static PlayerDataManager Profile => PlayerDataManager.Instance;

    protected abstract AdsPlacement Placement { get; }

    public void OnButtonWatchAdsClicked()
    {
        watchAdsButton.SetActive(false);
        RewardedVideo.Watch(Placement);
    }

    /// <summary>Takes over from any count that is still running in the label.</summary>
    protected static Tween CountUp(Label label, int from, int to)
    {
        label.KillTweens();
        return Tween.Count(label, from, to, CountSeconds, value => label.Text = "+" + value);
    }

    /// <summary>Once, however often the view is asked for.</summary>
    protected abstract void OnFirstShown();

    protected abstract void Multiply(int multiplier);

    protected void LeaveForGarage()
    {
        Hide();
        VelkSceneManager.Instance.ChangeScene(SceneName.Garage);
    }

    protected sealed override void OnShown()
    {
        if (_isAnnounced) return;
        _isAnnounced = true;
        OnFirstShown();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RewardedVideo.HearPayouts(this, RewardedVideoAdRewardedEvent);
    }

    void RewardedVideoAdRewardedEvent(PlacementInfo payout)
    {
        RewardedVideo.LogPayout(payout);
        if (!payout.Is(Placement) || _isMultiplied) return;
        _isMultiplied = true;
        RewardedVideo.CountWatched();
        AnalyticsManager.LogAdsRewarded(Placement.ToString());
        Multiply(payout.rewardAmount);
        GarageSceneManager.JustWatchedRewardedVideo = true;
    }
}
