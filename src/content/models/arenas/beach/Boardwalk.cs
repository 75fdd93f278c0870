/*
 * Draws the deck in layers, and builds the railing and the dunes as cutouts. DrawDeck takes its
 * timber from a lazy Ground, which is made once, at the first draw. AddRailing works at RailZ
 * behind the rink and AddDunes around z = 12 in front of it. The dunes, grass and starfish draw
 * their variety from one Scatter in turn, so an added or moved draw changes the shapes that
 * follow.
 */
using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>The painted planks that are played on, the railing behind them and the dunes in front.</summary>
internal static class Boardwalk
{
    private const float FarEdge = -11.3f, NearEdge = 21, PlankWidth = Rink.GoalLineX / 8, RailZ = -11;

    private static readonly Color Joint = Hex(0x8A4A72).Alpha(0.3f), Paint = Hex(0xFFF6E8), Driftwood = Hex(0xFFE4D6);
    private static readonly Color[] Timbers = [Hex(0xF2B077), Hex(0xEBA56F), Hex(0xF5B982), Hex(0xE8A070), Hex(0xF0AC72)];
    private static readonly Sprite Emblem = Art.Svg("scenery/centre-sun");

    private static readonly (Sprite Print, Color Board)[] Adverts =
    [
        (Signs.Advert("SURF SHACK", Hex(0x58B4C4)), Hex(0xA6E6E4)),
        (Signs.Advert("COCO CONES", Hex(0xEE8FA8)), Hex(0xFFD2DC)),
        (Signs.Advert("TUMBLEWICK", Hex(0xEDA765)), Hex(0xFFE6AE)),
    ];

    /// <summary>
    /// Steps of 3 through five timbers give 0, 3, 1, 4, 2 before repeating, so neighbours differ.
    /// Adding 100 keeps the index from going negative for planks down to -100.
    /// </summary>
    private static readonly Lazy<Ground> Planks = new(() => new(PlankWidth, [FarEdge, -6, -2, 3, 9.5f, NearEdge], (plank, at) =>
        Timbers[(plank + 100) * 3 % Timbers.Length].Mix(Hex(0xFFE2A6), 0.6f * Ground.Spotlight(at))
            .Mix(Hex(0xA85F92), 0.5f * Ground.Dusk(at) + Min(0.25f, Abs(at.X) / 160))));

    public static Drawing Deck { get; } = new(DrawDeck);

    public static Cutout Railing { get; } =
        Scenery.EaselAt(RailZ, SunsetBeach.Afterglow).Paint(new(0, 14, Shade: 0.8f), AddRailing);

    public static Cutout Dunes { get; } =
        (Scenery.EaselAt(12) with { Density = 80, Floor = -2 }).Paint(new(0, 20, Shade: 0.5f), AddDunes);

    private static void DrawDeck(DrawList list)
    {
        // All of this lies flat on the deck, so the order decides what covers what: timber,
        // joints, team boxes, emblem, and the painted lines last.
        Planks.Value.Draw(list);
        for (var plank = -22; plank <= 22; plank++)
        {
            Markings.Across(list, plank * PlankWidth, FarEdge + 0.2f, 14, Joint, halfWidth: 0.035f);
            // The cross joints begin 3.7 further along from one plank to the next, wrapped at 9,
            // so that neighbours don't line up: planks -22 to -19 start at -9.8, -6.1, -2.4 and
            // -7.7. Adding 22 keeps the offset from going negative.
            for (var z = FarEdge + 1.5f + (plank + 22) * 3.7f % 9; z < 13; z += 9)
                Markings.Along(list, plank * PlankWidth, (plank + 1) * PlankWidth, z, Joint, halfWidth: 0.05f);
        }

        Markings.Along(list, -66, 66, FarEdge + 0.8f, Joint, halfWidth: 0.8f);
        PaintBox(list, -1, Blue);
        PaintBox(list, 1, Red);
        list.Picture(Emblem, Patch.Level(default, new(Markings.CircleRadius * 2)), White);
        Markings.Draw(list, Paint);
    }

    private static void PaintBox(DrawList list, int side, Ramp team)
    {
        float inner = side * Markings.BoxLine, outer = side * Rink.GoalLineX;
        list.Face(new(inner, 0, Markings.BoxFar), new(outer, 0, Markings.BoxFar), new(outer, 0, Markings.BoxNear),
            new(inner, 0, Markings.BoxNear), team.Base.Mix(team.Light, 0.4f).Alpha(0.6f));
    }

    private static void AddRailing(MeshBuilder m)
    {
        foreach (var side in (int[])[-1, 1])
        {
            for (var board = 0; board < 4; board++)
            {
                // From the middle outwards the left shows adverts 0, 1, 2, 0 and the right 2, 0,
                // 1, 2, so that different ones flank the centre.
                var (print, color) = Adverts[(board + side + 1) % Adverts.Length];
                var centre = new Vector3(side * (17 + board * 11), 1.15f, RailZ);
                m.RoundedBox(centre, new(10.8f, 2.4f, 0.5f), 0.22f, color);
                // The board is 0.5 thick, so 0.27 puts the print just in front of its face.
                m.Hang(print, centre + Vector3.UnitZ * 0.27f, 10.2f);
            }

            m.Place(new(side * 11.3f, 0, RailZ + 0.6f), new(0, 0, -side * 8), () => AddSurfboard(m, side < 0 ? Blue : Red));
        }

        for (var post = -2; post <= 2; post++)
        {
            var x = post * 4.6f;
            m.Capsule(new(x, 0, RailZ), new(x, 1.7f, RailZ), 0.24f, Driftwood);
        }

        // Six sags of 4.6 match the gaps between the posts, so the rope is at 1.5 on a post and
        // 0.9 midway. Its ends, 13.8 from the middle, run into the first advert boards.
        m.Cord(t => new((t - 0.5f) * 27.6f, 1.5f - 0.6f * Abs(Sin(t * 6 * PI)), RailZ), 60, 0.08f, Driftwood);
    }

    private static void AddSurfboard(MeshBuilder m, Ramp team)
    {
        m.Blob(new(0, 2.2f, 0), new(0.75f, 2.3f, 0.12f), team.Light);
        m.Blob(new(0, 2.2f, 0.08f), new(0.18f, 2.2f, 0.1f), Driftwood);
    }

    private static void AddDunes(MeshBuilder m)
    {
        var scatter = new Scatter(9);
        for (var x = -22f; x < 22; x += scatter.Between(2.2f, 3.2f))
        {
            var dune = new Vector3(x, -0.1f, scatter.Between(12, 12.4f));
            m.Blob(dune, new(2.6f, scatter.Between(0.55f, 0.8f), 1), scatter.AnyOf(Hex(0xD993A0), Hex(0xE3A0A2)));
            AddGrass(m, dune + new Vector3(scatter.Between(-1, 1), 0.45f, 0.3f), scatter);
            var find = dune + new Vector3(scatter.Between(-1, 1), 0.75f, 0.75f);
            if (scatter.Chance(0.55f)) AddStarfish(m, find, scatter.Between(0, 72), scatter.AnyOf(Hex(0xFFD37A), Hex(0xFFE9E6)));
        }
    }

    private static void AddGrass(MeshBuilder m, Vector3 root, Scatter scatter)
    {
        for (var blade = -2; blade <= 2; blade++)
        {
            var tip = root + new Vector3(blade * 0.24f, scatter.Between(0.8f, 1.1f) - Abs(blade) * 0.15f, 0);
            m.With(Finish.Flat, () => m.Horn(root, root with { Y = tip.Y - 0.2f }, tip, new(0.05f, 0.05f, 0.008f),
                scatter.AnyOf(Hex(0x2F6F8F), Hex(0x3F8C98))));
        }
    }

    private static void AddStarfish(MeshBuilder m, Vector3 centre, float degrees, Color color)
    {
        for (var arm = 0; arm < 5; arm++)
        {
            var reach = Vector2.UnitX.Turned(degrees + arm * 72) * 0.22f;
            // Splitting the vertical part into 0.7 up and 0.7 back tilts the star by 45 degrees,
            // so that it leans on the dune, and keeps 0.99 of its length.
            m.With(Finish.Flat, () =>
                m.Capsule(centre, centre + new Vector3(reach.X, reach.Y * 0.7f, -reach.Y * 0.7f), 0.08f, color, 0.03f));
        }
    }
}
