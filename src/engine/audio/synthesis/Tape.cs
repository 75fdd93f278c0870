namespace Quarnell.Engine.Audio.Synthesis;

/// <summary>The samples of a clip while its recipe lays tones on them. The same recipe always gives the same sound.</summary>
public sealed class Tape(float seconds, bool isLoop)
{
    private const int Rate = AudioClip.SampleRate;

    // Envelopes and sweeps move slowly, so they are worked out once for this many samples.
    private const int Block = 16;

    private readonly float[] samples = new float[(int)(seconds * Rate)];
    private uint noise = 0x2545F491;

    /// <summary>For scattering the voices of a crowd. It is the tape's own, so recording never disturbs the game's dice.</summary>
    public float Between(float min, float max) => float.Lerp(min, max, (NextNoise() + 1) / 2);

    public void Add(params ReadOnlySpan<Tone> tones) => Add(0, tones);

    public void Add(float start, params ReadOnlySpan<Tone> tones)
    {
        foreach (var tone in tones) Record((int)(start * Rate), tone);
    }

    /// <summary>Puts all that has been recorded so far in a room.</summary>
    /// <param name="size">Seconds that the room rings.</param>
    public void AddRoom(float size, float amount)
    {
        var dry = (float[])samples.Clone();
        foreach (var delay in (ReadOnlySpan<int>)[1277, 1559, 1847, 2213, 2663, 3089])
        {
            var (echo, muffled) = (new float[delay], 0f);
            var feedback = MathF.Pow(0.001f, delay / (size * Rate));

            // A loop is first run through its own last seconds, so that their echo is there at its start.
            for (var i = isLoop ? -Math.Min(dry.Length, (int)(size * Rate)) : 0; i < dry.Length; i++)
            {
                ref var slot = ref echo[(i + dry.Length) % delay];
                muffled += 0.4f * (slot - muffled);
                slot = dry[(i + dry.Length) % dry.Length] + feedback * muffled;
                if (i >= 0) samples[i] += muffled * amount / 3;
            }
        }
    }

    internal float[] Master(float peak)
    {
        var loudest = samples.Max(MathF.Abs);
        var fade = isLoop ? 1 : 0.015f * Rate;
        for (var i = 0; loudest > 0 && i < samples.Length; i++) samples[i] *= peak / loudest * MathF.Min(1, (samples.Length - i) / fade);
        return samples;
    }

    /// <summary>Rounds off the jump of a saw or square, which would otherwise fold back as harsh noise.</summary>
    private static float Softened(float phase, float step) =>
        phase < step ? -MathF.Pow(phase / step - 1, 2) : phase > 1 - step ? MathF.Pow((phase - 1) / step + 1, 2) : 0;

    private static float Saw(float phase, float step) => 2 * phase - 1 - Softened(phase, step);

    private void Record(int start, Tone tone)
    {
        var count = (int)(tone.Length * Rate);
        if (!isLoop) count = Math.Min(count, samples.Length - start);

        var (filter, phase) = (new FilterState(), 0f);
        for (var block = 0; block < count; block += Block)
        {
            var time = (float)block / Rate;
            var (step, gain, nextGain) = (tone.PitchAt(time) / Rate, tone.GainAt(time), tone.GainAt(time + (float)Block / Rate));
            if (tone.Filter is not null) filter.Tune(tone.Filter, time / tone.Length);
            for (var i = 0; i < Block && block + i < count; i++)
            {
                var value = Oscillate(tone.Wave, phase, step);
                if (tone.Filter is not null) value = filter.Next(value, tone.Filter.Pass);
                samples[(start + block + i) % samples.Length] += value * float.Lerp(gain, nextGain, (float)i / Block);
                phase += step;
                if (phase >= 1) phase--;
            }
        }
    }

    private float Oscillate(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
        Wave.Saw => Saw(phase, step),
        _ => NextNoise(),
    };

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
