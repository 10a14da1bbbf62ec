using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarvolt.Playtest;

/// <summary>How every command reports: one JSON object a line.</summary>
static class Output
{
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Print(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Readable));
}
