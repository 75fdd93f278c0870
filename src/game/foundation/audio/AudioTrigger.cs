/*
 * Gives each accepted PlaySound call an audio source of its own, so one sound can ring out while
 * the next begins. TimeWait closes the gate for repeatWait real seconds, and calls in that time
 * are dropped, not queued. One-shot sources are destroyed when they fall silent; looping ones play
 * on.
 */
namespace Quarnell.Blocks.CommonUtils;

/// <summary>Plays one of its clips, a little differently each time, so that a sound heard often does not wear.</summary>
public class AudioTrigger : Component
{
    internal AudioClip[] myClips = [];
    internal MixerGroup? myOutput;
    internal bool loopAudio;
    internal float myVolume;
    internal float myPitch;
    internal float my3DSettings;
    /// <summary>
    /// Half the width of the spread: a volume of 0.5 with 0.1 here gives 0.4 to 0.6.
    /// </summary>
    internal float myRandomVol;
    internal float myRandomPitch;
    internal float repeatWait = 0.1f;

    private bool _canPlayAudio = true;

    public void PlaySound()
    {
        if (!_canPlayAudio) return;
        Run(TimeWait());

        var clip = Dice.Pick(myClips);
        var source = Object.Add(new AudioSource
        {
            Group = myOutput,
            Loop = loopAudio,
            SpatialBlend = my3DSettings,
            Volume = myVolume + Dice.Range(-myRandomVol, myRandomVol),
            Pitch = myPitch + Dice.Range(-myRandomPitch, myRandomPitch),
        });

        if (!loopAudio)
        {
            source.PlayOnce(clip);
            RunAfter(Wait.While(() => source.IsPlaying), source.Destroy);
        }
        else if (TryBeginLoop())
        {
            source.Clip = clip;
            source.Play();
        }
        else
        {
            source.Destroy();
        }
    }

    public IEnumerator<Wait> TimeWait()
    {
        _canPlayAudio = false;
        yield return Wait.RealSeconds(repeatWait);
        _canPlayAudio = true;
    }

    protected override void WhenCreated()
    {
        foreach (var clip in myClips) Sound.Output?.Prepare(clip);
    }

    /// <summary>
    /// A subclass can refuse a loop, for instance while one is running. The new source is then
    /// destroyed unheard, but the wait still applies.
    /// </summary>
    protected virtual bool TryBeginLoop() => true;
}
