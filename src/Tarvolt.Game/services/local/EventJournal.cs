using System.Text.Json;

namespace Tarvolt.Game;

/// <summary>Where the local services put what real ones would send: one JSON object a line in the data directory.</summary>
public static class EventJournal
{
    public const string FileName = "events.jsonl";

    public static void Append(string service, string name, object? parameters = null) =>
        Storage.Directory.LogFile(FileName)
            .Append(JsonSerializer.Serialize(new { service, name, @params = parameters ?? new { } }));
}
