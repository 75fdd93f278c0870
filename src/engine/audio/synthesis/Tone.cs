namespace Quarnell.Engine.Audio.Synthesis;

public enum Wave { Sine, Triangle, Square, Saw, Noise }

/// <summary>One oscillator with its envelope and filter: what every sound is built from. Times are seconds, pitches hertz.</summary>
public sealed record Tone(Wave Wave, float Pitch, float Length)
{
    public float Gain { get; init; } = 1;

    /// <summary>The pitch that it slides to over its length.</summary>
    public float? GlideTo { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which it dies away to about a third.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    /// <summary>The fade at the end of its length.</summary>
    public float Release { get; init; } = 0.02f;

    /// <summary>A wobble of the pitch; the depth is a fraction of it.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }

    /// <summary>A wobble of the loudness.</summary>
    public (float Rate, float Depth) Tremolo { get; init; }

    public Filter? Filter { get; init; }

    /// <summary>The pitch of a note by its number: 60 is middle C, 69 the A of 440 Hz.</summary>
    public static float PitchOf(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    internal float PitchAt(float time) =>
        Pitch * (GlideTo is { } last ? MathF.Pow(last / Pitch, time / Length) : 1) * (1 + Wobble(Vibrato, time));

    internal float GainAt(float time) =>
        Gain * MathF.Min(1, time / Attack) * MathF.Exp(-time / Decay) * Maths.Clamp01((Length - time) / Release) * (1 + Wobble(Tremolo, time));

    private static float Wobble((float Rate, float Depth) wobble, float time) => wobble.Depth * MathF.Sin(MathF.Tau * wobble.Rate * time);
}
