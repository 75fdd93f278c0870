/*
 * Gives an arena its pitch as a drawing and its hedge as a painted cutout. Each draw of the pitch
 * goes from the ground up: turf, a darker band along the far edge, chalk lines, then tufts of
 * grass, which may therefore overlap the lines.
 */
using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>A mown and chalked pitch, and the hedge in front of it.</summary>
internal static class Lawn
{
    public const float FarEdge = -11.3f;

    private static readonly Color Chalk = Hex(0xF2FFE6), EdgeShadow = Hex(0x3A9E4C);

    /// <summary>
    /// Four stripes fit between the middle and each goal line. Colour is worked out at the grid's
    /// corners alone, so the cuts in depth decide how finely the light falls off: Dusk is 0 at z =
    /// 2, about 0.53 at the far edge and 1 at z = 21, where half of the dark green is mixed in.
    /// </summary>
    private static readonly Lazy<Ground> Turf = new(() => new(Rink.GoalLineX / 4, [FarEdge, -6.5f, -2.25f, 2, 6.25f, 10.5f, 21],
        (stripe, at) => Hex(stripe % 2 == 0 ? 0x6FCF45 : 0x5FC23E)
            .Mix(Hex(0xB6EC5A), 0.42f * Ground.Spotlight(at)).Mix(Hex(0x239454), 0.5f * Ground.Dusk(at))));

    private static readonly Cutout Tuft = new Easel(new(0, 0, 24), default, Density: 160).Paint(Finish.Flat, AddTuft);

    public static Drawing Pitch { get; } = new(Draw);

    /// <summary>
    /// EaselAt(12) alone would give a density of 1280 / 12.5, about 102; this lowers it to 80.
    /// </summary>
    public static Cutout Hedge { get; } = (Scenery.EaselAt(12) with { Density = 80 }).Paint(Finish.Scenery, AddHedge);

    private static void Draw(DrawList list)
    {
        Turf.Value.Draw(list);
        Markings.Along(list, -66, 66, FarEdge + 0.7f, EdgeShadow, halfWidth: 0.7f);
        Markings.Draw(list, Chalk);

        var tuft = Tuft.Patch;
        for (var i = 0; i < 110; i++)
        {
            // Steps of two irrational lengths spread the tufts evenly, but in no pattern that the eye finds.
            var place = new Vector3(i * 0.7549f % 1 * 68 - 34, 0, i * 0.5698f % 1 * 22 - 10);
            list.Picture(Tuft, tuft with { Centre = tuft.Centre + place }, Hex(i % 3 == 0 ? 0x7AD24C : 0x4DB23C));
        }
    }

    private static void AddTuft(MeshBuilder m)
    {
        foreach (var blade in (int[])[-1, 0, 1])
        {
            // Each blade narrows to a point as v nears 1. The outer two lean away from the middle
            // one and are shorter, 0.19 against 0.27.
            m.Surface(1, 1, White, (u, v) =>
                (new(blade * (0.09f + 0.1f * v) + (u - 0.5f) * 0.11f * (1 - v), v * (0.27f - 0.08f * Abs(blade)), 0),
                    Vector3.UnitZ));
        }
    }

    private static void AddHedge(MeshBuilder m)
    {
        var scatter = new Scatter(3);
        for (var x = -22f; x < 22; x += scatter.Between(1.1f, 1.6f))
        {
            var bush = new Vector3(x, 0, scatter.Between(11.7f, 12.2f));
            // Set again for each bush, since the blossom before it left the finish flat.
            m.Finish = new(0, 20, Shade: 0.6f);
            m.Blob(bush, new(1.1f, scatter.Between(0.7f, 0.95f), 0.7f), scatter.AnyOf(Hex(0x1F8A4C), Hex(0x279A50)));
            m.Finish = Finish.Flat;
            AddBlossom(m, bush + new Vector3(scatter.Between(-0.4f, 0.4f), 0.8f, 0.55f),
                scatter.AnyOf(Cream, Gold.Light, Red.Light));
        }
    }

    private static void AddBlossom(MeshBuilder m, Vector3 centre, Color color)
    {
        for (var petal = 0; petal < 5; petal++) m.Sphere(centre + Vector2.UnitY.Turned(petal * 72).WithZ() * 0.08f, 0.055f, color);
        m.Sphere(centre + new Vector3(0, 0.02f, 0.04f), 0.045f, Gold.Dark);
    }
}
