using System.Text.Json.Serialization;

namespace Tumblewick.Playtest;

/// <summary>The last line of the verb "levels", which the verb "climb" reads back from its saved output.</summary>
internal sealed record LevelsFigures(LevelFigures[] Levels, int Matches, int Unfinished)
{
    /// <summary>How many matches each rate comes from: every level meets each challenger as often.</summary>
    [JsonIgnore]
    public int MatchesPerRate => Matches / (Levels.Length * Enum.GetValues<Challenger>().Length);
}

/// <summary>The shares of matches that one level's opponent won, against each challenger.</summary>
internal sealed record LevelFigures(int Level, double VsChaser, double VsSlowed)
{
    public double RateAgainst(Challenger challenger) => challenger == Challenger.Chaser ? VsChaser : VsSlowed;
}
