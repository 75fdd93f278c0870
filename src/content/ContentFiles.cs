/*
 * Serves the files embedded in this assembly by slash-separated name. The names are collected
 * once, for lookups and folder listings, and both readers go through Open, which throws for an
 * unknown path.
 */
namespace Tumblewick.Content;

/// <summary>The authored files that travel inside this assembly, by their path from its folder: "art/icons/coin.svg".</summary>
public static class ContentFiles
{
    private static readonly HashSet<string> Paths = [.. typeof(ContentFiles).Assembly.GetManifestResourceNames()];

    public static bool Exists(string path) => Paths.Contains(path);

    /// <summary>
    /// Subfolders are included. The added slash keeps "art" from matching "artwork/x.svg", and
    /// ordinal sorting gives one order under every culture.
    /// </summary>
    public static IEnumerable<string> Under(string folder) =>
        Paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static Stream Open(string path) =>
        typeof(ContentFiles).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"No content file {path}");

    public static byte[] ReadBytes(string path)
    {
        using var reader = new BinaryReader(Open(path));
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
