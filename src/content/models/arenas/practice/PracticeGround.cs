/*
 * Builds the practice pitch's scenery: hills, a meadow, a grove with a clubhouse, and a fence with
 * cones, stacked with the shared sky, pitch and hedge. Hills, Grove and Fence are cutouts filled
 * by the Add methods, while Field is a single shaded quad. FenceZ and the field's near edge both
 * follow Lawn.FarEdge, so they move with the pitch. Timber and Meadow must stay declared above the
 * members that use them.
 */
using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>Where a new player learns: a quiet pitch in a meadow, with nobody watching and an open sky for the lessons.</summary>
internal static class PracticeGround
{
    private const float FenceZ = Lawn.FarEdge + 0.2f;

    private static readonly Color Timber = Hex(0xFFF3DC), Meadow = Hex(0x8BD65A);

    private static readonly Cutout Hills = (Scenery.EaselAt(-70, Haze) with { Density = 10 }).Paint(Finish.Flat, AddHills);
    private static readonly Cutout Grove = Scenery.EaselAt(-30, Haze).Paint(Finish.Scenery with { Detail = 18 }, AddGrove);
    private static readonly Cutout Fence = Scenery.EaselAt(FenceZ, Haze).Paint(Finish.Scenery with { Detail = 12 }, AddFence);

    /// <summary>
    /// The corners run far left, near left, near right, far right. The far pair is mixed with haze
    /// so that the meadow fades with distance, and the near pair goes 0.1 past the pitch's far edge
    /// to leave no gap there.
    /// </summary>
    private static readonly Drawing Field = new(list => list.Quad(Brush.Solid, null,
        new(Meadow.Mix(Haze, 0.35f), new(-160, 0, -62)), new(Meadow, new(-160, 0, Lawn.FarEdge + 0.1f)),
        new(Meadow, new(160, 0, Lawn.FarEdge + 0.1f)), new(Meadow.Mix(Haze, 0.35f), new(160, 0, -62))));

    public static SceneObject Build() => Scenery.Stack("Scenery",
    [
        .. Countryside.SkyLayers(),
        Scenery.Layer("Hills", Hills),
        Scenery.Layer("Field", Field),
        Scenery.Layer("Grove", Grove),
        Scenery.Layer("Pitch", Lawn.Pitch),
        Scenery.Layer("Fence", Fence),
    ]).With(Scenery.Foreground(Lawn.Hedge));

    private static void AddHills(MeshBuilder m)
    {
        // Crests rise with distance, 5.5, 9.5 and 15, so that the farther ranges show above the
        // nearer ones.
        Countryside.AddHills(m, z: -58, foot: 0, crest: 5.5f, Hex(0x4DBF4C));
        Countryside.AddHills(m, z: -76, foot: -3, crest: 9.5f, Hex(0x2FA880));
        Countryside.AddHills(m, z: -104, foot: -3, crest: 15, Hex(0x5A9BE0));
    }

    private static void AddGrove(MeshBuilder m)
    {
        var scatter = new Scatter(4);
        // No tree stands between x -31 and 27, which leaves room for the clubhouse and the bushes.
        // A tree's y is twice its size, so one of size 3 is placed at y 6.
        foreach (var x in (int[])[-66, -57, -49, -39, -31, 27, 36, 45, 56, 65])
        {
            var size = scatter.Between(2.8f, 3.9f);
            Countryside.AddTree(m, new(x, size * 2, scatter.Between(-35, -26)), size, scatter);
        }

        foreach (var x in (int[])[-24, -6, 9, 13, 22])
        {
            m.Blob(new(x, 0.6f, -33), new(2, 1.5f, 1.4f), Hex(0x4DBF5C));
            m.Blob(new(x + 1.8f, 0.4f, -32), new(1.4f, 1, 1), Hex(0x35AD72));
        }

        m.Place(new(-16, 0, -29), default, () => AddClubhouse(m));
    }

    /// <summary>
    /// Built around the middle of its floor, with the front at z = 2, so AddGrove can place it on
    /// the ground as a whole.
    /// </summary>
    private static void AddClubhouse(MeshBuilder m)
    {
        m.RoundedBox(new(0, 2.2f, 0), new(11, 4.4f, 4), 0.2f, Hex(0xFFE6AE));
        // A single slab tilted by 40 degrees is the whole roof; there is no rear slope.
        m.Place(new(0, 5.3f, 1), new(40, 0, 0), () => m.RoundedBox(default, new(12.4f, 0.5f, 3.8f), 0.22f, Hex(0xF47C6C)));
        m.RoundedBox(new(3, 6.8f, 0), new(1, 1.8f, 1), 0.15f, Hex(0xE9D9C0));
        m.RoundedBox(new(0, 1.4f, 2), new(1.8f, 2.8f, 0.3f), 0.14f, Blue.Base);
        foreach (var x in (float[])[-3.3f, 3.3f])
        {
            m.RoundedBox(new(x, 2.2f, 2), new(2.5f, 1.9f, 0.3f), 0.14f, White);
            // The panes stand 0.1 in front of the white frame. Being 0.9 wide and 1.1 apart, they
            // leave a white bar of 0.2 between them.
            m.RoundedBox(new(x - 0.55f, 2.2f, 2.1f), new(0.9f, 1.4f, 0.3f), 0.1f, Blue.Light);
            m.RoundedBox(new(x + 0.55f, 2.2f, 2.1f), new(0.9f, 1.4f, 0.3f), 0.1f, Blue.Light);
        }

        m.Hang(Signs.Banner("SKATE CLUB", Blue), new(0, 4.7f, 3), 8);
    }

    private static void AddFence(MeshBuilder m)
    {
        foreach (var y in (float[])[0.6f, 1.4f])
            m.RoundedBox(new(0, y, FenceZ - 0.2f), new(108, 0.26f, 0.16f), 0.06f, Hex(0xD9CBD8));
        // Posts are 0.6 wide and 1.2 apart, so the gaps equal the posts. Their feet sink to y
        // -0.1, just under the ground.
        for (var x = -54f; x <= 54; x += 1.2f) m.Blob(new(x, 0.95f, FenceZ), new(0.3f, 1.05f, 0.1f), Timber, power: 4);
        foreach (var x in (int[])[-13, -10, -7, 7, 10, 13]) AddCone(m, new(x, 0, FenceZ + 1.5f));
    }

    private static void AddCone(MeshBuilder m, Vector3 foot)
    {
        var orange = Hex(0xFF8A3D);
        m.RoundedBox(foot + new Vector3(0, 0.06f, 0), new(1, 0.14f, 1), 0.06f, orange);
        m.Surface(14, 20, (_, v) => v is > 0.42f and < 0.68f ? White : orange, (u, v) =>
        {
            var outward = new Vector3(Sin(u * Tau), 0, Cos(u * Tau));
            // The radius shrinks by 0.31 over a height of 1.2, a slope of about 0.26, which the
            // upward 0.3 in the normal roughly matches.
            return (foot + outward * float.Lerp(0.38f, 0.07f, v) + Vector3.UnitY * 1.2f * v, outward + Vector3.UnitY * 0.3f);
        });
    }
}
