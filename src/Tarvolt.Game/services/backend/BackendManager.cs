/*
 * Checks the service platform on creation and, if nothing is wrong, enables analytics, subscribes
 * to push messages, sets up the remote switches and only then sets IsAvalable. The switches are
 * fetched at once and again after SecondFetchDelay. A successful fetch activates the values and
 * sets IsRemoteConfigAvailable. Until then Read answers null, and GetBoolConfig, GetIntConfig and
 * Switch fall back on the caller's default.
 */
namespace Tarvolt.Game;

/// <summary>Starts the service platform, and is the only reader of the remote switches.</summary>
public sealed partial class BackendManager : ManualSingletonMono<BackendManager>
{
    const float SecondFetchDelay = 120f;

    /// <summary>
    /// Read does not reach these before the first activation; up to then the default passed by the
    /// caller applies.
    /// </summary>
    static readonly OrderedDictionary<string, object> Defaults = new()
    {
        [nameof(RemoteConfigKey.skip_basic_tutorial)] = false,
        [nameof(RemoteConfigKey.ads_show_interstitial)] = true,
        [nameof(RemoteConfigKey.num_of_match_for_easy_bot)] = 3,
        [nameof(RemoteConfigKey.default_control)] = 0,
        [nameof(RemoteConfigKey.num_of_match_for_medium_bot)] = 20,
        [nameof(RemoteConfigKey.skip_popup_limit_token)] = false,
    };

    /// <summary>
    /// The flag is static and belongs to no one manager, so a reset has to clear it.
    /// </summary>
    static BackendManager() => Run.OnReset(() => IsAvalable = false);

    public static bool IsAvalable { get; private set; }
    public bool IsRemoteConfigAvailable { get; private set; }

    /// <summary>A switch's value, or the caller's default when there is no manager to ask.</summary>
    public static bool Switch(RemoteConfigKey key, bool defaultVal) =>
        Existing?.GetBoolConfig(key, defaultVal) ?? defaultVal;

    /// <inheritdoc cref="Switch(RemoteConfigKey, bool)"/>
    public static int Switch(RemoteConfigKey key, int defaultVal) =>
        Existing?.GetIntConfig(key, defaultVal) ?? defaultVal;

    public bool GetBoolConfig(RemoteConfigKey key, bool defaultVal) => Read(key)?.AsBool ?? defaultVal;

    /// <summary>
    /// A null from Read passes through the cast and gives the default. A number too large for an
    /// int keeps its low 32 bits without an exception: 4294967301 reads as 5.
    /// </summary>
    public int GetIntConfig(RemoteConfigKey key, int defaultVal) => unchecked((int?)Read(key)?.AsLong) ?? defaultVal;

    protected override void OnCreate()
    {
        base.OnCreate();
        // A duplicate has to stop here, or it would clear the shared flag and silence analytics
        // while the first manager is working.
        if (IsDuplicate) return;
        IsAvalable = false;
        Services.Platform.CheckDependencies(OnDependenciesChecked);
    }

    void OnDependenciesChecked(string? problem)
    {
        if (problem is not null)
        {
            Log.Error("The service platform is not available: " + problem);
            return;
        }

        Log.Info(Services.Platform.AppName);
        Services.Analytics.EnableCollection();
        SubscribeToPushMessages();
        SetUpRemoteConfig();
        // Set last, because AnalyticsManager starts sending as soon as it is true; if a step above
        // throws, it stays false.
        IsAvalable = true;
    }

    void SetUpRemoteConfig()
    {
        if (IsRemoteConfigAvailable) return;
        Services.RemoteConfig.SetDefaults(Defaults);
        Fetch();
        // Scheduled whatever becomes of the first fetch.
        After(SecondFetchDelay, Fetch);
    }

    void Fetch()
    {
        Log.Info("Fetching data...");
        Services.RemoteConfig.Fetch(TimeSpan.Zero, OnFetchEnded);
    }

    void OnFetchEnded(FetchResult result)
    {
        Log.Info(result.Request switch
        {
            RequestEnd.Canceled => "Fetch canceled.",
            RequestEnd.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        // Only the status decides on activation; how the request ended affects just the log line
        // above.
        switch (result.Status)
        {
            case FetchStatus.Success:
                Activate(result.Time);
                break;
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Info("Fetch throttled until " + result.Time);
                break;
            case FetchStatus.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
        }
    }

    void Activate(DateTime fetchTime)
    {
        Services.RemoteConfig.ActivateFetched();
        // Opens Read to the service, so it must follow the activation.
        IsRemoteConfigAvailable = true;
        Log.Info($"Remote data loaded and ready (last fetch time {fetchTime}).");
        Log.Info("Current Keys:");
        foreach (string key in Services.RemoteConfig.Keys)
        {
            var value = Services.RemoteConfig.GetValue(key);
            Log.Info("key: " + key);
            // Shows each value in all its readings: the text "3" gives True and 3, the text "true"
            // gives True and 0.
            Log.Info($"val: {value.AsBool},{value.Text},{value.AsLong}");
        }
    }

    /// <summary>
    /// Null means that nothing has been activated yet or that the service threw; either way the
    /// caller's default takes over.
    /// </summary>
    RemoteValue? Read(RemoteConfigKey key)
    {
        try
        {
            return IsRemoteConfigAvailable ? Services.RemoteConfig.GetValue(key.ToString()) : null;
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return null;
        }
    }
}
