/*
 * Sends what the player does to three services: analytics, the social network and attribution. The
 * LogEvent overloads end in Send, which offers an event to analytics if the backend is available
 * and to the social service if that is initialised. Both conditions are checked at the moment of
 * the call, and an event that finds neither ready is dropped, not queued. Some milestones also go
 * through Track to attribution. The service calls run inside Try, one Try for each service, so
 * that a failure in one is logged and the next still gets its turn.
 */
using System.Text.Json;

namespace Tarvolt.Game;

/// <summary>
/// The one place through which the game reports what the player does. A failing service never reaches the caller.
/// </summary>
public static class AnalyticsManager
{
    /// <summary>Every screen is reported with this class.</summary>
    public const string ScreenClass = "GameWindow";

    /// <summary>
    /// Used where an event has no parameters, because the analytics interface requires a map while
    /// the social service takes null.
    /// </summary>
    static readonly OrderedDictionary<string, object> NoParameters = [];

    /// <summary>
    /// IsAvalable turns true only at the end of the backend's start, when collection has already
    /// been enabled.
    /// </summary>
    static bool AnalyticsIsReady => BackendManager.IsInstanceValid() && BackendManager.IsAvalable;

    public static void LogEvent(string eventName) => Send(eventName, null);

    public static void LogEvent(AnalyticEventID eventID) => LogEvent(eventID.ToString());

    public static void LogEvent(AnalyticEventID eventID, AnalyticParam paramName, string paramValue) =>
        LogEvent(eventID, new Param(paramName, paramValue));

    public static void LogEvent(AnalyticEventID eventID, string paramName, string paramValue) =>
        LogEvent(eventID, new Param(paramName, paramValue));

    public static void LogEvent(AnalyticEventID eventID, AnalyticParam paramName, long paramValue) =>
        LogEvent(eventID, paramName.ToString(), paramValue);

    /// <summary>
    /// Bypasses Param, whose number is an int, so that a long arrives whole.
    /// </summary>
    public static void LogEvent(AnalyticEventID eventID, string paramName, long paramValue) =>
        Send(eventID.ToString(), new() { [paramName] = paramValue });

    public static void LogEvent(AnalyticEventID eventId, params Param[] lstParam)
    {
        var parameters = new OrderedDictionary<string, object>();
        // Assigning through the indexer lets the later of two parameters with the same name win
        // instead of throwing. A Param built with a null text falls through to valueInt and is
        // sent as the number 0.
        foreach (var param in lstParam) parameters[param.paramName] = param.valueStr ?? (object)param.valueInt;
        Send(eventId.ToString(), parameters);
    }

    /// <summary>A press on a garage button or, with an id, on an item.</summary>
    public static void LogSelectContent(string contentType, string? itemId = null)
    {
        var type = new Param(StandardParam.ContentType, contentType);
        // Without an id the item parameter is left out altogether.
        LogEvent(AnalyticEventID.select_content, itemId is null ? [type] : [type, new Param(StandardParam.ItemId, itemId)]);
    }

    /// <summary>Reports a scene both as an event and as the current screen.</summary>
    public static void LogOpenScene(string scene)
    {
        // The screen goes to analytics alone, whereas the event below also reaches the social
        // service.
        SetCurrentScene(scene, ScreenClass);
        LogEvent(AnalyticEventID.open_scene, AnalyticParam.name, scene);
    }

    public static void SetCurrentScene(string scene, string classScn)
    {
        if (AnalyticsIsReady) Try(() => Services.Analytics.SetCurrentScreen(scene, classScn));
    }

    public static void SetUserProperties(string uid, IReadOnlyDictionary<string, string> props)
    {
        // Two separate attempts: if analytics throws at one property, the rest of its properties
        // are skipped, but the post to the social service is still tried.
        Try(() =>
        {
            if (!AnalyticsIsReady) return;
            foreach (var (name, value) in props) Services.Analytics.SetUserProperty(name, value);
        });
        Try(() =>
        {
            if (!Services.Social.IsInitialized) return;
            // The social service expects a form, so the properties travel as JSON text in its one
            // field, as an array holding a single entry.
            string data = JsonSerializer.Serialize(
                [new UserPropertiesPost(uid, props)], ServiceMessagesJson.Default.UserPropertiesPostArray);
            var form = new Dictionary<string, string> { ["data"] = data };
            Services.Social.Post("/" + Services.Social.AppId + "/user_properties", form, Log.Info);
        });
    }

    /// <summary>
    /// Level 5 sends level_up with the number 5 and then level_up_5; level 4 sends level_up alone.
    /// </summary>
    public static void LogLevelUp(int level)
    {
        LogEvent(AnalyticEventID.level_up, StandardParam.Level, level);
        AnalyticEventID? milestone = level switch
        {
            2 => AnalyticEventID.level_up_2,
            3 => AnalyticEventID.level_up_3,
            5 => AnalyticEventID.level_up_5,
            10 => AnalyticEventID.level_up_10,
            _ => null,
        };
        if (milestone is not null) LogEvent(milestone.Value);
    }

    public static void LogAdsRewarded(string context)
    {
        LogEvent(AnalyticEventID.ads_rewarded, AnalyticParam.context, context);
        Track(AttributionEventToken.WATCH_REWARDED);
    }

    public static void LogShowIntersAds()
    {
        LogEvent(AnalyticEventID.ads_inters_open);
        Track(AttributionEventToken.WATCH_INTERS);
    }

    /// <summary>
    /// The chapter number is joined to the event name, so chapter 3 sends complete_chapter3 and
    /// tracks its token. Chapter 5 still sends complete_chapter5 but has no token to track.
    /// </summary>
    public static void LogCompleteChapter(int chapter)
    {
        LogEvent($"{AnalyticEventID.complete_chapter}{chapter}");
        string? token = chapter switch
        {
            1 => AttributionEventToken.COMPLETE_CHAPTER1,
            2 => AttributionEventToken.COMPLETE_CHAPTER2,
            3 => AttributionEventToken.COMPLETE_CHAPTER3,
            4 => AttributionEventToken.COMPLETE_CHAPTER4,
            _ => null,
        };
        if (token is not null) Track(token);
    }

    public static void LogTutorialComplete()
    {
        LogEvent(AnalyticEventID.tutorial_complete);
        Track(AttributionEventToken.TUTORIAL_COMPLETE);
    }

    /// <summary>An event without parameters goes to the social service without a map of them.</summary>
    static void Send(string name, OrderedDictionary<string, object>? parameters)
    {
        if (AnalyticsIsReady) Try(() => Services.Analytics.LogEvent(name, parameters ?? NoParameters));
        Try(() =>
        {
            if (Services.Social.IsInitialized) Services.Social.LogAppEvent(name, parameters);
        });
    }

    /// <summary>
    /// Has no readiness check of its own, so a milestone is tracked even when Send has dropped the
    /// event that goes with it.
    /// </summary>
    static void Track(string token) => Try(() => Services.Attribution.Track(token));

    /// <summary>
    /// Covers only what is thrown while send runs; a failure that a service reports later, through
    /// a callback, does not pass here.
    /// </summary>
    static void Try(Action send)
    {
        try
        {
            send();
        }
        catch (Exception failure)
        {
            Log.Error("LogEvent Error:" + failure.Message);
        }
    }

    /// <summary>One parameter of an event: its text or, when it has none, its number.</summary>
    public readonly struct Param
    {
        public readonly string paramName;
        /// <summary>
        /// Stays 0 when the parameter was built from a text, and counts only while valueStr is
        /// null.
        /// </summary>
        public readonly int valueInt;
        public readonly string? valueStr;

        public Param(string paramName, int valueInt) => (this.paramName, this.valueInt) = (paramName, valueInt);

        public Param(string paramName, string? valueStr) => (this.paramName, this.valueStr) = (paramName, valueStr);

        public Param(AnalyticParam paramName, int valueInt) : this(paramName.ToString(), valueInt) { }

        public Param(AnalyticParam paramName, string? valueStr) : this(paramName.ToString(), valueStr) { }
    }
}
