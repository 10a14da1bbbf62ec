using System.Text;
using System.Text.Json;

namespace Tarvolt.Game;

/// <summary>
/// Push messages are JSON files dropped into the data directory's push folder. Each is delivered once and removed; one
/// that cannot be used is moved aside into <see cref="RejectedFolder"/>, so that it is neither lost nor read again.
/// </summary>
public sealed class LocalPush : IPushService
{
    public const string Folder = "push";
    public const string RejectedFolder = "rejected";

    /// <summary>A message is a handful of short keys; what is larger is not one.</summary>
    public const int MaxBytes = 16 * 1024;

    const float PollInterval = 2f;

    /// <summary>Files that could not even be moved aside are reported once and then left alone for this run.</summary>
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
        if (!Directory.Exists(folder) || new DirectoryInfo(folder).LinkTarget is not null) return;
        foreach (string file in Directory.GetFiles(folder, "*.json").Except(_rejected).Order(StringComparer.Ordinal))
            Deliver(file);
    }

    void Deliver(string file)
    {
        try
        {
            var message = JsonSerializer.Deserialize(Read(file), ServiceMessagesJson.Default.DictionaryStringJsonElement);
            File.Delete(file);
            MessageReceived?.Invoke(message?.ToDictionary(entry => entry.Key, entry => entry.Value.ToString()));
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException
                                            || StorageException.IsFileFailure(failure))
        {
            Log.Error($"The push message {Path.GetFileName(file)} cannot be read: {failure.Message}");
            MoveAside(file);
        }
    }

    /// <summary>
    /// Only a plain file of a message's size, looked at without following a link: a link could lead anywhere, and a pipe
    /// or a device would block the game or never end. Apart from links and folders only plain files have a size.
    /// </summary>
    static byte[] Read(string file)
    {
        var entry = new FileInfo(file);
        if (entry.LinkTarget is not null) throw new InvalidDataException("it is a link, and links are not followed.");
        if (entry.Length is 0 or > MaxBytes)
            throw new InvalidDataException($"it is no plain file of 1 to {MaxBytes} bytes.");

        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new byte[MaxBytes + 1];
        int length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > MaxBytes) throw new InvalidDataException($"it has grown past {MaxBytes} bytes.");
        int start = bytes.AsSpan(0, length).StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        return bytes[start..length];
    }

    void MoveAside(string file)
    {
        try
        {
            string folder = Directory.CreateDirectory(Path.Combine(Path.GetDirectoryName(file)!, RejectedFolder)).FullName;
            File.Move(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
        }
        catch (Exception failure) when (StorageException.IsFileFailure(failure))
        {
            _rejected.Add(file);
        }
    }
}
