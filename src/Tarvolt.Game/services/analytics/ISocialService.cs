namespace Tarvolt.Game;

/// <summary>The social network's view of the game: app events and a web request.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }
    string AppId { get; }

    /// <summary><paramref name="onGameShown"/> hears false while one of the network's own dialogs covers the game.</summary>
    void Initialize(Action onComplete, Action<bool> onGameShown);

    void ActivateApp();

    /// <summary>An event without parameters has no map of them.</summary>
    void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    void Post(string path, IReadOnlyDictionary<string, string> form, Action<string> onReply);
}
