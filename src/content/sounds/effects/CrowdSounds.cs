/*
 * Synthesises the crowd clips. Each layers many short sung vowels from Voices over filtered noise,
 * with claps added in the cheer, and finishes with room sound. The arguments of Voices are mostly
 * ranges, from which each voice draws its own values.
 */
using static Tumblewick.Content.Foley;

namespace Tumblewick.Content;

/// <summary>A crowd is many small voices, no two alike, over a wash of breath.</summary>
internal static class CrowdSounds
{
    private const float MurmurSeconds = 7;

    public static AudioClip Cheer { get; } = new("AudienceCheer", 3.2f, tape =>
    {
        Voices(tape, count: 36, startsWithin: 0.45f, pitch: (210, 520), glide: 1.18f, length: (1.3f, 2.4f), mouth: (780, 1350));
        tape.Add(Whoosh(900, 1400, 2.9f, 3.2f) with { Attack = 0.2f });
        for (var clap = 0; clap < 130; clap++) tape.Add(tape.Between(0.3f, 2.7f), Slap(tape.Between(1200, 2600), 0.04f, tape.Between(0.5f, 1.6f)));
        tape.AddRoom(1.2f, 0.5f);
    });

    public static AudioClip Boo { get; } = new("AudienceBoo", 2.6f, tape =>
    {
        Voices(tape, count: 32, startsWithin: 0.35f, pitch: (120, 250), glide: 0.8f, length: (1.3f, 1.9f), mouth: (330, 720));
        tape.Add(Whoosh(480, 330, 2.1f, 2));
        tape.AddRoom(1.2f, 0.5f);
    });

    public static AudioClip Murmur { get; } = new("AudienceLoop", MurmurSeconds, tape =>
    {
        Voices(tape, count: 110, startsWithin: MurmurSeconds, pitch: (130, 340), glide: 0.93f, length: (0.3f, 0.9f), mouth: (560, 1250));
        // A two-second breath starts every half second, 14 in all, so neighbours overlap and the
        // wash has no gaps.
        for (var at = 0f; at < MurmurSeconds; at += 0.5f) tape.Add(at, Whoosh(tape.Between(500, 900), tape.Between(500, 900), 2, 1.3f));
        tape.AddRoom(1.6f, 0.8f);
    })
    { IsSeamless = true };

    /// <summary>
    /// A glide above 1 makes voices rise and one below makes them fall. Each voice bends it by 0.9
    /// to 1.1, which leaves the cheer rising (1.06 to 1.30) and the boo falling (0.72 to 0.88).
    /// </summary>
    private static void Voices(
        Tape tape, int count, float startsWithin, (float Min, float Max) pitch, float glide, (float Min, float Max) length,
        (float First, float Second) mouth)
    {
        for (var voice = 0; voice < count; voice++)
        {
            // One build scales both resonances, which keeps their ratio, and so the vowel, while
            // the voices differ in size.
            var (note, seconds, build) = (tape.Between(pitch.Min, pitch.Max), tape.Between(length.Min, length.Max), tape.Between(0.85f, 1.2f));
            var throat = new Tone(Wave.Saw, note, seconds)
            {
                GlideTo = note * glide * tape.Between(0.9f, 1.1f),
                Gain = tape.Between(0.3f, 0.7f),
                Attack = seconds / 8,
                Release = seconds / 2,
                Vibrato = (tape.Between(4, 7), 0.025f),
            };
            tape.Add(tape.Between(0, startsWithin), Vowel(throat, mouth.First * build, mouth.Second * build));
        }
    }
}
