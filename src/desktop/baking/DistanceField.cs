/*
 * Measures, for each texel centre, how far it lies from a glyph's outline and on which side, and
 * packs that into a byte. Each texel is tested against every edge, so the cost is texels times
 * edges. No state is shared, which lets BakedGlyphs run it for several glyphs at once.
 */
using System.Runtime.CompilerServices;

namespace Tumblewick.Desktop;

internal static class DistanceField
{
    /// <summary>One byte for each texel of a glyph's box, top row first: 128 on the outline, 255 at its spread inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] Of(Glyph glyph)
    {
        var (width, height, topLeft) = ((int)glyph.Box.Width, (int)glyph.Box.Height, new Vector2(glyph.Box.X, glyph.Box.Max.Y));
        var texels = new byte[width * height];
        for (var i = 0; i < texels.Length; i++)
        {
            // Rows run downwards while y grows upwards: in a box 10 wide, texel 23 is column 3 of
            // row 2, sampled at (3.5, -2.5) from the top left.
            var distance = SignedDistance(glyph.Outline, topLeft + new Vector2(i % width + 0.5f, -(i / width) - 0.5f));
            texels[i] = (byte)Math.Clamp(128 + distance / Glyph.Spread * 127.5f, 0, 255);
        }

        return texels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float SignedDistance((Vector2, Vector2)[] outline, Vector2 point)
    {
        var (nearest, winding) = (float.MaxValue, 0);
        foreach (var (from, to) in outline)
        {
            Vector2 edge = to - from, offset = point - from;
            // An edge of zero length gives NaN here, which fails the comparison below, so it is
            // passed over.
            var along = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
            if ((offset - edge * along).LengthSquared() is var squared && squared < nearest) nearest = squared;
            // Counts crossings of a ray towards +x. The half-open test counts a corner shared by
            // two edges once, and rules out level edges before the division by edge.Y.
            if (from.Y <= point.Y != to.Y <= point.Y && offset.X < edge.X * offset.Y / edge.Y) winding += Math.Sign(edge.Y);
        }

        return MathF.Sqrt(nearest) * (winding == 0 ? -1 : 1);
    }
}
