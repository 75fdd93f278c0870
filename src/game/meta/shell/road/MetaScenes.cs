namespace Quarnell.Blocks.Meta;

/// <summary>The scenes that the roads between menu and match load and unload by name.</summary>
public static class MetaScenes
{
    public const string MainMenu = "MainMenu";
    public const string Tutorial = "Tutorial";
    public const string MatchMaking = "MatchMaking";
    public const string MatchEnd = "MatchEnd";
    public const string GameEnd = "GameEnd";
}
