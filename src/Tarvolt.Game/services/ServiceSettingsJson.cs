using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvolt.Game;

/// <summary>How services.json is read: camel-case keys, in any case, and no null where a setting is not marked optional.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ServiceSettings))]
sealed partial class ServiceSettingsJson : JsonSerializerContext;
