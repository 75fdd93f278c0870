/*
 * Draws sky, sun and water upright at one depth, Z, so that what comes later covers what came
 * before: SunsetBeach adds the sea after the sun, and it hides what hangs below the horizon. Shore
 * alone is level ground. Movement is worked out from Time.Real at each draw, with nothing kept
 * between frames.
 */
using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>The evening sky, the sun and the water.</summary>
internal static class Seascape
{
    private const float Horizon = 9, Z = Sky.Depth, ShoreZ = -25;

    private static readonly Sprite Glow = Art.Svg("fx/glow"), Sparkle = Art.Svg("fx/sparkle"), Sun = Art.Svg("scenery/sun");
    private static readonly Color Sunlight = Hex(0xFFE9A8), Sand = Hex(0xF3BE9C), Foam = Hex(0xFFE9E6);

    private static readonly Drawing Water = Sky.Gradient(
        (-30, Hex(0x62C4D6)), (-14, Hex(0x6F9BE0)), (0, Hex(0x9A82DC)), (Horizon, Hex(0xEE8FB4)));

    /// <summary>
    /// Starts 1 below the horizon, so that no gap shows above the water.
    /// </summary>
    public static Drawing Evening { get; } = Sky.Gradient(
        (Horizon - 1, Hex(0xFFDD8E)), (20, Hex(0xFFAE7C)), (36, Hex(0xF97C96)), (58, Hex(0xB45FC4)), (92, Hex(0x4F3CA8)),
            (400, Night.Dark));

    public static Drawing SunAndStars { get; } = new(list =>
    {
        for (var star = 0; star < 36; star++)
        {
            // Fractions of multiples scatter the stars, in the same places at each draw: star 1
            // lands at x = 107, y = 84.5.
            var place = new Vector3(star * 0.7549f % 1 * 420 - 210, 56 + star * 0.5698f % 1 * 50, Z);
            var size = (1.6f + star % 3 * 0.7f) * (1 + 0.3f * Sin(Time.Real * 2 + star * 2.4f));
            list.Picture(Sparkle, Patch.Upright(place, new(size)), Cream.Alpha((place.Y - 50) / 40));
        }

        list.Picture(Glow, Patch.Upright(new(0, Horizon + 8, Z), new(130, 84)), Sunlight.Alpha(0.6f));
        list.Picture(Sun, Patch.Upright(new(0, Horizon + 7, Z), new(50)), White);
    });

    public static Drawing Sea { get; } = new(list =>
    {
        Water.AddTo(list);
        Ripple(list, 0, Horizon, 400, 0.15f, Sunlight.Alpha(0.8f));
        for (var i = 0; i < 11; i++)
        {
            // The sun's reflection comes down the water in lines that grow shorter, thicker,
            // fainter and further apart: the first, at y = 8, reaches about 20 to either side, and
            // the last, at -19, about 8.
            var sway = Sin(Time.Real * 0.9f + i * 2.1f);
            Ripple(list, 2.5f * sway, Horizon - 1 - i * (1.3f + i * 0.14f), 20 - i * 1.2f + 3 * Sin(Time.Real * 0.7f + i * 4),
                0.3f + i * 0.03f, Sunlight.Alpha(0.9f - i * 0.05f));
        }

        for (var i = 0; i < 34; i++)
        {
            // One fraction sets height, length and thickness, so that lower ripples look nearer: i
            // = 1 gives 0.57, at y = -9 with a reach of 4.3.
            var depth = i * 0.5698f % 1;
            Ripple(list, i * 0.7549f % 1 * 260 - 130 + 2 * Sin(Time.Real * 0.5f + i), Horizon - 2 - depth * 28, 2 + depth * 4,
                0.12f + depth * 0.14f, Foam.Alpha(0.3f + 0.2f * Sin(Time.Real + i * 1.7f)));
        }
    });

    /// <summary>The sand, and a line of surf that comes and goes on it.</summary>
    public static Drawing Shore { get; } = new(list =>
    {
        const float Step = 2.5f;
        // One wave stands still and shapes the beach, and the other moves with time; together they
        // stay between -26.5 and -23.5. Sand and foam both follow this line, so they stay joined.
        static Vector3 Surf(float x) => new(x, 0, ShoreZ + 0.7f * Sin(x * 0.35f) + 0.8f * Sin(Time.Real * 0.7f + x * 0.08f));
        for (var x = -70f; x < 70; x += Step) list.Face(Surf(x), Surf(x + Step), new(x + Step, 0, -11), new(x, 0, -11), Sand);
        for (var x = -25f; x < 25; x += Step)
            list.Stroke(Surf(x), Surf(x + Step), Vector3.UnitZ * 0.7f, Vector3.UnitZ * 0.7f, Foam);
    });

    /// <summary>A streak of light on the water, pointed at both ends.</summary>
    private static void Ripple(DrawList list, float x, float y, float reach, float halfHeight, Color color)
    {
        Vector3 centre = new(x, y, Z), along = Vector3.UnitX * reach, thick = Vector3.UnitY * halfHeight;
        list.Stroke(centre - along, centre, thick * 0.3f, thick, color);
        list.Stroke(centre, centre + along, thick, thick * 0.3f, color);
    }
}
