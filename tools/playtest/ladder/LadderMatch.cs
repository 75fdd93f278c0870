namespace Tumblewick.Playtest;

/// <summary>One match of the ladder, counted for red: the class being measured.</summary>
internal sealed record LadderMatch(int Class, Rival Rival, bool Finished, int RedGoals, int BlueGoals);
