using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

internal static class Sky
{
    public const float Depth = -140;

    private const float HalfWidth = 500;

    /// <summary>A far wall of colour that blends between the given heights, from the lowest up.</summary>
    public static Drawing Gradient(params (float Height, Color Color)[] stops) => new(list =>
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (low, high) = (stops[i - 1], stops[i]);
            list.Quad(Brush.Solid, null,
                new(low.Color, new(-HalfWidth, low.Height, Depth)), new(low.Color, new(HalfWidth, low.Height, Depth)),
                new(high.Color, new(HalfWidth, high.Height, Depth)), new(high.Color, new(-HalfWidth, high.Height, Depth)));
        }
    });
}
