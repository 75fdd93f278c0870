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

    /// <summary>Read back strictly: a figure that is missing, or null where it may not be, is not taken for a zero.</summary>
    private static readonly JsonSerializerOptions Strict = new(Format)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static void PrintLastLine(object figures) => Console.WriteLine(JsonSerializer.Serialize(figures, Format));

    /// <summary>The figures that a verb's saved output ends with.</summary>
    public static T ReadLastLine<T>(string path, string verb) where T : class =>
        Parse<T>(File.ReadLines(path).LastOrDefault(line => line.StartsWith('{')))
        ?? throw new InvalidDataException($"{path} holds no figures of `playtest {verb}`: save the whole output of a run to it.");

    private static T? Parse<T>(string? line) where T : class
    {
        if (line is null) return null;
        try
        {
            return JsonSerializer.Deserialize<T>(line, Strict);
        }
        catch (JsonException)
        {
            return null; // Another verb's figures, or a line cut short.
        }
    }
}
