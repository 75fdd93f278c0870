namespace Quarnell.Blocks.Meta;

/// <summary>The saved league: the running season, the player's tier and the results that have not been shown yet.</summary>
public sealed class LeagueDataObject : ISaveRecord
{
    /// <summary>From the lowest tier to the top.</summary>
    public string[] LeagueNames { get; set; } = LeagueWrapperScriptable.DefaultNames();
    public int PlayersInLeague { get; set; } = 10;
    public int PromotionArea { get; set; } = 3;
    public int DemotionArea { get; set; } = 3;
    public int LeagueDurationInMinutes { get; set; } = 1440;
    public int PlayerLeague { get; set; }

    /// <summary>Once read back from the file, this and the player's row in the table are two objects.</summary>
    public LeagueEntry PlayerStats { get; set; } = new();
    public List<LeagueEntry> Participants { get; set; } = [];
    public string LeagueStartTime { get; set; } = SavedTime.ToText(DateTime.MinValue);

    /// <summary>Oldest first: promoted (1), held (0) or relegated (-1).</summary>
    public List<int> UncheckedPromotions { get; set; } = [];

    // Internal, or they would be written to the file.
    internal string TierName => LeagueNames[PlayerLeague];
    internal bool IsInLowestTier => PlayerLeague == 0;
    internal bool IsInTopTier => PlayerLeague == LeagueNames.Length - 1;

    public bool IsUsable() =>
        SavedTime.IsValid(LeagueStartTime)
        && PlayerLeague >= 0 && PlayerLeague < LeagueNames.Length
        && (Participants.Count == 0 || (Participants.Count == PlayersInLeague && Participants.Count(row => row.isPlayer) == 1));
}
