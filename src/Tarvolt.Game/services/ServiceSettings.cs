using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvolt.Game;

/// <summary>What the outside services are set up with: the shipped services.json, with the player's own laid over it.</summary>
public sealed record ServiceSettings(
    Dictionary<string, JsonElement> RemoteConfig,
    ServiceSettings.AdSettings Ads,
    ServiceSettings.LinkSettings Links,
    string AppKey,
    string SocialAppId,
    string PushTopic,
    Dictionary<string, string> AttributionTokens)
{
    public const string FileName = "services.json";

    public static ServiceSettings Load()
    {
        string ownFile = Storage.Directory.PathOf(FileName);
        try
        {
            if (File.Exists(ownFile)) return Read(Overlay(Shipped(), ParseFile(ownFile)));
        }
        catch (Exception failure) when (
            failure is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"{FileName} cannot be used, so the defaults are: {failure.Message}");
        }

        return Read(Shipped());
    }

    static JsonObject Shipped() => ParseFile(Assets.FilePath(FileName));

    static JsonObject ParseFile(string path) =>
        JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new JsonException("It holds no JSON object.");

    static ServiceSettings Read(JsonObject settings) => settings.Deserialize(ServiceSettingsJson.Default.ServiceSettings)!;

    static JsonObject Overlay(JsonObject below, JsonObject above)
    {
        foreach (var (name, value) in above)
        {
            if (value is JsonObject inner && below[name] is JsonObject shipped) Overlay(shipped, inner);
            else below[name] = value?.DeepClone();
        }

        return below;
    }

    /// <summary>A placement that is set to null is one the service has no information on.</summary>
    public sealed record AdSettings(bool Available, Dictionary<string, PlacementSettings?> Placements);

    /// <param name="Cap">How many videos the placement shows in one run; 0 is no limit.</param>
    public sealed record PlacementSettings(string Reward = "", int Amount = 1, int Cap = 0);

    public sealed record LinkSettings(string PrivacyPolicy, string ChatGroup, string SocialPage, string SocialApp);
}
