namespace Tarvolt.Game;

/// <summary>Starts the advertisement service once, and tells it when the game pauses.</summary>
public sealed class AdMediationManager : ManualSingletonMono<AdMediationManager>
{
    public static string YOUR_APP_KEY => Services.Settings.AppKey;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDuplicate) return;
        Services.Ads.Initialize(YOUR_APP_KEY, AdUnit.RewardedVideo, AdUnit.Interstitial);
        Services.Ads.ValidateIntegration();
    }

    protected override void OnPause(bool paused) => Services.Ads.SetPaused(paused);
}
