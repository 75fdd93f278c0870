/*
 * Synthesises the sounds of the ball and the players from Foley's gestures: a thump for the body,
 * a slap for the edge, and rings, springs or rushes of air for character. Clip starts all the
 * tones together and lasts as long as the longest, so lengthening one tone can lengthen the whole
 * sound.
 */
using static Tumblewick.Content.Foley;

namespace Tumblewick.Content;

/// <summary>The ball and the skaters. A harder hit is lower, longer and has more edge.</summary>
internal static class ImpactSounds
{
    /// <summary>
    /// The partials at 523, 1307 and 2210 are not whole multiples of one another, which makes the
    /// ring metallic. The one at 531 beats against 523 about eight times a second, a shimmer that
    /// is lost if the two are made equal.
    /// </summary>
    public static AudioClip Rim { get; } =
        Clip("BallRim", Ring(523, 0.8f, 1), Ring(1307, 0.55f, 0.6f), Ring(2210, 0.35f, 0.35f), Ring(531, 0.7f, 0.4f), Thump(200, 110, 0.1f));

    public static AudioClip BounceLight { get; } = Clip("GroundBounceLight", Thump(190, 130, 0.09f), Slap(700, 0.04f, 0.3f));

    public static AudioClip BounceMedium { get; } = Clip("GroundBounceMedium", Thump(175, 100, 0.14f), Slap(800, 0.06f, 0.5f));

    public static AudioClip BounceHard { get; } =
        Clip("GroundBounceHard", Thump(165, 70, 0.22f), Ring(340, 0.2f, 0.2f), Slap(900, 0.08f, 0.8f));

    public static AudioClip KickLight { get; } = Clip("KickLight", Thump(300, 160, 0.08f), Slap(1500, 0.04f, 0.7f));

    public static AudioClip KickMedium { get; } =
        Clip("KickMedium", Thump(280, 105, 0.14f), Slap(1800, 0.06f, 1.1f), Ring(470, 0.12f, 0.2f));

    public static AudioClip KickHard { get; } =
        Clip("KickHard", Thump(260, 58, 0.24f), Slap(2200, 0.09f, 1.5f), Whoosh(2400, 600, 0.38f, 0.45f));

    /// <summary>
    /// The tremolo applies to the whoosh alone. That whoosh takes a quarter of its 0.8 seconds to
    /// swell, so the kick is heard before the flame.
    /// </summary>
    public static AudioClip KickFlame { get; } = Clip(
        "KickFlame", Thump(190, 42, 0.4f), Slap(1400, 0.12f, 1), Whoosh(300, 2200, 0.8f, 1.3f) with { Tremolo = (31, 0.45f) });

    public static AudioClip BodyBounceLight { get; } = Clip("PlayerBounceLight", Thump(390, 260, 0.08f), Slap(600, 0.04f, 0.3f));

    public static AudioClip BodyBounceHard { get; } =
        Clip("PlayerBounceHard", Thump(330, 140, 0.13f), Boing(260, 340, 0.24f, 0.4f), Slap(900, 0.05f, 0.7f));

    public static AudioClip BumpLight { get; } = Clip("PlayerCollisionLight", Thump(150, 100, 0.08f), Slap(450, 0.07f, 1.2f));

    public static AudioClip BumpMedium { get; } =
        Clip("PlayerCollisionMedium", Thump(160, 70, 0.15f), Slap(1000, 0.09f, 1.4f), Ring(620, 0.08f, 0.3f));

    /// <summary>
    /// Over the three bumps the thump starts slightly higher each time (150, 160, 170) but ends
    /// lower (100, 70, 48), so the weight comes from a deeper fall.
    /// </summary>
    public static AudioClip BumpHard { get; } =
        Clip("PlayerCollisionHard", Thump(170, 48, 0.26f), Slap(1500, 0.14f, 1.6f), Boing(700, 430, 0.4f, 0.35f));

    public static AudioClip Jump { get; } = Clip("PlayerJumps", Boing(260, 640, 0.2f), Whoosh(700, 2000, 0.16f, 0.5f));

    public static AudioClip RivalJump { get; } = Clip("EnemyJumps", Boing(175, 400, 0.2f), Whoosh(450, 1200, 0.16f, 0.5f));

    /// <summary>A cork, then a slide whistle after the part that flies off.</summary>
    public static AudioClip LimbOff { get; } = new("PlayerLimbOff", 0.65f, tape =>
    {
        tape.Add(Thump(380, 1300, 0.06f), Slap(2000, 0.03f, 0.8f));
        // Starts just after the 0.06-second cork and ends at 0.07 + 0.55 = 0.62 seconds, inside
        // the clip's 0.65.
        tape.Add(0.07f, new Tone(Wave.Sine, 1700, 0.55f) { GlideTo = 620, Gain = 0.35f, Attack = 0.03f, Release = 0.25f, Vibrato = (11, 0.02f) });
    });
}
