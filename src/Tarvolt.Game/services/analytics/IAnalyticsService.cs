namespace Tarvolt.Game;

/// <summary>Collects named events. A parameter's value is a text or a whole number.</summary>
public interface IAnalyticsService
{
    void EnableCollection();

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void SetUserProperty(string name, string value);

    void SetCurrentScreen(string name, string screenClass);
}
