namespace Tarvolt.Game;

/// <summary>Rewarded videos and interstitials. Every listener hears every payout, and must pick out its own.</summary>
public interface IAdService
{
    event Action<PlacementInfo>? Rewarded;

    /// <summary>After the payout, if there was one.</summary>
    event Action? RewardedVideoClosed;

    event Action? InterstitialOpened;
    event Action? InterstitialClosed;

    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    void Initialize(string appKey, params AdUnit[] units);

    /// <summary>Writes to the log whether the service is set up properly.</summary>
    void ValidateIntegration();

    void SetPaused(bool paused);

    bool IsCapped(string placementName);

    PlacementInfo? GetPlacementInfo(string placementName);

    void ShowRewardedVideo(string placementName);

    void LoadInterstitial();

    void ShowInterstitial(string placementName);
}

public enum AdUnit
{
    RewardedVideo,
    Interstitial,
}
