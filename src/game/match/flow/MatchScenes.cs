namespace Quarnell.Tumblewick;

/// <summary>The names of the scenes that a match is made of.</summary>
public static class MatchScenes
{
    /// <summary>Up only on the way into a match and on the way out.</summary>
    public const string Setup = "SetupGame";

    /// <summary>Lives for one match.</summary>
    public const string Managers = "GrindleInGameManagers";

    /// <summary>Lives for one kick-off.</summary>
    public const string Game = "GrindleGameScene";

    public const string Sample = "SampleSceneGrindle";
}
