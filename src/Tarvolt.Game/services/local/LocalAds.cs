/*
 * Plays the part of an ad network by opening a LocalAdPanel and raising the ad events from its
 * callback. Initialize decides which units are served, and the settings supply each placement's
 * reward and cap. At most one panel is open at a time, and a request made meanwhile is ignored
 * without an event. Showing does not check the cap, so callers ask IsCapped first.
 */
namespace Tarvolt.Game;

/// <summary>An advertisement service whose videos are a panel of our own with a driving tip.</summary>
public sealed class LocalAds(ServiceSettings.AdSettings settings) : IAdService
{
    /// <summary>
    /// Showings for each placement, kept in memory for the life of this object.
    /// </summary>
    readonly Dictionary<string, int> _timesShown = [];
    AdUnit[] _units = [];
    bool _interstitialLoaded;
    LocalAdPanel? _panel;

    public event Action<PlacementInfo>? Rewarded;
    public event Action? RewardedVideoClosed;
    public event Action? InterstitialOpened;
    public event Action? InterstitialClosed;

    public bool IsRewardedVideoAvailable => Serves(AdUnit.RewardedVideo);
    public bool IsInterstitialReady => _interstitialLoaded;

    public void Initialize(string appKey, params AdUnit[] units) => _units = units;

    public void ValidateIntegration() => Log.Info($"Local advertisements serve {settings.Placements.Count} placements.");

    /// <summary>The panel counts frames, and none run while the game is paused.</summary>
    public void SetPaused(bool paused) { }

    /// <summary>
    /// With a cap of 2, the placement is capped once two showings have been counted. A cap of 0 or
    /// an unknown placement means no limit.
    /// </summary>
    public bool IsCapped(string placementName) =>
        settings.Placements.GetValueOrDefault(placementName) is { Cap: > 0 } placement
        && _timesShown.GetValueOrDefault(placementName) >= placement.Cap;

    public PlacementInfo? GetPlacementInfo(string placementName) =>
        settings.Placements.GetValueOrDefault(placementName) is { } placement
            ? new PlacementInfo(placementName, placement.Reward, placement.Amount)
            : null;

    public void ShowRewardedVideo(string placementName)
    {
        if (!IsRewardedVideoAvailable || _panel.Exists()) return;
        _panel = LocalAdPanel.Open(rewarded: true, watched =>
        {
            // A video closed early neither counts towards the cap nor pays, but its closing is
            // still announced.
            if (watched)
            {
                CountShowing(placementName);
                // An unknown placement still pays, with an empty reward name and an amount of 1.
                Rewarded?.Invoke(GetPlacementInfo(placementName) ?? new PlacementInfo(placementName, "", 1));
            }

            RewardedVideoClosed?.Invoke();
        });
    }

    public void LoadInterstitial() => _interstitialLoaded = Serves(AdUnit.Interstitial);

    public void ShowInterstitial(string placementName)
    {
        if (!_interstitialLoaded || _panel.Exists()) return;
        // Each load is good for one showing, so LoadInterstitial has to be called again before the
        // next.
        _interstitialLoaded = false;
        // Counted on opening, unlike a rewarded video, because nothing depends on watching it to
        // the end.
        CountShowing(placementName);
        _panel = LocalAdPanel.Open(rewarded: false, _ => InterstitialClosed?.Invoke());
        InterstitialOpened?.Invoke();
    }

    bool Serves(AdUnit unit) => settings.Available && _units.Contains(unit);

    void CountShowing(string placementName) => _timesShown[placementName] = _timesShown.GetValueOrDefault(placementName) + 1;
}
