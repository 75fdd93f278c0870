namespace Tumblewick.Headless;

public partial class HeadlessHost : ISoundOutput
{
    private readonly List<Voice> voices = [];

    /// <summary>The name of every clip that has been started, in order.</summary>
    public IEnumerable<string> PlayedSounds => voices.Select(voice => voice.Clip.Name);

    /// <summary>The names of the loops that can be heard now.</summary>
    public IEnumerable<string> SoundingLoops =>
        voices.Where(voice => voice is { Loops: true, IsStopped: false, Gain: > 0 }).Select(voice => voice.Clip.Name);

    /// <summary>For a run so long that the record would fill the memory.</summary>
    public void ForgetSounds() => voices.RemoveAll(voice => !voice.Loops || voice.IsStopped);

    void ISoundOutput.Prepare(AudioClip clip) { }

    void ISoundOutput.Play(Voice voice) => voices.Add(voice);
}
