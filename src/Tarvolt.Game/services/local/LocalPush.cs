using System.Text.Json;

namespace Tarvolt.Game;

/// <summary>
/// Push messages are JSON files dropped into the data directory's push folder. Each is delivered once and removed.
/// </summary>
public sealed class LocalPush : IPushService
{
    public const string Folder = "push";
    const float PollInterval = 2f;

    /// <summary>Files that could not be delivered stay where they are, and are reported only once.</summary>
    readonly HashSet<string> _rejected = [];

    public event Action<string>? TokenReceived;
    public event Action<IReadOnlyDictionary<string, string>?>? MessageReceived;

    public void Subscribe(string topic)
    {
        string folder = Storage.Directory.PathOf(Folder);
        Timers.After(0f, () => TokenReceived?.Invoke($"local:{topic}"));
        Timers.Every(0f, PollInterval, () => DeliverAll(folder));
    }

    void DeliverAll(string folder)
    {
        if (!Directory.Exists(folder)) return;
        foreach (string file in Directory.GetFiles(folder, "*.json").Except(_rejected).Order(StringComparer.Ordinal))
            Deliver(file);
    }

    void Deliver(string file)
    {
        try
        {
            var message = JsonSerializer.Deserialize(
                File.ReadAllText(file), ServiceMessagesJson.Default.DictionaryStringJsonElement);
            File.Delete(file);
            MessageReceived?.Invoke(message?.ToDictionary(entry => entry.Key, entry => entry.Value.ToString()));
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            _rejected.Add(file);
            Log.Error($"The push message {Path.GetFileName(file)} cannot be read: {failure.Message}");
        }
    }
}
