namespace Tumblewick.Playtest;

/// <summary>The ladder's classes: the policies that the game plays at a few difficulty levels, a plateau's first each.</summary>
internal static class Ladder
{
    /// <summary>Class 1 is played at the first, class 2 at the second, and so on up.</summary>
    private static readonly int[] Levels = [1, 6, 11, 16, 21];

    /// <summary>From the easiest to the hardest. A class that has no policies is not played.</summary>
    public static int[] Classes =>
        [.. Enumerable.Range(1, Levels.Length).Where(ladderClass => PoliciesOf(ladderClass).Length > 0)];

    /// <summary>The difficulty level at which the game plays this class.</summary>
    public static int LevelOf(int ladderClass) => Levels[ladderClass - 1];

    /// <summary>Those of the class of policy that the level's row asks for.</summary>
    public static Policy[] PoliciesOf(int ladderClass)
    {
        var asked = ConfigFiles.LoadAll<DifficultyData>()[LevelOf(ladderClass) - 1].AIDifficulty;
        return [.. PolicyLibrary.Opponents.Where(opponent => opponent.difficulty == asked).Select(opponent => opponent.MLModel)];
    }
}
