using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>Level ground as a grid of plain quads, in stripes that run away from the viewer. It is coloured once.</summary>
internal sealed class Ground
{
    private const float HalfWidth = 66;

    private readonly List<QuadVertex> corners = [];

    /// <param name="depths">Where the grid is cut along z, from the far edge to the near one.</param>
    /// <param name="paint">The colour of a stripe, by its number, at a place on it.</param>
    public Ground(float stripeWidth, float[] depths, Func<int, Vector3, Color> paint)
    {
        var stripes = (int)Ceiling(HalfWidth / stripeWidth);
        for (var stripe = -stripes; stripe < stripes; stripe++)
        {
            QuadVertex Corner(int edge, float z) =>
                new(paint(stripe, new(edge * stripeWidth, 0, z)), new(edge * stripeWidth, 0, z));
            foreach (var (far, near) in depths.Zip(depths.Skip(1)))
                corners.AddRange(Corner(stripe, far), Corner(stripe, near), Corner(stripe + 1, near), Corner(stripe + 1, far));
        }
    }

    /// <summary>From 1 in the middle of the pitch to 0 around its edge: the light that draws the eye to the play.</summary>
    public static float Spotlight(Vector3 at) => Max(0, 1 - new Vector2(at.X / 34, (at.Z + 2) / 10).Length());

    /// <summary>From 0 along the line of play to 1 far before or behind it.</summary>
    public static float Dusk(Vector3 at) => Maths.Clamp01((Abs(at.Z + 1.5f) - 4) / 11);

    public void Draw(DrawList list)
    {
        for (var i = 0; i < corners.Count; i += 4)
            list.Quad(Brush.Solid, null, corners[i], corners[i + 1], corners[i + 2], corners[i + 3]);
    }
}
