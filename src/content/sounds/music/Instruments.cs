/*
 * Defines the voices that Score plays. Pitched instruments are methods matching the Instrument
 * delegate, called once for each note with its pitch and held time, and they return tones that
 * sound together. Drums have no pitch to follow, so they are fixed arrays that Score strikes as
 * they are, scaling the gain on copies.
 */
namespace Tumblewick.Content;

/// <summary>The tones of one note, given its pitch and the seconds for which it is held.</summary>
internal delegate Tone[] Instrument(float pitch, float length);

/// <summary>The band: bright toy sounds with soft edges, which stay out of the way of the kicks and the crowd.</summary>
internal static class Instruments
{
    /// <summary>
    /// Only the fundamental follows the held length, ringing 0.35 seconds beyond it. The two higher
    /// tones are fixed and brief, so they colour the strike and not the sustain.
    /// </summary>
    public static Tone[] Marimba(float pitch, float length) =>
    [
        new(Wave.Sine, pitch, length + 0.35f) { Decay = 0.22f, Release = 0.1f },
        new(Wave.Sine, pitch * 4, 0.15f) { Gain = 0.3f, Decay = 0.035f },
        new(Wave.Triangle, pitch * 2, 0.3f) { Gain = 0.15f, Decay = 0.08f },
    ];

    public static Tone[] Bell(float pitch, float length) =>
    [
        new(Wave.Sine, pitch, length + 0.6f) { Gain = 0.8f, Decay = 0.3f, Release = 0.2f },
        new(Wave.Sine, pitch * 2, 0.6f) { Gain = 0.3f, Decay = 0.15f },
        new(Wave.Sine, pitch * 3.01f, 0.3f) { Gain = 0.12f, Decay = 0.07f },
    ];

    /// <summary>
    /// The triangle is tuned 0.4 percent sharp, so at 440 it beats against the square a little
    /// under twice a second, which thickens the sound.
    /// </summary>
    public static Tone[] Lead(float pitch, float length) =>
    [
        new(Wave.Square, pitch, length) { Gain = 0.4f, Attack = 0.008f, Decay = 0.7f, Release = 0.05f, Vibrato = (5.5f, 0.005f), Filter = new(Pass.Low, 3200, 1700) },
        new(Wave.Triangle, pitch * 1.004f, length) { Gain = 0.4f, Attack = 0.008f, Release = 0.05f },
    ];

    public static Tone[] Brass(float pitch, float length)
    {
        // The filter's limits are multiples of the pitch, so high and low notes are equally
        // bright. The second horn copies them and differs only in tuning, 0.3 percent sharp
        // against 0.3 percent flat.
        var horn = new Tone(Wave.Saw, pitch * 0.997f, length)
        {
            Gain = 0.45f,
            Attack = 0.025f,
            Release = 0.07f,
            Vibrato = (5, 0.004f),
            Filter = new(Pass.Low, pitch * 5, pitch * 3, 1),
        };
        return [horn, horn with { Pitch = pitch * 1.003f }];
    }

    public static Tone[] Pluck(float pitch, float length) =>
        [new(Wave.Saw, pitch, length + 0.08f) { Decay = 0.12f, Release = 0.05f, Filter = new(Pass.Low, 2600, 700) }];

    /// <summary>
    /// The slow attack takes 0.2 seconds, so this suits chords held over a bar; the extra 0.2 lets
    /// one chord overlap the next.
    /// </summary>
    public static Tone[] Pad(float pitch, float length) =>
        [new(Wave.Triangle, pitch, length + 0.2f) { Attack = 0.2f, Release = 0.35f, Tremolo = (4, 0.12f) }];

    public static Tone[] Bass(float pitch, float length) =>
    [
        new(Wave.Sine, pitch, length) { Attack = 0.006f, Decay = 0.6f, Release = 0.04f },
        new(Wave.Saw, pitch, length) { Gain = 0.5f, Decay = 0.2f, Release = 0.04f, Filter = new(Pass.Low, 900, 300) },
    ];

    /// <summary>
    /// One array serves every strike, which holds only while callers copy the tones, as Score does
    /// using with.
    /// </summary>
    public static Tone[] KickDrum { get; } = [new(Wave.Sine, 135, 0.16f) { GlideTo = 42, Decay = 0.08f, Attack = 0.001f }];

    public static Tone[] Snare { get; } =
    [
        new(Wave.Noise, 1, 0.18f) { Decay = 0.05f, Filter = new(Pass.Band, 2200, Sharpness: 0.6f) },
        new(Wave.Triangle, 210, 0.1f) { GlideTo = 160, Gain = 0.5f, Decay = 0.035f },
    ];

    public static Tone[] HiHat { get; } = [new(Wave.Noise, 1, 0.07f) { Decay = 0.016f, Filter = new(Pass.High, 7500) }];

    public static Tone[] Cymbal { get; } = [new(Wave.Noise, 1, 1.4f) { Decay = 0.35f, Release = 0.3f, Filter = new(Pass.High, 5500) }];
}
