namespace Quarnell.Engine;

public enum RemoteConfigOrigin
{
    /// <summary>The service has nothing to give: the game's own defaults hold.</summary>
    Default,

    Cached,
    Remote,
}
