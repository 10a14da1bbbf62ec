using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Tarvolt.Game;

/// <summary>
/// Carries the changes made to a section from one text to another over to a third: a value that is as it was keeps the
/// third's, a changed one is taken, and within a map each entry is weighed on its own.
/// </summary>
public static class SectionMerge
{
    /// <summary>
    /// <paramref name="onto"/> with what changed from <paramref name="since"/> to <paramref name="now"/>. An entry that
    /// <paramref name="since"/> lacks and <paramref name="onto"/> has stays unless <paramref name="now"/> replaces it; a
    /// list is one value. Should any of the texts not be a JSON object, <paramref name="now"/> is all there is to go on.
    /// </summary>
    public static string ApplyChanges(string since, string now, string onto)
    {
        if (since == onto) return now;
        if (since == now) return onto;
        try
        {
            using var before = JsonDocument.Parse(since);
            using var after = JsonDocument.Parse(now);
            using var kept = JsonDocument.Parse(onto);
            if (!AreMaps(before.RootElement, after.RootElement, kept.RootElement)) return now;

            var text = new ArrayBufferWriter<byte>(now.Length);
            using (var writer = new Utf8JsonWriter(text)) WriteMap(writer, before.RootElement, after.RootElement, kept.RootElement);
            return Encoding.UTF8.GetString(text.WrittenSpan);
        }
        catch (JsonException)
        {
            return now;
        }
    }

    static bool AreMaps(params ReadOnlySpan<JsonElement> values)
    {
        foreach (var value in values)
        {
            if (value.ValueKind != JsonValueKind.Object) return false;
        }

        return true;
    }

    static void Write(Utf8JsonWriter writer, JsonElement before, JsonElement after, JsonElement kept)
    {
        if (Same(before, after)) kept.WriteTo(writer);
        else if (AreMaps(before, after, kept)) WriteMap(writer, before, after, kept);
        else after.WriteTo(writer);
    }

    /// <summary>
    /// The entries in the order <paramref name="after"/> has them. Each kept entry that was gone from
    /// <paramref name="before"/> and is still gone goes back after the kept entry that preceded it, which keeps places
    /// that the order means (such as a quest's slot). Lookups go through maps, for sections of any length.
    /// </summary>
    static void WriteMap(Utf8JsonWriter writer, JsonElement before, JsonElement after, JsonElement kept)
    {
        var earlier = Entries(before);
        var stored = Entries(kept);
        var written = new List<Outgoing>();
        foreach (var entry in after.EnumerateObject())
        {
            var name = entry.Name;
            if (!earlier.TryGetValue(name, out var old)) written.Add(new(entry));
            else if (stored.TryGetValue(name, out var value)) written.Add(new(entry, old, value));
            // An entry the fitting added goes with it, unless the player has changed it since.
            else if (!Same(old, entry.Value)) written.Add(new(entry));
        }

        var (leading, following) = PutBack(kept, earlier, after, written);
        writer.WriteStartObject();
        WriteAll(writer, leading);
        foreach (var (entry, old, value) in written)
        {
            writer.WritePropertyName(entry.Name);
            if (value is { } storedValue) Write(writer, old, entry.Value, storedValue);
            else entry.Value.WriteTo(writer);
            WriteAll(writer, following.GetValueOrDefault(entry.Name));
        }

        writer.WriteEndObject();
    }

    /// <summary>An entry to write, with what it was and is kept as when it is to be weighed against them.</summary>
    readonly record struct Outgoing(JsonProperty Entry, JsonElement Before = default, JsonElement? Kept = null);

    /// <summary>The kept entries that go back: those ahead of every written entry, and the others by the one they follow.</summary>
    static (List<JsonProperty> Leading, Dictionary<string, List<JsonProperty>> Following) PutBack(
        JsonElement kept, Dictionary<string, JsonElement> earlier, JsonElement after, List<Outgoing> written)
    {
        var present = written.Select(outgoing => outgoing.Entry.Name).ToHashSet();
        HashSet<string>? now = null;
        var leading = new List<JsonProperty>();
        var following = new Dictionary<string, List<JsonProperty>>();
        string? previous = null;
        foreach (var entry in kept.EnumerateObject())
        {
            var name = entry.Name;
            if (present.Contains(name)) previous = name;
            else if (earlier.ContainsKey(name)) continue;
            else if (!(now ??= [.. after.EnumerateObject().Select(entry => entry.Name)]).Contains(name)) GroupAfter(previous).Add(entry);
        }

        return (leading, following);

        List<JsonProperty> GroupAfter(string? name) =>
            name == null ? leading : following.TryGetValue(name, out var group) ? group : following[name] = [];
    }

    static void WriteAll(Utf8JsonWriter writer, List<JsonProperty>? entries)
    {
        foreach (var entry in entries ?? []) entry.WriteTo(writer);
    }

    /// <summary>
    /// Whether two values are written alike. Both texts come from the same writer, so a value that did not change reads
    /// the same; one that reads otherwise is taken as changed, which keeps the player's.
    /// </summary>
    static bool Same(JsonElement before, JsonElement after) =>
        JsonMarshal.GetRawUtf8Value(before).SequenceEqual(JsonMarshal.GetRawUtf8Value(after));

    static Dictionary<string, JsonElement> Entries(JsonElement map)
    {
        var entries = new Dictionary<string, JsonElement>();
        foreach (var entry in map.EnumerateObject()) entries[entry.Name] = entry.Value;
        return entries;
    }
}
