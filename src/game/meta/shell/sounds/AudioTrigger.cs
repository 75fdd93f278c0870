/*
 * Adds a new AudioSource for each sound it plays, so that one does not cut off another. PlaySound
 * closes the _canPlayAudio gate, and a timer of repeatWait real seconds opens it again.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Plays one of its clips, a little differently each time, and then refuses to play for a moment.</summary>
public sealed class AudioTrigger : Component
{
    internal AudioClip[] myClips = [];
    internal MixerGroup? myOutput;
    internal bool loopAudio;
    internal float myVolume, myPitch, my3DSettings;
    internal float myRandomVol, myRandomPitch;
    internal float repeatWait = 0.1f;

    private bool _canPlayAudio = true;

    public void PlaySound()
    {
        // Dropped, not queued: with a wait of 0.1, calls at 0, 0.05 and 0.12 seconds play the
        // first and the third.
        if (!_canPlayAudio) return;
        _canPlayAudio = false;
        RunAfter(Wait.RealSeconds(repeatWait), () => _canPlayAudio = true);

        var source = Object.Add(new AudioSource
        {
            Clip = Dice.Pick(myClips),
            Group = myOutput,
            Loop = loopAudio,
            SpatialBlend = my3DSettings,
            Volume = myVolume + Dice.Range(-myRandomVol, myRandomVol),
            Pitch = myPitch + Dice.Range(-myRandomPitch, myRandomPitch),
        });
        source.Play();
        // A looping source stays on the object; the others go once they fall silent.
        if (!loopAudio) RunAfter(Wait.While(() => source.IsPlaying), source.Destroy);
    }
}
