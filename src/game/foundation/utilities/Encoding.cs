/*
 * Turns text into Base64 and back, reporting unreadable input through a false result and an empty
 * output.
 */
namespace Quarnell.Blocks.CommonUtils;

/// <summary>Base64 over UTF-8 text, the wrapping of the save files.</summary>
public static class Encoding
{
    public static string Base64Encode(string? input) => Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(input ?? ""));

    public static bool TryDecodeBase64(string? input, out string output)
    {
        output = "";
        if (string.IsNullOrEmpty(input)) return false;

        // Base64 packs three bytes into four characters, so a buffer as long as the text is large
        // enough.
        var bytes = new byte[input.Length];
        if (!Convert.TryFromBase64String(input, bytes, out var length)) return false;
        output = System.Text.Encoding.UTF8.GetString(bytes, 0, length);
        return true;
    }
}
