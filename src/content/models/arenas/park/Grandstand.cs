/*
 * Models the stand in two cutouts: Tiers holds the steps, back wall, awning, flags and banners,
 * and Boards the adverts, wall and rail in front. Seat ties the crowd to the steps, because
 * Seating places spectators by it and AddTiers builds the steps from the same points. Static
 * initialisers run from top to bottom, so the colours and adverts must stay above the properties
 * that draw on them.
 */
using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>
/// The park's stand as two cutouts, with the crowd between them: tiers and awning behind, wall and boards in front.
/// </summary>
internal static class Grandstand
{
    private const int Rows = 3;
    private const float BoardsZ = -11, Length = 128;

    public static readonly Color Stone = Hex(0xC3C4F7);

    private static readonly Color Gloom = Hex(0x5A5CB8);

    private static readonly (Sprite Print, Color Board)[] Adverts =
    [
        (Signs.Advert("TUMBLEWICK", Hex(0x9F98EB)), Hex(0xCFCBFF)),
        (Signs.Advert("ZIPPY WHEELS", Hex(0x5FC2C0)), Hex(0xA2E8E0)),
        (Signs.Advert("BONK SODA", Hex(0xF0B565)), Hex(0xFFE6AE)),
    ];

    public static Cutout Tiers { get; } = (Scenery.EaselAt(-19.4f, Haze) with { Floor = 1.5f }).Paint(Finish.Scenery, AddTiers);

    public static Cutout Boards { get; } =
        Scenery.EaselAt(BoardsZ + 0.3f, Haze).Paint(Finish.Scenery with { Detail = 12 }, AddBoards);

    /// <summary>
    /// At Seating's spacing of 2.25, these 112 units hold 49 whole seats a row.
    /// </summary>
    public static Seating Seating { get; } = new(Rows, Seat, [(-56, 56)], Gloom, Haze);

    private static Vector3 Seat(float x, int row) => new(x, 1.9f + row * 1.55f, -16 - row * 2.4f);

    private static void AddBoards(MeshBuilder m)
    {
        for (var board = -5; board <= 5; board++)
        {
            // Adding 6 keeps the index from going negative: board -5 takes advert 1 and board 5
            // takes advert 2.
            var (print, color) = Adverts[(board + 6) % Adverts.Length];
            m.RoundedBox(new(board * 11, 0.9f, BoardsZ), new(10.85f, 1.9f, 0.6f), 0.25f, color);
            m.Hang(print, new(board * 11, 0.9f, BoardsZ + 0.32f), 10.2f);
        }

        m.With(Finish.Flat, () => m.Card(new(0, 0.8f, BoardsZ - 0.1f), new(Length, 1.7f), Gloom.Mix(Stone, 0.4f)));
        m.RoundedBox(new(0, 1.2f, -14.4f), new(Length, 2.8f, 0.7f), 0.2f, Hex(0x9A9CE6));
        m.Capsule(new(-Length / 2, 2.65f, -14.3f), new(Length / 2, 2.65f, -14.3f), 0.22f, Stone);
    }

    private static void AddTiers(MeshBuilder m)
    {
        // A step is 4 high and centred 2 below its seats, so its top is level with them. Its depth
        // of 2.6 against 2.4 between rows leaves no gap.
        for (var row = 0; row < Rows; row++)
            m.RoundedBox(Seat(0, row) - new Vector3(0, 2, 0), new(Length, 4, 2.6f), 0.2f, Gloom.Mix(Night.Base, 0.2f + 0.2f * row));
        m.RoundedBox(new(0, 5, -22.8f), new(Length, 9, 0.8f), 0.3f, Night.Base);

        // The 64 panels, each 2 wide, run from x -64 to 64 and so fill Length.
        for (var panel = -32; panel < 32; panel++)
            AddAwning(m, panel * 2 + 1, panel % 2 == 0 ? White : TeamAt(panel).Base.Mix(White, 0.12f));
        // Panels -8, 0 and 8 divide by 8 and fly gold; the rest take the colour of their half.
        foreach (var panel in (int[])[-23, -19, -12, -8, -4, 0, 4, 8, 12, 19, 23])
            AddFlag(m, new(panel * 2, 13.2f, -23), panel % 8 == 0 ? Gold : TeamAt(panel));
        m.Hang(Signs.Banner("GO BLUES!", Blue), new(-9, 9.6f, -19.2f), 11);
        m.Hang(Signs.Banner("GO REDS!", Red), new(9, 9.6f, -19.2f), 11);
    }

    private static Ramp TeamAt(int panel) => panel < 0 ? Blue : Red;

    private static void AddAwning(MeshBuilder m, float x, Color cloth) => m.With(Finish.Flat, () =>
    {
        m.Surface(1, 6, (_, v) => cloth.Mix(White, 0.3f * (1 - v)), (u, v) =>
            (new(x - 1 + 2 * u, 9.4f + 1.6f * Cos(v * PI / 2), -23 + 3.6f * v), new(0, 1, 1)));
        // The scalloped edge starts at y 9.4 and z -19.4, just where the roof above ends at v = 1.
        m.Surface(12, 1, cloth.Mix(Night.Light, 0.16f), (u, v) =>
            (new(x - Cos(u * PI), 9.4f - v * 0.7f * Sin(u * PI), -19.4f), Vector3.UnitZ));
    });

    private static void AddFlag(MeshBuilder m, Vector3 top, Ramp ramp)
    {
        m.Capsule(top with { Y = 10 }, top, 0.08f, White);
        m.Sphere(top, 0.2f, Gold.Base);
        // Both sines are 0 at u = 0, which keeps the flag on its pole while it ripples further
        // out. Its height shrinks from 1.25 there to 0.05 at the tip.
        m.Sheet(12, 1, Vector3.UnitZ, ramp.Base, (u, v) =>
            top + new Vector3(2.3f * u, -0.85f + (v - 0.5f) * 1.25f * (1 - 0.96f * u) + 0.14f * Sin(u * 6), 0.25f * Sin(u * 7)));
    }
}
