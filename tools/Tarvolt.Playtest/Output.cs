using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarvolt.Playtest;

/// <summary>How every command reports: one JSON object a line.</summary>
static class Output
{
    /// <summary>The shape of every line, with its text written as it is rather than escaped for a web page.</summary>
    public static ReportJson Lines { get; } = new(new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    public static void Print<T>(T result, JsonTypeInfo<T> shape) => Console.WriteLine(JsonSerializer.Serialize(result, shape));
}

/// <summary>Something that went wrong, on a line of its own.</summary>
sealed record ErrorLine(string Error);
