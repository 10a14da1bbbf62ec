using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tarvolt.Playtest;

/// <summary>Every line that the commands print, made when the tool is built. Keys are camel case.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.General, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(ErrorLine))]
[JsonSerializable(typeof(JsonObject))]
[JsonSerializable(typeof(RaceReport))]
[JsonSerializable(typeof(Diary.Race))]
[JsonSerializable(typeof(Diary.Chapter))]
[JsonSerializable(typeof(JourneyTotals))]
[JsonSerializable(typeof(MonkeyFault))]
[JsonSerializable(typeof(MonkeyTotals))]
[JsonSerializable(typeof(ContentProblem))]
[JsonSerializable(typeof(ContentTotals))]
[JsonSerializable(typeof(ScriptError))]
[JsonSerializable(typeof(ShotTaken))]
[JsonSerializable(typeof(StartLine))]
[JsonSerializable(typeof(MusicLine))]
[JsonSerializable(typeof(PeakLine))]
[JsonSerializable(typeof(HubLine))]
[JsonSerializable(typeof(MenuLine))]
[JsonSerializable(typeof(FirstUseLine))]
[JsonSerializable(typeof(RaceLine))]
[JsonSerializable(typeof(HeadlessLine))]
[JsonSerializable(typeof(EnduranceLine))]
sealed partial class ReportJson : JsonSerializerContext;
