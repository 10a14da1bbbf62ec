using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarvolt.Game;

/// <summary>The text form of a profile section: compact JSON whose keys are the names of the record's properties.</summary>
public static class SectionText
{
    static readonly JsonSerializerOptions Options = new(ProfileSectionsJson.Default.Options)
    {
        TypeInfoResolver = ProfileSectionsJson.Default.WithAddedModifier(RejectNullEntries),
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Shape<T>());

    /// <summary>
    /// The section's record, or null when its text is empty or unreadable. An unreadable one is logged after
    /// <paramref name="message"/>, and its file is copied aside because the caller is about to replace it.
    /// </summary>
    public static T? Read<T>(string text, string identifier, string message, bool logReason = true) where T : class
    {
        if (text.Length == 0) return null;
        if (TryParse<T>(text, out var reason) is { } record) return record;

        var what = logReason ? message + reason : message;
        if (Storage.Saves.KeepBadCopy(identifier) is { } copy)
            Log.Error($"{what} ({identifier}). It is kept as {copy}, and the section starts again from its defaults.");
        return null;
    }

    public static T? TryParse<T>(string text, out string reason) where T : class
    {
        try
        {
            reason = "";
            return JsonSerializer.Deserialize(text, Shape<T>()) ?? throw new JsonException("The section is null.");
        }
        catch (JsonException failure)
        {
            reason = failure.Message;
            return null;
        }
    }

    /// <summary>A record that <see cref="ProfileSectionsJson"/> does not list is no section, and fails here.</summary>
    static JsonTypeInfo<T> Shape<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    // The reader checks that a property is not null, but not what a map or a list holds.
    static void RejectNullEntries(JsonTypeInfo type)
    {
        if (type.Kind is not (JsonTypeInfoKind.Dictionary or JsonTypeInfoKind.Enumerable)) return;
        type.OnDeserialized = collection =>
        {
            var entries = collection is IDictionary map ? map.Values : (IEnumerable)collection;
            if (entries.Cast<object?>().Contains(null)) throw new JsonException("An entry is null.");
        };
    }
}
