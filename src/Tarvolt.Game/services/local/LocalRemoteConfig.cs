/*
 * Serves switch values in stages: SetDefaults stores the fallbacks, Fetch reads the settings into
 * a holding dictionary on a timer, and ActivateFetched makes that dictionary the one that Keys and
 * GetValue consult.
 */
namespace Tarvolt.Game;

/// <summary>Remote switches whose server is services.json. Each fetch reads the file again.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    Dictionary<string, string> _defaults = [];
    Dictionary<string, string> _fetched = [];
    Dictionary<string, string> _active = [];

    public IEnumerable<string> Keys => _defaults.Keys.Union(_active.Keys);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        _defaults = defaults.ToDictionary(entry => entry.Key, entry => $"{entry.Value}");

    public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> onEnd) => Timers.After(0f, () =>
    {
        _fetched = ServiceSettings.Load().RemoteConfig.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        onEnd(new FetchResult(RequestEnd.Completed, FetchStatus.Success, WallClock.UtcNow));
    });

    /// <summary>
    /// Until this runs, GetValue answers from the earlier set. Afterwards a key that has gone from
    /// the file falls back to its default.
    /// </summary>
    public void ActivateFetched() => _active = _fetched;

    public RemoteValue GetValue(string key) => new(_active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, ""));
}
