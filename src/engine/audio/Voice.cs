namespace Quarnell.Engine.Audio;

/// <summary>One playing of a clip. The game sets how it sounds; the mixer, on the sound card's thread, moves through it.</summary>
public sealed class Voice(AudioClip clip, bool loops)
{
    public AudioClip Clip => clip;

    public bool Loops => loops;

    public float Gain { get; internal set; }

    public float Pitch { get; internal set; } = 1;

    /// <summary>From -1, left, to 1.</summary>
    public float Pan { get; internal set; }

    public bool IsStopped { get; internal set; }

    /// <summary>In samples of the clip.</summary>
    internal double Position { get; set; }

    /// <summary>The gain last heard, which follows <see cref="Gain"/> smoothly; none before the first sample.</summary>
    internal float? HeardGain { get; set; }
}
