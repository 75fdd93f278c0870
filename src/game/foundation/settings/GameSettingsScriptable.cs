namespace Quarnell.Blocks.Meta;

/// <summary>How the three switches stand on a first run, and the address of the terms.</summary>
public sealed class GameSettingsScriptable : Asset
{
    /// <summary>Where the terms live unless the settings say otherwise. The consent question always points here.</summary>
    public const string DefaultTOSUrl = "https://tumblewick.example/terms-privacy";

    public bool MusicUsed = true;
    public bool MusicOn = true;
    public bool SFXUsed = true;
    public bool SFXOn = true;
    public bool HapticsUsed = true;
    public bool HapticsOn = true;
    public string TOSUrl = DefaultTOSUrl;
}
