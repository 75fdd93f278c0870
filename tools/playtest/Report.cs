using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumblewick.Playtest;

/// <summary>Every verb ends with one line of JSON, for scripts to read. A figure that does not apply to the run is left out.</summary>
internal static class Report
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static void PrintLastLine(object figures) => Console.WriteLine(JsonSerializer.Serialize(figures, Format));
}
