namespace Quarnell.Blocks.Meta;

/// <summary>One row of the league table.</summary>
public sealed class LeagueEntry
{
    public LeagueEntry()
    {
    }

    public LeagueEntry(Nationalities nationality, string name, int score, bool isPlayer) =>
        (this.nationality, this.name, this.score, this.isPlayer) = (nationality, name, score, isPlayer);

    /// <summary>The rank after the last sort, counted from 1.</summary>
    public int placement { get; set; }
    public Nationalities nationality { get; set; }
    public string name { get; set; } = "";
    public int score { get; set; }
    public int goalDifference { get; set; }
    public int wins { get; set; }
    public bool isPlayer { get; set; } = true;

    /// <summary>At the last sort the row climbed (1), stayed (0) or fell (-1).</summary>
    public int lastChange { get; set; }

    public void SetEntryData(LeagueEntry other) =>
        (nationality, name, score, isPlayer) = (other.nationality, other.name, other.score, other.isPlayer);
}
