namespace Tumblewick.Playtest;

/// <summary>The classes of committed policies, and the difficulty levels that call for them.</summary>
internal static class Ladder
{
    /// <summary>From the easiest to the hardest.</summary>
    public static int[] Classes => [.. PolicyLibrary.Opponents.Select(opponent => opponent.difficulty).Distinct().Order()];

    public static Policy[] PoliciesOf(int difficulty) =>
        [.. PolicyLibrary.Opponents.Where(opponent => opponent.difficulty == difficulty).Select(opponent => opponent.MLModel)];

    /// <summary>The easiest difficulty level at which the game plays this class.</summary>
    public static int LevelOf(int difficulty) =>
        1 + Array.FindIndex(ConfigFiles.LoadAll<DifficultyData>(), row => row.AIDifficulty == difficulty);
}
