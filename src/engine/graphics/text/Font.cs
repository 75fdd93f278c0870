using System.Text;

namespace Quarnell.Engine.Graphics;

/// <summary>
/// The one typeface. Text measures the same with and without a screen; what the face lacks becomes a question mark.
/// </summary>
public static class Font
{
    /// <summary>In ems.</summary>
    public const float CapHeight = 0.727f, LineHeight = 1.25f, Tracking = 0.035f;

    private static readonly TrueTypeFile Face = new(FontPack.Read("Inter-Bold.ttf"));
    private static readonly Dictionary<int, int> Indices = [];
    private static readonly Dictionary<int, Glyph?> Glyphs = [];
    private static GlyphPage page = new();

    /// <summary>The width of one line.</summary>
    public static float Measure(ReadOnlySpan<char> text, float size)
    {
        var ems = 0f;
        foreach (var character in text.EnumerateRunes()) ems += Advance(character);
        return MathF.Max(0, ems - Tracking) * size;
    }

    /// <summary>How far a character moves the pen, in ems, with the gap after it.</summary>
    public static float Advance(Rune character) => Face.Advance(IndexOf(character)) + Tracking;

    public static bool Has(Rune character) => Face.IndexOf(character.Value) != 0;

    /// <returns>Null for a space.</returns>
    internal static Glyph? GlyphOf(Rune character)
    {
        var index = IndexOf(character);
        if (Glyphs.TryGetValue(index, out var glyph)) return glyph;
        var outline = Face.Outline(index, Glyph.Em);
        return Glyphs[index] = outline.Length == 0 ? null : page.Add(outline) ?? (page = new()).Add(outline);
    }

    private static int IndexOf(Rune character)
    {
        if (Indices.TryGetValue(character.Value, out var index)) return index;
        return Indices[character.Value] = Face.IndexOf(Rune.IsWhiteSpace(character) ? ' ' : Has(character) ? character.Value : '?');
    }
}
