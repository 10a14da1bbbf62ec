using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvolt.Game;

/// <summary>
/// What goes to and comes from the outside services as JSON, made when the game is built: events and their parameters,
/// posted forms and push messages. An event's parameters are texts and whole numbers.
/// </summary>
[JsonSerializable(typeof(IReadOnlyDictionary<string, object>))]
[JsonSerializable(typeof(IReadOnlyDictionary<string, string>))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(UserPropertiesPost[]))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
sealed partial class ServiceMessagesJson : JsonSerializerContext;

/// <summary>The social network's form of the player's properties. Its keys are the network's.</summary>
sealed record UserPropertiesPost(string user_unique_id, IReadOnlyDictionary<string, string> custom_data);
