namespace Tumblewick.Content;

/// <summary>
/// Writes music on a tape, eight steps to the bar. In a line, "C5" or "F#4" starts a note, "-" holds it, "." rests,
/// and "|" is a bar line for the eye.
/// </summary>
/// <param name="swing">How late the off-beat steps come, as a fraction of a step.</param>
internal sealed class Score(Tape tape, float beatsPerMinute, float swing = 0)
{
    private const int StepsPerBar = 8;

    private readonly float step = 30 / beatsPerMinute;

    /// <summary>A piece of a whole number of bars that loops.</summary>
    public static AudioClip Loop(string name, float beatsPerMinute, int bars, float swing, Action<Score> write) =>
        new(name, bars * 240 / beatsPerMinute, tape =>
        {
            write(new Score(tape, beatsPerMinute, swing));
            tape.AddRoom(1.1f, 0.22f);
        })
        { IsSeamless = true };

    public void Melody(Instrument instrument, float gain, string line, int fromBar = 0, int transpose = 0) =>
        Line(instrument, gain, line, fromBar, name => [NoteOf(name) + transpose]);

    /// <summary>
    /// Plays one bar's figure over each chord of a progression such as "C Am F G". In the figure, digits pick notes of the chord
    /// ("1" its root, "3", "5", "8" the octave) and may stand together, as in "135".
    /// </summary>
    public void Accompany(Instrument instrument, float gain, int octave, string figure, string chords, int fromBar = 0)
    {
        foreach (var (bar, chord) in Words(chords).Index())
        {
            var third = chord.EndsWith('m') ? 3 : 4;
            var root = NoteOf(chord.TrimEnd('m') + octave);
            Line(instrument, gain, figure, fromBar + bar,
                degrees => degrees.Select(degree => root + degree switch { '3' => third, '5' => 7, '8' => 12, _ => 0 }));
        }
    }

    /// <summary>Repeats a pattern over some bars: "x" is a hit, "o" a soft one.</summary>
    public void Drum(Tone[] drum, float gain, string pattern, int bars, int fromBar = 0)
    {
        var hits = Words(pattern);
        for (var at = 0; at < bars * StepsPerBar; at++)
        {
            var hit = hits[at % hits.Length];
            if (hit != ".") Strike(drum, hit == "x" ? gain : gain / 2, fromBar * StepsPerBar + at);
        }
    }

    private static string[] Words(string line) => line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static int NoteOf(string name) =>
        "C D EF G A B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 } + 12 * (name[^1] - '0' + 1);

    private void Line(Instrument instrument, float gain, string line, int fromBar, Func<string, IEnumerable<int>> notesOf)
    {
        var words = Words(line);
        for (var at = 0; at < words.Length; at++)
        {
            if (words[at] is "-" or ".") continue;
            var steps = 1 + words.Skip(at + 1).TakeWhile(word => word == "-").Count();
            foreach (var note in notesOf(words[at]))
                Strike(instrument(Tone.PitchOf(note), (steps - 0.12f) * step), gain, fromBar * StepsPerBar + at);
        }
    }

    private void Strike(Tone[] tones, float gain, int at)
    {
        foreach (var tone in tones) tape.Add((at + at % 2 * swing) * step, tone with { Gain = tone.Gain * gain });
    }
}
