namespace Quarnell.Blocks.Meta;

public sealed class GameSettingsDataObject
{
    /// <summary>The first run's defaults have been applied.</summary>
    public bool Initialized;

    public bool HapticsEnabled = true;
    public bool SFXEnabled = true;
    public bool MusicEnabled = true;
    public int AverageFps;
}
