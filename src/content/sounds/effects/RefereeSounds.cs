/*
 * Synthesises the whistles, the clock's cues and the announcements. Most are tunes written as note
 * names for Phrase, whose length grows with the number of words, rests and holds included. The
 * goal and the whistles are laid on the tape by hand.
 */
using static Tumblewick.Content.Foley;

namespace Tumblewick.Content;

/// <summary>Whistles, the clock's cues and the stadium's announcements.</summary>
internal static class RefereeSounds
{
    // A major scale, so that the last ten seconds climb to the whistle.
    private static readonly string[] CountdownNotes = ["G6", "E6", "D6", "C6", "B5", "A5", "G5", "F5", "E5", "D5", "C5"];

    public static AudioClip StartWhistle { get; } = Whistle("StartWhistle", 0.5f);

    public static AudioClip EndWhistle { get; } = Whistle("EndWhistle", 0.2f, 0.2f, 0.85f);

    public static AudioClip GetReady { get; } = Phrase("StartTimer", Instruments.Brass, 0.11f, "G4 . C5 . E5 . G5 - . E5 G5 - - - -");

    public static AudioClip HalfMinute { get; } = Phrase("Timer30", Instruments.Bell, 0.16f, "G5 E5 G5 C6", ringSeconds: 0.8f);

    public static AudioClip Overtime { get; } = Phrase("Overtime", Instruments.Brass, 0.12f, "D4 D4 . F4 F4 . A4 - G#4 A4 - - - -");

    public static AudioClip Transformation { get; } =
        Phrase("BallTransformation", Instruments.Bell, 0.045f, "C5 E5 G5 B5 D6 G5 B5 D6 G6 B6", ringSeconds: 0.8f);

    /// <summary>The blast in the net, then the stadium's horns.</summary>
    public static AudioClip Goal { get; } = new("Goal", 1.9f, tape =>
    {
        // The blast fills the silent first step; the horns enter one step later, at 30 / 260 =
        // 0.115 seconds, and hold their last chord for eight steps.
        tape.Add(Thump(150, 36, 0.6f, 2.2f), Slap(900, 0.5f, 2));
        var horns = new Score(tape, beatsPerMinute: 260);
        horns.Accompany(Instruments.Brass, 0.5f, 4, ". 135 135 1358 - - - - - - -", "D");
        tape.AddRoom(1, 0.35f);
    });

    /// <summary>
    /// Takes 0 to 10, since the number indexes CountdownNotes directly and any other throws. Ten
    /// gives C5 on the marimba; from three down the bell takes over, ending on G6 at zero.
    /// </summary>
    public static AudioClip SecondsLeft(int seconds) =>
        Phrase($"Timer{seconds}", seconds > 3 ? Instruments.Marimba : Instruments.Bell, 0.12f, CountdownNotes[seconds], ringSeconds: 0.4f);

    /// <summary>
    /// Each blow adds its own length and a gap of 0.09, and 0.25 is left to ring. For 0.2, 0.2 and
    /// 0.85 that makes 1.25 + 0.27 + 0.25 = 1.77 seconds.
    /// </summary>
    private static AudioClip Whistle(string name, params float[] blows) => new(name, blows.Sum(blow => blow + 0.09f) + 0.25f, tape =>
    {
        var at = 0f;
        foreach (var blow in blows)
        {
            // The pea makes the trill; two chambers make it piercing.
            var chamber = new Tone(Wave.Sine, 2350, blow) { Attack = 0.015f, Release = 0.06f, Vibrato = (34, 0.025f), Tremolo = (34, 0.35f) };
            tape.Add(at, chamber, chamber with { Pitch = 2520, Gain = 0.45f }, Whoosh(2400, 2400, blow, 0.5f));
            at += blow + 0.09f;
        }

        tape.AddRoom(0.7f, 0.2f);
    });
}
