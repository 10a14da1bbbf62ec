/*
 * Keeps the settings in one JSON object in memory, read from the file once by the constructor.
 * Lookups are answered from that object and never touch the disk. A change updates it first, then
 * hands the whole object as text to the shared writer, which holds it until the next commit or
 * flush. An unreadable or unparsable file gives an empty object and a message in Damage.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvolt.Engine;

/// <summary>Small settings and flags, whole numbers or texts by key, kept in one JSON file. Every change is saved.</summary>
public sealed class PreferenceStore
{
    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    readonly string _path;
    readonly BackgroundWriter _writer;
    readonly JsonObject _values;

    internal PreferenceStore(string path, BackgroundWriter writer)
    {
        _path = path;
        _writer = writer;
        _values = Read(path);
    }

    /// <summary>Why the file could not be parsed, if so. It is opened before there is a log to say it in.</summary>
    internal string? Damage { get; private set; }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Remove(string key)
    {
        // Removing a key that is absent writes nothing.
        if (_values.Remove(key)) Save();
    }

    public void Clear()
    {
        _values.Clear();
        Save();
    }

    /// <summary>
    /// A stored value of another type counts as absent: with "12" stored as text, GetInt gives the
    /// fallback, not 12.
    /// </summary>
    T Get<T>(string key, T fallback) => _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    void Store(string key, JsonNode value)
    {
        _values[key] = value;
        Save();
    }

    void Save() => _writer.Write(_path, _values.ToJsonString(Readable));

    JsonObject Read(string path)
    {
        string? text;
        try
        {
            text = AtomicFile.Read(path);
        }
        catch (DamagedFileException damage)
        {
            Damage = $"Cannot read {path}: {damage.Reason}. It is kept as {AtomicFile.KeepBadCopy(path, moveAside: true)}.";
            return [];
        }

        // A missing or empty file is a normal first start, not damage.
        if (string.IsNullOrEmpty(text)) return [];
        try
        {
            // A repeated key fails here as a JsonException, inside the try, rather than later at
            // the first lookup.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(text, documentOptions: strict) as JsonObject ?? throw new JsonException("Not a JSON object.");
        }
        catch (JsonException failure)
        {
            // Only copied, so the original stays until the next change is committed over it.
            Damage = $"Cannot parse {path}: {failure.Message} It is kept as {AtomicFile.KeepBadCopy(path)}.";
            return [];
        }
    }
}
