namespace Quarnell.Blocks.Meta;

/// <summary>Plays the interface's sounds. The match has a player of its own.</summary>
public sealed class AudioManager : GenericSingleton<AudioManager>
{
    /// <summary>Several rows may share a kind; all of them play.</summary>
    internal List<UISound> _uiSounds = [];

    public void PlayUISFX(UISounds newSFX)
    {
        if (!GameSettingsManager.IsInitialized || !GameSettingsManager.Instance.IsSFXEnabled()) return;
        foreach (var row in _uiSounds.Where(row => row.sfx == newSFX)) row.AudioTrigger.PlaySound();
    }
}
