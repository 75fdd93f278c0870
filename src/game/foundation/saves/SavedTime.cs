using System.Globalization;

namespace Quarnell.Blocks.LocalSaveGame;

/// <summary>Moments as the save records hold them: round-trip ISO 8601 text, in UTC.</summary>
public static class SavedTime
{
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static string ToText(DateTime moment) => moment.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture);

    public static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture, AsUtc);

    public static bool IsValid(string? text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, AsUtc, out _);
}
