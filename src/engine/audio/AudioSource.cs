namespace Quarnell.Engine.Audio;

/// <summary>Plays one clip at a time, in real time whatever the time scale. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    // How far from the middle of the world a fully positional sound is heard from one side alone.
    private const float HearingWidth = 30;

    [NotCopied]
    private Voice? voice;

    private double endsAt;

    public AudioClip? Clip { get; set; }

    public MixerGroup? Group { get; set; }

    public bool Loop { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Tune();
        }
    } = 1;

    /// <summary>2 is twice as fast and an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = Math.Clamp(value, 0.05f, 4);
            Tune();
        }
    } = 1;

    /// <summary>From 0, flat, to 1, heard from where its object is.</summary>
    public float SpatialBlend { get; set; }

    public bool IsPlaying => voice is { IsStopped: false } && (voice.Loops || Time.ExactReal < endsAt);

    /// <summary>From the beginning of <see cref="Clip"/>.</summary>
    public void Play() => Begin(Clip, Loop);

    public void PlayOnce(AudioClip clip) => Begin(clip, loops: false);

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    protected override void WhenEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void WhenDisabled() => Stop();

    private void Begin(AudioClip? clip, bool loops)
    {
        Stop();
        if (clip is null || !IsLive) return;

        voice = new Voice(clip, loops) { Pan = Math.Clamp(SpatialBlend * Transform.Position.X / HearingWidth, -1, 1) };
        endsAt = Time.ExactReal + clip.Length / Pitch;
        Tune();
        Sound.Output?.Play(voice);
    }

    private void Tune()
    {
        if (voice is not null) (voice.Gain, voice.Pitch) = (Volume * (Group?.Volume ?? 1), Pitch);
    }
}
