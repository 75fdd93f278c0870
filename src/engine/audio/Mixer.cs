using System.Collections.Concurrent;

namespace Quarnell.Engine.Audio;

/// <summary>Sums the voices into stereo. The sound card's thread pulls from it, so a long frame never makes the music stutter.</summary>
public sealed class Mixer : ISoundOutput
{
    public const int Channels = 2;

    // Gain moves this far a sample: a change takes some milliseconds, and so never clicks.
    private const float GainSlew = 200f / AudioClip.SampleRate;

    // Above this level the sum is rounded off instead of clipped.
    private const float Knee = 0.7f;

    private readonly ConcurrentQueue<Voice> arriving = new();
    private readonly List<Voice> voices = [];

    public void Prepare(AudioClip clip) => clip.Prepare();

    public void Play(Voice voice)
    {
        voice.Clip.Prepare();
        arriving.Enqueue(voice);
    }

    /// <summary>Writes the next samples, left and right in turn.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        while (arriving.TryDequeue(out var voice)) voices.Add(voice);
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!Add(voices[i], output)) voices.RemoveAt(i);
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>False once the voice has nothing more to say.</summary>
    private static bool Add(Voice voice, Span<float> output)
    {
        if (voice.Clip.Samples is not { } samples) return !voice.IsStopped;

        var target = voice.IsStopped ? 0 : voice.Gain;
        var (gain, position, pitch) = (voice.HeardGain ?? target, voice.Position, voice.Pitch);
        var (left, right) = (MathF.Min(1, 1 - voice.Pan), MathF.Min(1, 1 + voice.Pan));
        for (var i = 0; i < output.Length; i += Channels, position += pitch)
        {
            if (position >= samples.Length && !voice.Loops) return false;
            if (position >= samples.Length) position -= samples.Length;

            var index = (int)position;
            gain = Maths.MoveTowards(gain, target, GainSlew);
            var sample = gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            output[i] += sample * left;
            output[i + 1] += sample * right;
        }

        (voice.HeardGain, voice.Position) = (gain, position);
        return !voice.IsStopped || gain > 0;
    }
}
