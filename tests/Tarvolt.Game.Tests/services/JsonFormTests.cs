/*
 * Checks the game's JSON by making the same values twice, once through the game's own code and
 * once through a serializer that works by reflection, and comparing the texts, so member order,
 * escaping and number form all count. The expected values are mostly anonymous objects, whose
 * members are declared in the order wanted in the text. Events are read back from the journal file
 * through JournalLines, which needs a TestGame to be running.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Tarvolt.Game.Tests;

/// <summary>
/// What the game writes as JSON, and how it reads services.json, is what the reflection-based serializer made of the same
/// values, so the files of an earlier build read and compare alike.
/// </summary>
public sealed class JsonFormTests
{
    static readonly JsonSerializerOptions ByReflection = new() { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>
    /// The web defaults accept a number written as a string, which the amount "9" below relies on.
    /// Respecting nullable annotations makes a null fail where the type does not allow one.
    /// </summary>
    static readonly JsonSerializerOptions SettingsByReflection = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    [Fact]
    public void Journal_lines_are_as_before()
    {
        using var game = new TestGame();
        game.Seconds(0.5f);
        var analytics = new LocalAnalytics();
        analytics.EnableCollection();
        // These values strain the writer: a letter outside ASCII, markup characters, quotes, and
        // 1L << 40, which is 1099511627776 and does not fit in 32 bits.
        var parameters = new OrderedDictionary<string, object> { ["name"] = "Ünder <&> \"quotes\"", ["level"] = 5, ["coins"] = 1L << 40 };
        var form = new Dictionary<string, string> { ["data"] = """[{"a":1}]""" };
        // The game writes lines of its own as it starts, so only those after this count are
        // compared.
        int before = JournalLines().Length;

        EventJournal.Append("attribution", "token");
        EventJournal.Append("social", "/app/user_properties", form);
        analytics.LogEvent("level_up", parameters);
        analytics.SetUserProperty("tier", "gold & silver");
        analytics.SetCurrentScreen("Garage", "GameWindow");

        // The elements are typed as object, so the serializer goes by the runtime type of each. An
        // event without parameters is expected to carry an empty object, not null.
        object[] expected =
        [
            new { service = "attribution", name = "token", @params = new { } },
            new { service = "social", name = "/app/user_properties", @params = form },
            new { service = "analytics", name = "level_up", @params = parameters },
            new { service = "analytics", name = "user_property", @params = new { name = "tier", value = "gold & silver" } },
            new { service = "analytics", name = "screen", @params = new { name = "Garage", @class = "GameWindow" } },
        ];
        Assert.Equal(expected.Select(line => JsonSerializer.Serialize(line, ByReflection)), JournalLines()[before..]);
    }

    [Fact]
    public void A_chest_and_the_posted_user_properties_read_as_before()
    {
        var chest = new KubikResultData(KubikType.Golden);
        chest.Add(1003, 2, isNew: true);
        chest.Add(2001, 1);
        Assert.Equal(JsonSerializer.Serialize(new { chest.Type, chest.Data }, ByReflection), chest.ToString());

        using var game = new TestGame();
        game.Seconds(0.5f);
        var properties = new Dictionary<string, string> { ["level"] = "3", ["name"] = "Zoë" };
        AnalyticsManager.SetUserProperties("uid-1", properties);

        // The data field is a string that itself holds JSON. Formatting the node gives that string
        // unescaped, ready to compare with the serialized array.
        string posted = $"{JsonNode.Parse(JournalLines().Last(line => line.Contains("user_properties")))!["params"]!["data"]}";
        Assert.Equal(JsonSerializer.Serialize(new[] { new { user_unique_id = "uid-1", custom_data = properties } }), posted);
    }

    [Fact]
    public void Service_settings_read_as_before()
    {
        var own = JsonNode.Parse(File.ReadAllText(Assets.FilePath(ServiceSettings.FileName)))!.AsObject();
        var placements = own["ads"]!["placements"]!.AsObject();
        // From here the settings get odd but acceptable values: a number as text, a null
        // placement, an empty one, and a list of mixed kinds with a null inside.
        placements["Free_Gem"]!["amount"] = "9";
        placements["Home_Screen"] = null;
        placements["Extra"] = new JsonObject();
        own["remoteConfig"]!["extra"] = JsonNode.Parse("""[1, { "a": null }, "b"]""");

        // The player's own file is laid over the shipped one, so one that holds every key is read as it stands.
        using var game = new TestGame(new SessionOptions { BeforeFirstScene = () => ServiceFiles.Write(own.ToJsonString()) });
        // Both results are serialized again with the same options, so they are compared by content
        // and need no equality of their own.
        var byReflection = own.Deserialize<ServiceSettings>(SettingsByReflection);
        Assert.Equal(
            JsonSerializer.Serialize(byReflection, SettingsByReflection),
            JsonSerializer.Serialize(ServiceSettings.Load(), SettingsByReflection));
        // No error may be reported either, since none of the odd values counts as malformed.
        Assert.Empty(game.TakeErrors());
    }

    static string[] JournalLines()
    {
        Storage.Directory.Flush();
        // Sharing for writing lets the file be opened while the game still has it open to append.
        using var journal = new StreamReader(new FileStream(
            Storage.Directory.PathOf(EventJournal.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return journal.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
