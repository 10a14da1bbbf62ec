namespace Tarvolt.Game;

/// <summary>Values set on a server. Fetched values are read only once they have been activated.</summary>
public interface IRemoteConfigService
{
    IEnumerable<string> Keys { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Answers later, on the main thread.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<FetchResult> onEnd);

    void ActivateFetched();

    RemoteValue GetValue(string key);
}

/// <summary>A remote value, which is text that can also be read as a flag or a number.</summary>
public readonly record struct RemoteValue(string Text)
{
    public bool AsBool => bool.TryParse(Text, out bool flag) ? flag : AsLong != 0;
    public long AsLong => long.TryParse(Text, out long number) ? number : 0;
}
