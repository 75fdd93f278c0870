namespace Tumblewick.Playtest;

/// <summary>One match of a difficulty level, counted for red: the level's own opponent.</summary>
internal sealed record LevelMatch(int Level, Challenger Challenger, bool Finished, int RedGoals, int BlueGoals);
