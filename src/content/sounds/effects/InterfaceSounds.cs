/*
 * Synthesises the clips for buttons, toggles and notifications. Bubbles and toggles are single
 * hits built with Clip, while the rest are short tunes that Phrase reads from note names.
 */
using static Tumblewick.Content.Foley;

namespace Tumblewick.Content;

/// <summary>Buttons pick among the presses at random, so those are siblings: three bubbles, none of which sounds like a refusal.</summary>
internal static class InterfaceSounds
{
    public static AudioClip Press { get; } = Bubble("Press", 520);

    public static AudioClip Tap { get; } = Bubble("Tap", 465);

    public static AudioClip Knock { get; } = Bubble("Knock", 415);

    public static AudioClip Confirm { get; } = Phrase("Confirm", Instruments.Marimba, 0.06f, "G5 C6", ringSeconds: 0.3f);

    /// <summary>
    /// The pitch rises for on and falls for off, so the direction alone tells the two apart.
    /// </summary>
    public static AudioClip ToggleOn { get; } = Clip("ToggleOn", Thump(620, 1050, 0.07f), Slap(3200, 0.02f, 0.6f));

    public static AudioClip ToggleOff { get; } = Clip("ToggleOff", Thump(880, 520, 0.07f), Slap(2600, 0.02f, 0.6f));

    public static AudioClip Chime { get; } = Phrase("Chime", Instruments.Bell, 0.1f, "E6 A6");

    public static AudioClip Sparkle { get; } = Phrase("Sparkle", Instruments.Bell, 0.05f, "C6 E6 G6 C7");

    public static AudioClip Fanfare { get; } = Phrase("Fanfare", Instruments.Brass, 0.09f, "C5 E5 G5 C6 - - -");

    /// <summary>
    /// The pitch glides up by 1.7, so 520 ends at 884, and the ring follows at three times the
    /// start. The click stays at 2500 for each bubble.
    /// </summary>
    private static AudioClip Bubble(string name, float pitch) =>
        Clip(name, Thump(pitch, pitch * 1.7f, 0.09f), Ring(pitch * 3, 0.05f, 0.2f), Slap(2500, 0.02f, 0.3f));
}
