using System.Text.Json.Serialization;

namespace Tarvolt.Game;

/// <summary>A chest's contents as text, for the log.</summary>
[JsonSerializable(typeof(ChestText))]
sealed partial class ChestTextJson : JsonSerializerContext;

sealed record ChestText(KubikType Type, IReadOnlyList<KubikCardData> Data);
