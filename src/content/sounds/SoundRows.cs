namespace Tumblewick.Content;

/// <summary>The mix, and the triggers that the audio managers' tables point at.</summary>
internal static class SoundRows
{
    public static MixerGroup MusicGroup { get; } = new(0.42f);

    public static MixerGroup EffectsGroup { get; } = new(0.85f);

    /// <summary>A trigger on an object of its own, which the caller puts under its manager.</summary>
    public static AudioTrigger Trigger(float volume, params AudioClip[] clips) => Trigger<AudioTrigger>(volume, pitchJitter: 0.03f, clips);

    /// <inheritdoc cref="Trigger(float, AudioClip[])"/>
    public static T Trigger<T>(float volume, float pitchJitter, params AudioClip[] clips) where T : AudioTrigger, new() =>
        new SceneObject(clips[0].Name).Add(new T
        {
            myClips = clips,
            myOutput = EffectsGroup,
            loopAudio = clips[0].IsSeamless,
            myVolume = volume,
            myPitch = 1,
            myRandomVol = volume * pitchJitter,
            myRandomPitch = pitchJitter,
        });
}
