using System.Collections.Concurrent;

namespace Tumblewick.Content;

/// <summary>The SVG files under art/, as sprites. Asking twice gives the same sprite.</summary>
public static class Art
{
    private const float FrameBorderShare = 0.375f;

    // Models ask for their prints from the threads that build them.
    private static readonly ConcurrentDictionary<(string, Ramp?, bool, bool, float), Sprite> Made = [];

    public static bool Exists(string name) => name.Split('+').All(layer => ContentFiles.Exists(PathOf(layer)));

    /// <summary>One file, such as "icons/coin", or several stacked as "a+b".</summary>
    /// <param name="ramp">Replaces the blue ramp, in which recolourable art is drawn (in upper-case hex).</param>
    /// <param name="density">Texels for each unit; raise it for art that is shown much larger than it is drawn.</param>
    public static Sprite Svg(string name, Ramp? ramp = null, float density = 2) => Get(name, ramp, density: density);

    /// <summary>A nine-slice, whose middle quarter stretches.</summary>
    public static Sprite Frame(string name, Ramp? ramp = null) => Get(name, ramp, sliced: true);

    /// <summary>A pattern that repeats.</summary>
    public static Sprite Tile(string name, Ramp? ramp = null) => Get(name, ramp, tiles: true);

    private static Sprite Get(string name, Ramp? ramp, bool sliced = false, bool tiles = false, float density = 2) =>
        Made.GetOrAdd((name, ramp, sliced, tiles, density), static key =>
        {
            var (name, ramp, sliced, tiles, density) = key;
            string[] layers = [.. name.Split('+').Select(layer => Recolour(ContentFiles.ReadText(PathOf(layer)), ramp))];
            var size = SvgSprite.SizeOf(name, layers[0]);
            var border = sliced ? MathF.Min(size.X, size.Y) * FrameBorderShare : 0;
            return new SvgSprite(name, layers) { Border = border, Tiles = tiles, Density = density };
        });

    private static string PathOf(string name) => $"art/{name}.svg";

    private static string Recolour(string svg, Ramp? ramp) => ramp is not { } to ? svg : svg
        .Replace(Css(Palette.Blue.Light), Css(to.Light))
        .Replace(Css(Palette.Blue.Base), Css(to.Base))
        .Replace(Css(Palette.Blue.Dark), Css(to.Dark));

    private static string Css(Color color) =>
        $"#{Maths.RoundToInt(color.R * 255):X2}{Maths.RoundToInt(color.G * 255):X2}{Maths.RoundToInt(color.B * 255):X2}";
}
