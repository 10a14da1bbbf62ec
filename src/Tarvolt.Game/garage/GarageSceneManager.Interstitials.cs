namespace Tarvolt.Game;

// Whether entering the garage shows an interstitial advertisement.
public sealed partial class GarageSceneManager
{
    const string InterstitialPlacement = nameof(AdsPlacement.Home_Screen);

    static bool _isFirstOpen = true;

    static GarageSceneManager() => Run.OnReset(() => (_isFirstOpen, JustWatchedRewardedVideo) = (true, false));

    /// <summary>Set after a race by a video that paid out; it spares the player the next interstitial.</summary>
    public static bool JustWatchedRewardedVideo { get; set; }

    static void ShowIntersAds()
    {
        if (!Player.Property.HasInterstitialAds || !Player.StoryManager.IsChapterComplete(1)) return;
        if (JustWatchedRewardedVideo)
        {
            JustWatchedRewardedVideo = false;
            return;
        }

        if (!BackendManager.Switch(RemoteConfigKey.ads_show_interstitial, false)) return;
        if (_isFirstOpen)
        {
            Log.Info("LoadAds first time");
            LoadNextInterstitial();
            _isFirstOpen = false;
            return;
        }

        Log.Info("ShowAds");
        var ads = Services.Ads;
        if (ads.IsInterstitialReady && !ads.IsCapped(InterstitialPlacement)) ads.ShowInterstitial(InterstitialPlacement);
    }

    static void LoadNextInterstitial() => Services.Ads.LoadInterstitial();
}
