/*
 * Writes the settings file the services read, and parses the journal their events are written to.
 * Both lie in the game's storage directory, so tests call Write from BeforeFirstScene when the
 * settings must be there at the start.
 */
using System.Text.Json.Nodes;

namespace Tarvolt.Game.Tests;

/// <summary>The files through which the local services are set up and watched.</summary>
public static class ServiceFiles
{
    public static void Write(string settings) => File.WriteAllText(Storage.Directory.PathOf(ServiceSettings.FileName), settings);

    public static List<(string Service, string Name, string Parameters)> Events()
    {
        using var journal = new StreamReader(
            new FileStream(Storage.Directory.PathOf(EventJournal.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // Parameters are given as compact JSON text, so a test can compare them with a literal
        // such as {"level":5}.
        return [.. journal.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!)
            .Select(entry => ($"{entry["service"]}", $"{entry["name"]}", entry["params"]!.ToJsonString()))];
    }
}
