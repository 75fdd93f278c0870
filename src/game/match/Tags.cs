namespace Quarnell.Tumblewick;

/// <summary>What the things of a match recognise each other by when they touch.</summary>
public static class Tags
{
    public const string BlueLimb = "Limb";
    public const string RedLimb = "LimbTeam2";
    public const string LooseLimb = "LooseLimb";
    public const string Ball = "Ball";
    public const string Ground = "Ground";
    public const string GoalBlue = "GoalBlue";
    public const string GoalYellow = "GoalYellow";
    public const string TopPole = "TopPole";

    /// <summary>1 for a blue limb, 2 for a red one, 0 for anything else.</summary>
    public static int TeamOfLimb(SceneObject part) => part.Tag switch
    {
        BlueLimb => 1,
        RedLimb => 2,
        _ => 0,
    };
}
