using Quarnell.Engine.Audio.Synthesis;

namespace Quarnell.Engine.Audio;

/// <summary>A sound, kept as the recipe for it. Its samples are made only where there is a speaker to play them.</summary>
/// <param name="length">In seconds.</param>
public sealed class AudioClip(string name, float length, Action<Tape> record) : Asset
{
    public const int SampleRate = 44100;

    private Task<float[]>? making;

    public string Name => name;

    public float Length => length;

    /// <summary>What rings on past the end is heard at the start, so that the clip loops without a seam.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>The level of its loudest sample.</summary>
    public float Peak { get; init; } = 0.8f;

    /// <summary>Null until <see cref="Prepare"/> has done its work.</summary>
    internal float[]? Samples => making is { IsCompletedSuccessfully: true } ? making.Result : null;

    /// <summary>Has the samples made on another thread, once.</summary>
    public Task Prepare() => making ??= Task.Run(Synthesise);

    public float[] Synthesise()
    {
        var tape = new Tape(length, IsSeamless);
        record(tape);
        return tape.Master(Peak);
    }

    public override string ToString() => name;
}
