/*
 * Paints two groves of three palms as cutouts. A tuple gives a foot, a height and a sideways lean,
 * from which a bent trunk rises to the crown. Depth layers what grows there: far leaves 0.5
 * behind, near leaves 0.5 in front, and dark spheres at 0.9.
 */
using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>Palms against the light, leaning in over each end of the rink.</summary>
internal static class Palms
{
    private const float Z = -25;

    private static readonly Color Bark = Hex(0x6A4596), Frond = Hex(0x2F6F8F), FarFrond = Hex(0x45509E);

    public static Cutout[] Groves { get; } =
    [
        Paint((-54, 23, 5), (-46, 17.5f, -2.5f), (-36, 21, 3.5f)),
        Paint((56, 24, -5), (47, 18, 2), (41, 22, -3)),
    ];

    private static Cutout Paint(params (float X, float Height, float Lean)[] palms) =>
        (Scenery.EaselAt(Z, SunsetBeach.Afterglow.Alpha(0.7f)) with { Floor = 5 }).Paint(new(0, 12, Shade: 0.6f), m =>
        {
            foreach (var (x, height, lean) in palms) AddPalm(m, new(x, 0, Z), new(x + lean, height, Z));
        });

    private static void AddPalm(MeshBuilder m, Vector3 foot, Vector3 crown)
    {
        m.Horn(foot, foot with { Y = crown.Y * 0.6f }, crown, new(0.75f, 0.5f, 0.36f), Bark);
        foreach (var degrees in (int[])[20, 70, 118, 165]) AddFrond(m, crown - Vector3.UnitZ * 0.5f, degrees, 6, FarFrond);
        foreach (var degrees in (int[])[-8, 42, 96, 142, 190]) AddFrond(m, crown + Vector3.UnitZ * 0.5f, degrees, 6.6f, Frond);
        foreach (var x in (float[])[-0.45f, 0.45f]) m.Sphere(crown + new Vector3(x, -0.5f, 0.9f), 0.5f, Hex(0x4A3080));
    }

    /// <summary>A leaf that droops towards its tip, with a notched lower edge.</summary>
    private static void AddFrond(MeshBuilder m, Vector3 root, float degrees, float length, Color color)
    {
        var heading = Vector2.UnitX.Turned(degrees);
        // The squared term bends the leaf more towards its tip: a level one of length 6 to the
        // right ends 7.2 out and 3.12 down.
        Vector2 Spine(float t) => (heading * t + new Vector2(CopySign(0.2f, heading.X), -0.52f) * t * t) * length;
        m.With(Finish.Flat, () => m.Surface(48, 1, (_, v) => color.Mix(Hex(0x5FB3A8), 0.45f * (1 - v)), (u, v) =>
        {
            // A short step along the spine gives its direction. Leaves to the right turn it by -90
            // and those to the left by 90, so that it points down on both sides.
            var downward = (Spine(u + 0.01f) - Spine(u)).Normalised().Turned(CopySign(90, -heading.X));
            // The sine closes the leaf at root and tip. The lower edge widens from 0.55 to 1.15
            // and drops back six times, which cuts the notches.
            var breadth = Sin(u * PI) * float.Lerp(-0.35f, 0.55f + 0.6f * (u * 6 % 1), v);
            return (root + (Spine(u) + downward * breadth).WithZ(), Vector3.UnitZ);
        }));
    }
}
