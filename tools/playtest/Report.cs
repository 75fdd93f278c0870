using System.Text.Json;

namespace Tumblewick.Playtest;

/// <summary>Every verb ends with one line of JSON, for scripts to read.</summary>
internal static class Report
{
    private static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static void PrintLastLine(object figures) => Console.WriteLine(JsonSerializer.Serialize(figures, Format));
}
