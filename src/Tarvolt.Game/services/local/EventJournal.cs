/*
 * Writes each message of the local services as a JSON object with service, name and params, and
 * appends it to the journal file. The public overloads differ only in the type of the parameter
 * map and end in the generic Append, which builds the line in memory and hands it to storage in
 * one piece.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarvolt.Game;

/// <summary>Where the local services put what real ones would send: one JSON object a line in the data directory.</summary>
public static class EventJournal
{
    public const string FileName = "events.jsonl";

    static readonly IReadOnlyDictionary<string, string> NoParameters = new Dictionary<string, string>();

    public static void Append(string service, string name) => Append(service, name, NoParameters);

    public static void Append(string service, string name, IReadOnlyDictionary<string, string> parameters) =>
        Append(service, name, parameters, ServiceMessagesJson.Default.IReadOnlyDictionaryStringString);

    public static void Append(string service, string name, IReadOnlyDictionary<string, object> parameters) =>
        Append(service, name, parameters, ServiceMessagesJson.Default.IReadOnlyDictionaryStringObject);

    /// <summary>
    /// The shape must match the static type of the map; it supplies generated metadata, so that the
    /// serialiser need not work it out by reflection.
    /// </summary>
    static void Append<T>(string service, string name, T parameters, JsonTypeInfo<T> shape)
    {
        var line = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the buffer may be read only after this block.
        using (var writer = new Utf8JsonWriter(line))
        {
            writer.WriteStartObject();
            writer.WriteString("service", service);
            writer.WriteString("name", name);
            writer.WritePropertyName("params");
            JsonSerializer.Serialize(writer, parameters, shape);
            writer.WriteEndObject();
        }

        Storage.Directory.LogFile(FileName).Append(Encoding.UTF8.GetString(line.WrittenSpan));
    }
}
