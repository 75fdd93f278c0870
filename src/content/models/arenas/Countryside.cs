/*
 * Makes the sky as two layers, a gradient with a ring of clouds over it, and adds hills and trees
 * to a mesh builder that the caller passes in.
 */
using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>The sky, hills and trees of a fine day, which the park and the practice ground share.</summary>
internal static class Countryside
{
    private static readonly Color HighSky = Hex(0x3AA5FA), LowSky = Hex(0xD4F1FF);

    private static readonly Drawing Daylight =
        Sky.Gradient((-10, LowSky), (13, LowSky), (40, LowSky.Mix(HighSky, 0.55f)), (88, HighSky), (400, HighSky));

    public static IEnumerable<SceneObject> SkyLayers() =>
        [Scenery.Layer("Sky", Daylight), CloudRing.Of(Art.Svg("fx/cloud"), White.Mix(Haze, 0.12f))];

    /// <summary>A ridge that rolls about the height of its crest.</summary>
    public static void AddHills(MeshBuilder m, float z, float foot, float crest, Color color) => m.Surface(200, 1, color, (u, v) =>
    {
        // The ridge widens with its distance from the eye, so it spans a like share of the view at
        // each depth: at z = -75.5 it is 100 away and 290 wide.
        var x = (u - 0.5f) * (Scenery.Eye.Z - z) * 2.9f;
        // Adding z to the waves keeps ridges at different depths from rolling in step.
        return (new(x, float.Lerp(foot, crest + 2.6f * Sin(x * 0.075f + z) + 1.3f * Sin(x * 0.17f - z), v), z), Vector3.UnitZ);
    });

    public static void AddTree(MeshBuilder m, Vector3 crown, float size, Scatter scatter)
    {
        // Picked once, so that the three balls of one crown match.
        var leaves = scatter.AnyOf(Hex(0x4DBF5C), Hex(0x75D14F), Hex(0x35AD72));
        m.Capsule(crown with { Y = 0 }, crown, size * 0.17f, Hex(0xA9754F), size * 0.12f);
        m.Sphere(crown, size, leaves);
        m.Sphere(crown + new Vector3(size * 0.8f, -size * 0.3f, 0.6f), size * 0.7f, leaves);
        m.Sphere(crown + new Vector3(-size * 0.75f, -size * 0.4f, 0.8f), size * 0.58f, leaves);
    }
}
