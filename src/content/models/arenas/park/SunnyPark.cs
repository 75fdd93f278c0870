/*
 * Builds the stadium's scenery as a stack of layers, from the sky and hills to the boards, with
 * the hedge as foreground. The private Paint method sets up an easel at a given depth and floor,
 * and the Add methods fill it with shapes. The crowd is a live object rather than a cutout, and
 * has to stay between Grandstand's Tiers and Boards.
 */
using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>The first stage: a small stadium among trees, on a fine day.</summary>
internal static class SunnyPark
{
    private static readonly Vector3[] Lamps =
        [new(-54, 15.6f, -27), new(-32, 15.6f, -27), new(32, 15.6f, -27), new(54, 15.6f, -27)];

    private static readonly Cutout Hills = Paint(-80, floor: 11, AddHills), Trees = Paint(-35, floor: 10.5f, AddTrees);
    private static readonly Cutout Balloon = Paint(-44, floor: 0, AddBalloon);
    /// <summary>
    /// Reads Lamps while the class initialises, so Lamps must stay declared above.
    /// </summary>
    private static readonly Cutout[] Floodlights = [.. Lamps.Select(head => Paint(head.Z, floor: 10, m => AddFloodlight(m, head)))];

    public static SceneObject Build() => Scenery.Stack("Scenery",
    [
        .. Countryside.SkyLayers(),
        Scenery.Layer("Hills", Hills),
        Scenery.Layer("Balloon", Balloon).With(Drift.Over(new(5, 0.9f, 0), seconds: 70)),
        Scenery.Layer("Trees", Trees),
        .. Floodlights.Select(floodlight => Scenery.Layer("Floodlight", floodlight)),
        Scenery.Layer("Tiers", Grandstand.Tiers),
        new("Crowd") { new Crowd(Grandstand.Seating) },
        Scenery.Layer("Pitch", Lawn.Pitch),
        Scenery.Layer("Boards", Grandstand.Boards),
    ]).With(Scenery.Foreground(Lawn.Hedge));

    private static Cutout Paint(float z, float floor, Action<MeshBuilder> shapes) =>
        (Scenery.EaselAt(z, Haze) with { Floor = floor }).Paint(Finish.Scenery with { Detail = 20 }, shapes);

    private static void AddHills(MeshBuilder m)
    {
        m.Finish = Finish.Flat;
        Countryside.AddHills(m, z: -70, foot: 8, crest: 14.4f, Hex(0x58C08C));
        Countryside.AddHills(m, z: -100, foot: 8, crest: 17, Hex(0x5A9BE0));
    }

    private static void AddTrees(MeshBuilder m)
    {
        // One Scatter supplies the positions, sizes, steps and AddTree itself, so an extra draw
        // anywhere changes the trees after it. Steps of 5 to 8.5 over 156 units give 19 to 32
        // trees.
        var scatter = new Scatter(11);
        for (var x = -78f; x < 78; x += scatter.Between(5, 8.5f))
            Countryside.AddTree(m, new(x, scatter.Between(9.4f, 11.6f), scatter.Between(-38, -32)), scatter.Between(2.2f, 3.3f),
                scatter);
    }

    private static void AddFloodlight(MeshBuilder m, Vector3 head)
    {
        m.Capsule(head with { Y = 8, Z = -27.6f }, head with { Z = -27.6f }, 0.4f, Grandstand.Stone, 0.24f);
        m.RoundedBox(head, new(4.6f, 3, 0.9f), 0.44f, Night.Light);
        // Set after the pole and casing, so that this finish applies to the lamps alone.
        m.Finish = Finish.Flat with { Detail = 18 };
        // Three columns by two rows: lamp 4 has 4 % 3 - 1 = 0 and 4 / 3 = 1 in whole numbers, so
        // it sits in the middle of the upper row.
        for (var lamp = 0; lamp < 6; lamp++)
            m.Blob(head + new Vector3((lamp % 3 - 1) * 1.4f, (lamp / 3 - 0.5f) * 1.35f, 0.45f), new(0.56f, 0.56f, 0.2f),
                Hex(0xFFFBB8));
    }

    private static void AddBalloon(MeshBuilder m) => m.Place(new(-15.5f, 20, -44), new(0, 0, -5), () =>
    {
        const int Gores = 12;
        m.Finish = Finish.Scenery with { Shade = 0.5f };
        // A gore spans 30 degrees. Their number must be even, or two of one colour would meet
        // where the ring closes.
        foreach (var gore in Enumerable.Range(0, Gores))
        {
            m.Surface(2, 12, gore % 2 == 0 ? Gold.Base : Red.Base, (u, v) =>
            {
                var outward = new Vector3(Sin((gore + u) * Tau / Gores), 0, Cos((gore + u) * Tau / Gores));
                var normal = outward * Sin(v * 2.6f) + Vector3.UnitY * Cos(v * 2.6f);
                // The term in v to the fifth hardly alters the crown but draws in the mouth: at v
                // = 1 the radius falls from 1.13 to 0.53 and y reaches about -2.7, where the cords
                // begin.
                return (normal * 2.2f - new Vector3(outward.X * 0.6f, 0.8f, outward.Z * 0.6f) * Pow(v, 5), normal);
            });
        }

        m.RoundedBox(new(0, -3.6f, 0), new(1, 0.75f, 1), 0.2f, Hex(0xB9743A));
        foreach (var side in (int[])[-1, 1]) m.Cord(t => new(side * 0.42f, -2.6f - t * 0.8f, 0.3f), 1, 0.05f, Cream);
    }, new(0.9f));
}
