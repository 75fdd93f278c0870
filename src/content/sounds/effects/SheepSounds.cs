/*
 * Synthesises the sheep's sounds around Bleat, a buzzing tone passed through Foley's Vowel. The
 * bounces add a thump, and the arrival sets bells before a small chorus.
 */
using static Tumblewick.Content.Foley;

namespace Tumblewick.Content;

internal static class SheepSounds
{
    public static AudioClip BounceLight { get; } = Clip("SheepBounceLight", Thump(170, 120, 0.12f), Boing(300, 380, 0.16f, 0.4f));

    public static AudioClip BounceMedium { get; } = Clip("SheepBounceMedium", [Thump(160, 90, 0.15f, 0.5f), .. Bleat(390, 0.24f)]);

    public static AudioClip BounceHard { get; } = Clip("SheepBounceHard", [Thump(160, 60, 0.2f, 0.6f), .. Bleat(520, 0.45f)]);

    /// <summary>
    /// Two clips for one request: MatchAudio hands the whole array to a single trigger.
    /// </summary>
    public static AudioClip[] Reactions { get; } = [Clip("SheepReaction", Bleat(310, 0.8f)), Clip("SheepReactionShort", Bleat(365, 0.55f))];

    /// <summary>The bell of the flock, and three of them answering.</summary>
    public static AudioClip Arrival { get; } = new("SheepIncome", 1.7f, tape =>
    {
        foreach (var at in (ReadOnlySpan<float>)[0, 0.16f, 0.32f]) tape.Add(at, Ring(800, 0.3f, 0.3f), Ring(1185, 0.22f, 0.2f));
        tape.Add(0.3f, Bleat(330, 0.7f));
        tape.Add(0.55f, Bleat(420, 0.6f));
        // The last bleat ends at 1.6 seconds, inside the clip's 1.7.
        tape.Add(0.8f, Bleat(275, 0.8f));
    });

    /// <summary>
    /// The resonances stay fixed while the pitch varies, so high and low bleats share one vowel.
    /// The pitch sags by 12 percent: 330 ends near 290.
    /// </summary>
    private static Tone[] Bleat(float pitch, float length) => Vowel(
        new Tone(Wave.Saw, pitch, length) { GlideTo = pitch * 0.88f, Attack = 0.04f, Release = length / 3, Vibrato = (9, 0.035f), Tremolo = (9, 0.6f) },
        first: 760, second: 1850);
}
