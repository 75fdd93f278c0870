/*
 * Paints the lighthouse, pier and boat as still cutouts, and draws live what moves: the beam and
 * the wheel. Both halves take their places from Beacon and Hub, which keeps the light on its tower
 * and the wheel on its legs. DrawWheel stamps the one Cabin cutout around the rim, tinted in turn,
 * and adds the lamps last so that they shine over the girders.
 */
using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>What stands out at sea: a lighthouse on its rock, a pier with a big wheel, and a boat.</summary>
internal static class Landmarks
{
    private const float Z = -80, WheelRadius = 13;
    private const int Cabins = 12;

    private static readonly Vector3 Beacon = new(-50, 27, Z), Hub = new(54, 24, Z);
    private static readonly Color Rock = Hex(0x5B3FA6), Girder = Hex(0x8E55B4), Lamplight = Hex(0xFFF0B0);
    private static readonly Color[] CabinColors = [Hex(0xFFD37A), Hex(0x8FD8E8), Hex(0xFFE9E6)];
    private static readonly Sprite Glow = Art.Svg("fx/glow");
    private static readonly Cutout Cabin =
        new Easel(new(0, 0, 100), default, Density: 20).Paint(Finish.Flat with { Detail = 16 }, AddCabin);

    public static Cutout Lighthouse { get; } = Paint(AddLighthouse);

    public static Cutout Pier { get; } = Paint(AddPier);

    public static Cutout Boat { get; } = Paint(AddBoat);

    public static Drawing WheelAndBeacon { get; } = new(list =>
    {
        DrawWheel(list);
        // At 0 the beam points at the viewer, so it has no length and the glow is at its largest,
        // 14. At -1 or 1 it reaches 46 to the side and the glow shrinks to 8.
        var sweep = Sin(Time.Real * 0.6f);
        list.Stroke(Beacon, Beacon + Vector3.UnitX * 46 * sweep, Vector3.UnitY * 0.7f, Vector3.UnitY * 4,
            Lamplight.Alpha(0.55f), Lamplight.Alpha(0));
        list.Picture(Glow, Patch.Upright(Beacon, new(14 - 6 * Abs(sweep))), Lamplight.Alpha(0.9f));
    });

    private static Cutout Paint(Action<MeshBuilder> shapes) =>
        (Scenery.EaselAt(Z, SunsetBeach.Afterglow.Alpha(0.6f)) with { Floor = 1.5f }).Paint(new(0, 20, Shade: 0.6f), shapes);

    private static void DrawWheel(DrawList list)
    {
        // Cabins are 30 degrees apart, and 4 degrees a second makes a turn in 90 seconds. A
        // fraction lies between two cabins, and a share below 1 draws the point in towards the
        // hub.
        static Vector3 OnRim(float cabin, float share = 1) =>
            Hub + Vector2.UnitX.Turned(cabin * 360 / Cabins - Time.Real * 4).WithZ() * WheelRadius * share;

        // Half steps round off the two rims with 24 chords each, while whole numbers alone get a
        // spoke.
        for (var cabin = 0f; cabin < Cabins; cabin += 0.5f)
        {
            list.Line(OnRim(cabin), OnRim(cabin + 0.5f), 0.5f, Girder);
            list.Line(OnRim(cabin, 0.62f), OnRim(cabin + 0.5f, 0.62f), 0.28f, Girder);
            if (cabin % 1 == 0) list.Line(Hub, OnRim(cabin), 0.28f, Girder);
        }

        for (var cabin = 0; cabin < Cabins; cabin++)
            list.Stand(Cabin, Matrix4x4.CreateTranslation(OnRim(cabin)), CabinColors[cabin % CabinColors.Length]);
        for (var cabin = 0; cabin < Cabins; cabin++) list.Picture(Glow, Patch.Upright(OnRim(cabin, 0.62f), new(1.7f)), Lamplight);
        list.Picture(Glow, Patch.Upright(Hub, new(4.5f)), Lamplight);
    }

    private static void AddCabin(MeshBuilder m)
    {
        // The origin is the point on the rim that it hangs from: the body reaches from 0.15 above
        // to 2.35 below. White lets the tint through.
        m.Blob(new(0, -1.1f, 0), new(1.3f, 1.25f, 0.5f), White, power: 2.8f);
        m.Blob(new(0, -0.8f, 0.6f), new(0.9f, 0.45f, 0.1f), Hex(0xA982CC), power: 4);
    }

    private static void AddLighthouse(MeshBuilder m)
    {
        (float, float, float)[] rocks = [(-82, 20, 12), (-66, 14, 9.5f), (-51, 12, 11), (-40, 7, 5.5f), (-32, 3, 2)];
        foreach (var (x, width, height) in rocks) m.Blob(new(x, 1, Z), new(width, height, 2), Rock, power: 2.3f);

        const int Bands = 5;
        // foreach gives each closure its own band, where a for loop's variable would be shared. As
        // a surface of its own, a band ends its colour sharply; halfway up band 2, y is 17.5 and
        // the radius 2.3.
        foreach (var band in Enumerable.Range(0, Bands))
        {
            m.Surface(20, 1, band % 2 == 0 ? Hex(0xFFF0EA) : Hex(0xF0527A), (u, v) =>
            {
                var (outward, height) = (new Vector3(Sin(u * Tau), 0, Cos(u * Tau)), (band + v) / Bands);
                return (Beacon with { Y = 10 + 15 * height } + outward * float.Lerp(2.9f, 1.7f, height), outward);
            });
        }

        m.Blob(Beacon - Vector3.UnitY * 1.8f, new(2.7f, 0.45f, 2.7f), Rock, power: 4);
        m.With(Finish.Flat, () => m.Blob(Beacon, new(1.4f, 1.6f, 1.4f), Lamplight, power: 4));
        m.Blob(Beacon + Vector3.UnitY * 1.7f, new(2, 0.9f, 2), Rock);
        m.Capsule(Beacon + Vector3.UnitY * 2, Beacon + Vector3.UnitY * 3.6f, 0.4f, Rock, 0.12f);
    }

    private static void AddPier(MeshBuilder m)
    {
        const float DeckHeight = 6.5f;
        m.Finish = Finish.Flat with { Detail = 14 };
        m.Card(new(90, DeckHeight, Z), new(116, 0.9f), Rock);
        // Piles 5 tall and centred at 4 reach from the cutout's floor, 1.5, to the deck at 6.5.
        for (var x = 33f; x < 148; x += 3.5f) m.Card(new(x, 4, Z), new(0.55f, 5), Rock);
        foreach (var side in (int[])[-1, 1]) m.Capsule(Hub, new(Hub.X + side * 7, DeckHeight, Z), 0.4f, Rock, 0.55f);

        foreach (var (x, size) in ((float, float)[])[(37, 2.6f), (74, 4.4f), (86, 3.2f), (104, 5), (120, 3.6f)])
        {
            m.Card(new(x, DeckHeight + size * 0.6f, Z), new(size * 1.8f, size * 1.2f), Rock);
            // The width shrinks to nothing as v reaches 1, which makes a gable: at size 5 it is 12
            // wide over a wall of 9, and peaks at 17. Steps of 0.1 in z keep the roof before the
            // wall and the windows before both.
            m.Surface(1, 1, Hex(0xD8508C), (u, v) =>
                (new(x + (u - 0.5f) * size * 2.4f * (1 - v), DeckHeight + size * (1.2f + v * 0.9f), Z + 0.1f), Vector3.UnitZ));
            for (var window = -1; window <= 1; window++)
                m.Card(new(x + window * size * 0.5f, DeckHeight + size * 0.7f, Z + 0.2f), new Vector2(0.26f, 0.5f) * size,
                    Lamplight);
        }
    }

    private static void AddBoat(MeshBuilder m) => m.Place(new(-19, 2, Z), default, () =>
    {
        m.Finish = Finish.Flat;
        m.Surface(1, 1, Rock, (u, v) => (new((u - 0.5f) * (3.4f + 1.6f * v), v * 0.9f, 0), Vector3.UnitZ));
        // The cosine bends this sail's outer edge, which takes eight steps, while the straight
        // edges of the hull and the other sail need one.
        m.Surface(1, 8, Hex(0xFFF0EA), (u, v) => (new(0.2f - u * 2.5f * Cos(v * PI / 2), 1.2f + v * 5, 0), Vector3.UnitZ));
        m.Surface(1, 1, Hex(0xFFD37A), (u, v) => (new(0.5f + u * 1.8f * (1 - v), 1.2f + v * 4, 0), Vector3.UnitZ));
    });
}
