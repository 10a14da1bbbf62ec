namespace Tarvolt.Game;

/// <summary>A popup that offers a rewarded video. It hears payouts while its object is active.</summary>
public abstract class VideoPopup : UIPopup
{
    protected abstract void RewardedVideoAdRewardedEvent(PlacementInfo placement);

    protected override void OnCreate()
    {
        base.OnCreate();
        RewardedVideo.HearPayouts(this, RewardedVideoAdRewardedEvent);
    }
}
