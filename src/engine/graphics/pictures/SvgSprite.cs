using System.Text.RegularExpressions;

namespace Quarnell.Engine.Graphics;

/// <summary>One SVG document, or several of one size stacked from the bottom up.</summary>
public sealed partial class SvgSprite(string name, params string[] layers) : Sprite
{
    public IReadOnlyList<string> Layers => layers;

    public override Vector2 Size { get; } = SizeOf(name, layers[0]);

    /// <summary>Texels for each unit. Two suit a window twice the design size; raise it for art that is shown enlarged.</summary>
    public float Density { get; init; } = 2;

    public override string ToString() => name;

    public static Vector2 SizeOf(string name, string document) => Dimensions().Match(document) is { Success: true } found
        ? new(float.Parse(found.Groups[1].ValueSpan), float.Parse(found.Groups[2].ValueSpan))
        : throw new InvalidDataException($"The picture {name} must give its width, then its height, as plain numbers.");

    [GeneratedRegex("""<svg[^>]*\swidth="([\d.]+)"[^>]*\sheight="([\d.]+)["]""")]
    private static partial Regex Dimensions();
}
