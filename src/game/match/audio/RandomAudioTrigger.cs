namespace Quarnell.Tumblewick;

/// <summary>A sound of the match. Its loop is registered with the audio manager, so that it is never doubled and can be stopped.</summary>
public sealed class RandomAudioTrigger : AudioTrigger
{
    public void StopSounds()
    {
        foreach (var source in Object.Components.OfType<AudioSource>()) source.Destroy();
    }

    protected override bool TryBeginLoop()
    {
        var manager = TumblewickAudioManager.Instance;
        if (manager.IsLooping(this)) return false;
        manager.AddLoopingSFX(this);
        return true;
    }
}
