namespace Quarnell.Engine;

/// <summary>The game's way to the world beyond this machine.</summary>
public static class Online
{
    /// <summary>Set by the host before the first scene loads.</summary>
    public static IOnlineServices Services
    {
        get => field ?? throw new InvalidOperationException("The host has not provided any online services.");
        set;
    }
}
