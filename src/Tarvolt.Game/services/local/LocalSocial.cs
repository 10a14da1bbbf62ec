namespace Tarvolt.Game;

/// <summary>
/// A social network that goes no further than the <see cref="EventJournal"/>. It has no dialogs to cover the game with.
/// </summary>
public sealed class LocalSocial(string appId) : ISocialService
{
    const string Service = "social";

    public bool IsInitialized { get; private set; }
    public string AppId => appId;

    /// <summary>Ready at once, so that the first screen's report reaches it.</summary>
    public void Initialize(Action onComplete, Action<bool> onGameShown)
    {
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => EventJournal.Append(Service, "activate_app");

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        if (parameters is null) EventJournal.Append(Service, name);
        else EventJournal.Append(Service, name, parameters);
    }

    public void Post(string path, IReadOnlyDictionary<string, string> form, Action<string> onReply)
    {
        EventJournal.Append(Service, path, form);
        Timers.After(0f, () => onReply("""{"success":true}"""));
    }
}
