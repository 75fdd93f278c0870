/*
 * Keeps one running season in a saved record and moves it on by two main paths. A new score goes
 * through UpdatePlayerScore, which lets opponents answer, sorts, saves and then raises the events.
 * The timer or a call to EndLeague leads to LeagueEnd, which ranks the player, shifts the tier,
 * queues the result for GetPromotion and fills a fresh table. The player's figures live both in
 * PlayerStats and in the player's row, which can be separate objects, so changes are copied
 * across.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>
/// Runs the league, one season after another, against opponents made up on the device.
/// The opponents themselves are played in the other file of this class.
/// </summary>
public sealed partial class LeagueManager : GenericManager<LeagueManager>
{
    public const string BLOCK_SAVE_FILE_NAME = "BlockMetaLeagueDataObject";

    private LeagueDataObject _leagueDataObject = null!;

    /// <summary>The table has changed, for whatever reason.</summary>
    public static event Action? leagueScoreEvent;

    public static event Action? leagueEndEvent;

    /// <summary>Score, increase, placement, places climbed, the tier's name, from, fromId.</summary>
    public static event Action<int, int, int, int, string, string, string>? OnLeagueUpdated;

    public static event Action? OnPlayerNameUpdated;

    private static LeagueConfigScriptable Rules => GameWrapper.Instance.LeagueConfig;

    private static PlayerProfileManager Profile => PlayerProfileManager.Instance;

    private LeagueDataObject Season => _leagueDataObject;

    // In UTC, where no day is an hour longer or shorter than the others.
    private DateTime SeasonEnd => GetLeagueStartTime().AddMinutes(Season.LeagueDurationInMinutes);

    /// <summary>
    /// SetUp reads the save file, the league rules and the player's name and nationality, so all
    /// three managers must be up first.
    /// </summary>
    protected override bool DependenciesReady =>
        SaveGameManager.IsInitialized && GameWrapper.IsInitialized && PlayerProfileManager.IsInitialized;

    protected override void SetUp()
    {
        _leagueDataObject = OpenRecord<LeagueDataObject>(BLOCK_SAVE_FILE_NAME);
        if (Rules.useDefaultValues || Season.Participants.Count == 0) SetDefaultValues();

        CheckLeagueTimer();
        // The end is passed as a function because each new season moves it. The check above deals
        // with a season that ran out while the game was closed.
        Run(Deadlines.Watch(() => SeasonEnd, CheckLeagueTimer));
        PlayerProfileManager.OnPlayerNameChanged += OnPlayerNameChanged;
    }

    public LeagueDataObject GetLeagueData() => Season;

    public int GetPlayerScore() => Season.PlayerStats.score;

    public DateTime GetLeagueStartTime() => SavedTime.Parse(Season.LeagueStartTime);

    public DateTime GetLeagueEndTimeLocal() => TimeZoneInfo.ConvertTimeFromUtc(SeasonEnd, Clock.Zone);

    public TimeSpan GetLeagueTimeLeft() => SeasonEnd - Clock.UtcNow;

    public bool HasPromotions() => Season.UncheckedPromotions.Count > 0;

    /// <summary>Hands out the latest season result, once. Older ones that were never shown go with it.</summary>
    public int GetPromotion()
    {
        // An empty list gives 0, the same as a held place, so callers ask HasPromotions first.
        int latest = Season.UncheckedPromotions.LastOrDefault();
        Season.UncheckedPromotions.Clear();
        SaveLeagueData();
        return latest;
    }

    public void UpdatePlayerScore(int increase, string from, string fromId)
    {
        LeagueEntry player = Season.PlayerStats;
        // Kept before the sort overwrites it. Going from 5 to 2 is reported as 3 places climbed,
        // and a fall as a negative number.
        int oldPlacement = player.placement;
        player.score += increase;

        // Runs after the player's score has changed, because it copies that score into the table
        // and the opponents' range is built on it.
        UpdateParticipantScores();
        SortLeague();
        SaveLeagueData();
        leagueScoreEvent?.Invoke();
        int climbed = oldPlacement - player.placement;
        OnLeagueUpdated?.Invoke(player.score, increase, player.placement, climbed, Season.TierName, from, fromId);
    }

    /// <summary>Ends one season at most, however long the player was away.</summary>
    public void CheckLeagueTimer()
    {
        if (Clock.UtcNow > SeasonEnd) LeagueEnd();
    }

    public void EndLeague() => LeagueEnd();

    public void ResetLeagues() => SetDefaultValues();

    private void SetDefaultValues()
    {
        Season.LeagueStartTime = SavedTime.ToText(Clock.UtcNow);
        Season.LeagueNames = GameWrapper.Instance.LeagueWrapper.leagueNames;
        Season.PlayersInLeague = Rules.playersInLeague;
        Season.PromotionArea = Rules.promotionArea;
        Season.DemotionArea = Rules.demotionArea;
        Season.LeagueDurationInMinutes = Rules.leagueDurationInMinutes;
        Season.PlayerLeague = Rules.playerStartLeague;

        // The sizes must be set by now, since the table is filled up to PlayersInLeague.
        CreateLeague();
        SaveLeagueData();
        leagueScoreEvent?.Invoke();
    }

    private void CreateLeague()
    {
        // Replaced before the opponents are made: their scores are drawn from a range based on the
        // player's, which has to be back at 0.
        Season.PlayerStats = new LeagueEntry(Profile.GetPlayerNationality(), Profile.GetPlayerName(), score: 0, isPlayer: true);
        Season.Participants.Clear();
        Season.Participants.Add(Season.PlayerStats);
        while (Season.Participants.Count < Season.PlayersInLeague) Season.Participants.Add(CreateEntry());
        SortLeague();
    }

    private void UpdateParticipantScores()
    {
        foreach (LeagueEntry row in Season.Participants)
        {
            if (row.isPlayer)
            {
                // In a season read back from the file this row is not PlayerStats, so the score
                // has to be carried over before the sort.
                row.score = GetPlayerScore();
                row.wins = Profile.GetPlayerWins();
                row.goalDifference = Profile.GetPlayerGoalDifference();
            }
            else if (RollDice(Rules.enemyHighscorePercent))
            {
                PostNewScore(row);
            }
        }
    }

    /// <summary>Best score first. Rows that tie trade places at every sort, which keeps the table looking alive.</summary>
    private void SortLeague()
    {
        // OrderBy keeps tied rows in their order and Reverse flips them: A and B, both on 20, come
        // out as B and A.
        Season.Participants = [.. Season.Participants.OrderBy(row => row.score).Reverse()];
        foreach ((int index, LeagueEntry row) in Season.Participants.Index())
        {
            // A row that was 5th and is now at index 2 gives the sign of 5 - 3, so 1 for a climb.
            row.lastChange = Math.Sign(row.placement - (index + 1));
            row.placement = index + 1;
            if (row.isPlayer) (Season.PlayerStats.lastChange, Season.PlayerStats.placement) = (row.lastChange, row.placement);
        }
    }

    private void LeagueEnd()
    {
        // Counting from now, not from the old end, means that seasons missed while away are not
        // played.
        Season.LeagueStartTime = SavedTime.ToText(Clock.UtcNow);
        SortLeague();
        // Must come before CreateLeague, which replaces PlayerStats and loses the final placement.
        MoveToNextTier(Season.PlayerStats.placement);
        Profile.SetLeagueStats(0, 0);

        CreateLeague();
        SaveLeagueData();
        leagueEndEvent?.Invoke();
        leagueScoreEvent?.Invoke();
    }

    private void MoveToNextTier(int placement)
    {
        // With 10 players and areas of 3, places 1 to 3 go up, 8 to 10 go down and 4 to 7 hold. If
        // the areas overlap, promotion wins.
        bool promoted = placement <= Season.PromotionArea;
        // Nothing is queued here, so a top finish in the top tier brings no popup. Last place in
        // the lowest tier does queue a 0.
        if (promoted && Season.IsInTopTier) return;

        bool relegated = placement > Season.PlayersInLeague - Season.DemotionArea && !Season.IsInLowestTier;
        int move = promoted ? 1 : relegated ? -1 : 0;
        Season.UncheckedPromotions.Add(move);
        // The two tier checks above keep this a valid index into LeagueNames.
        Season.PlayerLeague += move;
    }

    private void OnPlayerNameChanged()
    {
        // Both copies of the name are changed, as PlayerStats and the row may be separate objects.
        Season.PlayerStats.name = Profile.GetPlayerName();
        foreach (LeagueEntry row in Season.Participants.Where(row => row.isPlayer)) row.name = Season.PlayerStats.name;
        SaveLeagueData();
        OnPlayerNameUpdated?.Invoke();
    }

    private void SaveLeagueData() => SaveRecord(BLOCK_SAVE_FILE_NAME);
}
