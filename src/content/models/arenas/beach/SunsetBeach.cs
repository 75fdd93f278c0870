using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>The second stage: a boardwalk rink by the sea, as the sun goes down and the lanterns come on.</summary>
internal static class SunsetBeach
{
    /// <summary>What distance fades to at this hour.</summary>
    public static readonly Color Afterglow = Hex(0xFF9FB4);

    public static SceneObject Build() => Scenery.Stack("Scenery",
    [
        Scenery.Layer("Sky", Seascape.Evening),
        Scenery.Layer("Sun", Seascape.SunAndStars),
        CloudRing.Of(Art.Svg("scenery/evening-cloud"), White),
        Scenery.Layer("Sea", Seascape.Sea),
        Scenery.Layer("Lighthouse", Landmarks.Lighthouse),
        Scenery.Layer("Pier", Landmarks.Pier),
        Scenery.Layer("Lights", Landmarks.WheelAndBeacon),
        Scenery.Layer("Boat", Landmarks.Boat).With(Drift.Over(new(7, 0.15f, 0), seconds: 90)),
        Scenery.Layer("Shore", Seascape.Shore),
        .. Palms.Groves.Select(grove => Scenery.Layer("Palms", grove)),
        .. Bleachers.Blocks.Select(block => Scenery.Layer("Bleachers", block)),
        new("Crowd") { new Crowd(Bleachers.Seating) },
        Scenery.Layer("Lanterns", Bleachers.Lanterns),
        Scenery.Layer("Deck", Boardwalk.Deck),
        Scenery.Layer("Railing", Boardwalk.Railing),
    ]).With(Scenery.Foreground(Boardwalk.Dunes));
}
