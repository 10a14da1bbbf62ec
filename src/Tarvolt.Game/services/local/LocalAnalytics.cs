/*
 * Writes events, user properties and screens to the journal, all through Record. Until
 * EnableCollection has been called, Record drops what it is given and keeps nothing for later.
 * Properties and screens become entries with the fixed names user_property and screen.
 */
namespace Tarvolt.Game;

/// <summary>Analytics that goes no further than the <see cref="EventJournal"/>.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    bool _collecting;

    public void EnableCollection() => _collecting = true;

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => Record(name, parameters);

    public void SetUserProperty(string name, string value) =>
        Record("user_property", new OrderedDictionary<string, object> { ["name"] = name, ["value"] = value });

    public void SetCurrentScreen(string name, string screenClass) =>
        Record("screen", new OrderedDictionary<string, object> { ["name"] = name, ["class"] = screenClass });

    void Record(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (_collecting) EventJournal.Append("analytics", name, parameters);
    }
}
