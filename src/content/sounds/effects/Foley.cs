namespace Tumblewick.Content;

/// <summary>The few gestures that most of our effects are made of.</summary>
internal static class Foley
{
    /// <summary>A sound as long as its longest tone, all of which start together.</summary>
    public static AudioClip Clip(string name, params Tone[] tones) => new(name, tones.Max(tone => tone.Length), tape => tape.Add(tones));

    /// <summary>A short phrase in the notation of <see cref="Score"/>, with time to ring out.</summary>
    public static AudioClip Phrase(string name, Instrument instrument, float stepSeconds, string line, float ringSeconds = 0.5f) =>
        new(name, line.Split(' ').Length * stepSeconds + ringSeconds, tape =>
        {
            new Score(tape, 30 / stepSeconds).Melody(instrument, 1, line);
            tape.AddRoom(0.6f, 0.2f);
        });

    /// <summary>The body of a hit: a pitch that falls as it dies.</summary>
    public static Tone Thump(float from, float to, float length, float gain = 1) =>
        new(Wave.Sine, from, length) { GlideTo = to, Gain = gain, Attack = 0.001f, Decay = length / 3 };

    /// <summary>The edge of a hit.</summary>
    public static Tone Slap(float pitch, float length, float gain) =>
        new(Wave.Noise, 1, length) { Gain = gain, Attack = 0.001f, Decay = length / 4, Filter = new(Pass.Band, pitch) };

    public static Tone Whoosh(float from, float to, float length, float gain) =>
        new(Wave.Noise, 1, length) { Gain = gain, Attack = length / 4, Release = length * 0.7f, Filter = new(Pass.Band, from, to, 1.6f) };

    /// <summary>A cartoon spring.</summary>
    public static Tone Boing(float from, float to, float length, float gain = 1) =>
        new(Wave.Triangle, from, length) { GlideTo = to, Gain = gain, Decay = length / 2, Release = length / 3, Vibrato = (24, 0.07f) };

    /// <summary>Struck metal.</summary>
    public static Tone Ring(float pitch, float length, float gain) =>
        new(Wave.Sine, pitch, length) { Gain = gain, Attack = 0.001f, Decay = length / 4.5f };

    /// <summary>A buzz heard through the two resonances of a mouth, which is what makes it a vowel.</summary>
    public static Tone[] Vowel(Tone throat, float first, float second) =>
    [
        throat with { Filter = new(Pass.Band, first, Sharpness: 4) },
        throat with { Filter = new(Pass.Band, second, Sharpness: 5), Gain = throat.Gain * 0.6f },
    ];
}
