namespace Tarvolt.Game;

/// <summary>A popup that offers a rewarded video. It hears payouts while active, so it must deactivate when hidden.</summary>
public abstract class VideoPopup : UIPopup
{
    protected abstract void RewardedVideoAdRewardedEvent(PlacementInfo placement);

    protected override void OnEnable()
    {
        base.OnEnable();
        RewardedVideo.Paid += RewardedVideoAdRewardedEvent;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RewardedVideo.Paid -= RewardedVideoAdRewardedEvent;
    }
}
