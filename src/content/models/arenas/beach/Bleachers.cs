/*
 * Builds the two stands and their lights, mirrored by a side of -1 or 1. Seat gives both the tops
 * of the wooden rows and the places handed to the crowd, so that fans and wood move together.
 * OnString likewise sets the poles, the cord and the lanterns. The stands are painted as cutouts,
 * while the lanterns are drawn live because they pulse.
 */
using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>Open wooden seats at each end, under strings of lanterns. The middle is left clear for the sunset.</summary>
internal static class Bleachers
{
    private const int Rows = 3;
    private const float InnerEnd = 13.5f, OuterEnd = 64, PoleZ = -22, PoleHeight = 12.6f, PoleGap = 12.5f;
    private const int Spans = 4, LanternsPerSpan = 6;

    private static readonly Color Shade = Hex(0x7A4FA8), Wood = Hex(0x8B5AA6);
    private static readonly Color[] LanternColors = [Hex(0xFFE08A), Hex(0xFFC2D8), Hex(0xFFF4D0), Hex(0xA8F2EC)];
    private static readonly Sprite Lantern = Art.Svg("scenery/lantern");

    public static Cutout[] Blocks { get; } = [Paint(-1, "GO BLUES!", Blue), Paint(1, "GO REDS!", Red)];

    public static Seating Seating { get; } =
        new(Rows, Seat, [(-56, -InnerEnd - 1), (InnerEnd + 1, 56)], Shade, SunsetBeach.Afterglow);

    public static Drawing Lanterns { get; } = new(list =>
    {
        for (var i = 0; i < Spans * LanternsPerSpan * 2; i++)
        {
            // Even i is the left side and odd the right, and i / 2 counts outwards. The half step
            // keeps lanterns off the poles: the fourth, at 3.5 / 6, hangs 0.58 of the way along
            // the first span.
            var place = OnString(i % 2 * 2 - 1, (i / 2 + 0.5f) / LanternsPerSpan) - Vector3.UnitY * 0.35f;
            list.Picture(Lantern, Patch.Upright(place, new(2.5f + 0.25f * Sin(Time.Real * 2.5f + i * 1.9f))),
                LanternColors[i / 2 % 4]);
        }
    });

    private static Vector3 Seat(float x, int row) => new(x, 1.5f + row * 1.55f, -15 - row * 2.4f);

    /// <param name="spans">How many poles out from the innermost.</param>
    private static Vector3 OnString(int side, float spans) =>
        new(side * (InnerEnd + 0.6f + spans * PoleGap), PoleHeight - 1.7f * Sin(spans % 1 * PI), PoleZ);

    private static Cutout Paint(int side, string slogan, Ramp team) =>
        Scenery.EaselAt(-17, SunsetBeach.Afterglow).Paint(Finish.Scenery with { Detail = 12 }, m =>
        {
            var (middle, length) = (side * (InnerEnd + OuterEnd) / 2, OuterEnd - InnerEnd);
            for (var row = 0; row < Rows; row++)
            {
                var seat = Seat(middle, row);
                // Centred at half its height, the box reaches from the ground up to the seat: 1.5
                // for the first row, 4.6 for the third.
                m.RoundedBox(seat with { Y = seat.Y / 2 }, new(length, seat.Y, 2.4f), 0.15f,
                    Shade.Mix(Night.Base, 0.2f + 0.15f * row));
            }

            foreach (var y in (float[])[5.2f, 6.1f, 7]) m.RoundedBox(new(middle, y, -21.4f), new(length, 0.8f, 0.3f), 0.12f, Wood);
            for (var pole = 0; pole <= Spans; pole++)
            {
                m.Capsule(OnString(side, pole) with { Y = 0 }, OnString(side, pole), 0.24f, Wood, 0.16f);
                m.Sphere(OnString(side, pole), 0.32f, team.Light);
            }

            // A whole t * Spans is a pole top, and halfway between two the cord sags by 1.7, to
            // 10.9.
            m.Cord(t => OnString(side, t * Spans), Spans * 12, 0.06f, Night.Light);
            m.Hang(Signs.Banner(slogan, team), new(side * (InnerEnd + 0.6f + PoleGap / 2), 8.7f, -21), 11);
        });
}
