namespace Tarvolt.Game;

/// <summary>Messages sent to the game from outside.</summary>
public interface IPushService
{
    event Action<string>? TokenReceived;
    event Action<IReadOnlyDictionary<string, string>?>? MessageReceived;

    void Subscribe(string topic);
}
