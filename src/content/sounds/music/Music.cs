/*
 * Writes the three looping pieces as text that Score turns into notes. Each piece lays melody,
 * chords, bass and drums over the same stretch of tape, so the order of the calls within a piece
 * does not set the order in time; fromBar does. Bar lines are ignored when reading, so a missing
 * or extra step shifts everything after it in that line.
 */
using static Tumblewick.Content.Instruments;

namespace Tumblewick.Content;

internal static class Music
{
    /// <summary>A stroll in C major, lightly swung.</summary>
    public static AudioClip Menu { get; } = Score.Loop("MenuLoop", beatsPerMinute: 108, bars: 16, swing: 0.22f, score =>
    {
        // One chord fills one bar, so the 16 names must match the bars given to Loop. The double
        // spaces only mark groups of four.
        const string Chords = "C Am F G  C Am Dm G  F G Em Am  F G C G";
        const string Answer = """
            A5 - . C6 - A5 G5 F5 | G5 - . B5 - G5 F5 D5 | E5 G5 B5 - . G5 E5 . | C6 - B5 A5 - - . . |
            A5 G5 F5 . A5 G5 F5 . | D5 E5 F5 G5 - . B5 . | C6 - G5 E5 C5 - . . | . . D5 . G4 A4 B4 D5
            """;
        score.Melody(Marimba, 0.5f, """
            E5 . G5 E5 . C5 D5 E5 | C5 - . A4 - . C5 D5 | F5 . A5 F5 . C5 D5 F5 | D5 - . G4 - . . . |
            E5 . G5 E5 . C5 D5 E5 | A5 - . E5 - . C5 E5 | F5 E5 D5 . A4 . D5 F5 | G5 - . D5 B4 - . .
            """);
        score.Melody(Marimba, 0.45f, Answer, fromBar: 8);
        // Doubles the marimba quietly on the same notes, so the second half sounds brighter
        // without a new tune.
        score.Melody(Bell, 0.14f, Answer, fromBar: 8);
        score.Accompany(Pluck, 0.11f, 4, ". . 135 . . 135 . 135", Chords);
        score.Accompany(Pad, 0.06f, 3, "358 - - - - - - -", Chords);
        score.Accompany(Bass, 0.42f, 2, "1 - . 1 5 - . 5", Chords);
        score.Drum(KickDrum, 0.5f, "x . . . x . . .", bars: 16);
        score.Drum(Snare, 0.2f, ". . x . . . x .", bars: 16);
        // Two steps repeat through each bar, so the soft hits fall on the off-beats, which the
        // swing delays by 0.22 of a step, about 0.06 seconds here.
        score.Drum(HiHat, 0.12f, "x o", bars: 16);
    });

    /// <summary>A chase in D major: tune, bridge, and the tune again with horns under it.</summary>
    public static AudioClip Game { get; } = Score.Loop("GameLoop", beatsPerMinute: 146, bars: 24, swing: 0, score =>
    {
        // The trailing space matters: without it the last A would join the next Bm into one word
        // when the strings are added.
        const string TuneChords = "D D G A  D Bm G A ";
        // Eight bars of tune, eight of bridge and eight of tune again make the 24 bars of the
        // loop, in step with the melodies that enter at bars 0, 8 and 16.
        const string Chords = TuneChords + "Bm G D A  Bm G Em A " + TuneChords;
        const string Tune = """
            D5 . D5 F#5 . A5 - . | B5 A5 F#5 . D5 - . . | G5 . G5 B5 . G5 D5 . | E5 - F#5 E5 - . A4 C#5 |
            D5 . D5 F#5 . A5 - . | B5 - A5 F#5 - . D5 F#5 | G5 - B5 - A5 G5 F#5 G5 | A5 - - - . . . .
            """;
        score.Melody(Lead, 0.36f, Tune);
        score.Melody(Marimba, 0.5f, """
            F#5 . B5 . F#5 D5 . B4 | D5 . G5 . B5 - A5 G5 | F#5 . A5 . F#5 D5 . A4 | C#5 . E5 . A5 - . . |
            F#5 . B5 . F#5 D5 . B4 | D5 . G5 . B5 - D6 B5 | G5 . E5 G5 . B5 . G5 | A5 G5 F#5 E5 C#5 . A4 C#5
            """, fromBar: 8);
        score.Melody(Lead, 0.34f, Tune, fromBar: 16);
        // Twelve semitones down puts the horns an octave under the lead on the same tune.
        score.Melody(Brass, 0.2f, Tune, fromBar: 16, transpose: -12);
        score.Accompany(Pluck, 0.13f, 3, ". 358 . 358 . 358 . 358", Chords);
        score.Accompany(Bass, 0.42f, 2, "1 1 8 1 1 8 5 8", Chords);
        score.Drum(KickDrum, 0.62f, "x . x . x . x .", bars: 24);
        // The pattern is four bars long, 32 steps, and runs six times, so its busier last bar
        // comes round as a fill every fourth bar.
        score.Drum(Snare, 0.36f, ". . x . . . x . | . . x . . . x . | . . x . . . x . | . . x . . o x x", bars: 24);
        score.Drum(HiHat, 0.17f, "o x", bars: 24);
        // Strikes once at bars 0, 8 and 16, where the tune, the bridge and the returning tune
        // begin.
        for (var bar = 0; bar < 24; bar += 8) score.Drum(Cymbal, 0.13f, "x . . . . . . .", bars: 1, bar);
    });

    /// <summary>A lap of honour in F major. It plays on in the menus, so after its fanfare it settles down.</summary>
    public static AudioClip Victory { get; } = Score.Loop("VictoryLoop", beatsPerMinute: 122, bars: 16, swing: 0.12f, score =>
    {
        const string Chords = "F Bb F C  F Bb C F  Dm Bb F C  Dm Bb Gm C";
        const string Fanfare = """
            C5 C5 F5 - A5 - C6 - | Bb5 - - F5 D5 - F5 . | A5 - F5 A5 C6 - A5 . | G5 - - - . . C5 C5 |
            F5 F5 A5 - C6 - A5 C6 | D6 - - Bb5 F5 - Bb5 . | C6 - Bb5 A5 G5 - E5 . | F5 - - - - - . .
            """;
        // The brass plays the fanfare an octave below the bell, and both end with bar 8, where the
        // marimba takes over.
        score.Melody(Brass, 0.42f, Fanfare, transpose: -12);
        score.Melody(Bell, 0.2f, Fanfare);
        score.Melody(Marimba, 0.48f, """
            A5 . F5 . D5 F5 A5 . | Bb5 - . F5 - . D5 F5 | A5 . F5 . C5 F5 A5 . | G5 - . E5 - . C5 E5 |
            A5 . F5 . D5 F5 A5 . | D6 - . Bb5 - . F5 . | G5 Bb5 D6 . Bb5 . G5 . | E5 . G5 . C6 - . .
            """, fromBar: 8);
        score.Accompany(Pluck, 0.1f, 4, "1 3 5 8 5 3 5 3", Chords);
        score.Accompany(Pad, 0.07f, 3, "135 - - - - - - -", Chords);
        score.Accompany(Bass, 0.42f, 2, "1 - 5 . 8 - 5 .", Chords);
        score.Drum(KickDrum, 0.55f, "x . . . x . . o", bars: 16);
        score.Drum(Snare, 0.28f, ". . x . . . x . | . . x . . o x o", bars: 16);
        score.Drum(HiHat, 0.13f, "x o", bars: 16);
        // With bars at 1 the crash sounds only on the first step, so it marks each return of the
        // loop.
        score.Drum(Cymbal, 0.15f, "x . . . . . . .", bars: 1);
    });
}
