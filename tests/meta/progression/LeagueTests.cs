/*
 * Checks the league's life: scoring, sorting, the end of a season, promotion and the loading of a
 * saved table. Stand puts the player at a given tier and place, a call on Leagues moves the season
 * on, and Season shows the resulting state. Opponents' scores are random, so they are checked by
 * range.
 */
namespace Tumblewick.Tests.Progression;

public sealed class LeagueTests : ProgressionTest
{
    public LeagueTests() => Game.StartManagers();

    [Theory]
    [InlineData(2, 3, 3, new[] { 1 })]
    [InlineData(2, 4, 2, new[] { 0 })]
    [InlineData(2, 7, 2, new[] { 0 })]
    [InlineData(2, 8, 1, new[] { -1 })]
    [InlineData(0, 10, 0, new[] { 0 })]
    [InlineData(6, 1, 6, new int[0])]
    public void The_final_place_decides_the_next_tier(int tier, int place, int nextTier, int[] results)
    {
        Stand(tier, place);
        // The statistics start above zero so that their reset for the new season can be seen.
        Profile.SetLeagueStats(5, 9);

        Leagues.EndLeague();

        Assert.Equal(nextTier, Season.PlayerLeague);
        Assert.Equal(results, Season.UncheckedPromotions);
        Assert.Equal((0, 10, 0), (Leagues.GetPlayerScore(), Season.PlayerStats.placement, Profile.GetPlayerWins()));
        Assert.All(Opponents, row => Assert.InRange(row.score, 8, 23));
    }

    [Fact]
    public void Only_the_latest_result_is_handed_out_and_a_restart_does_not_bring_it_back()
    {
        Stand(tier: 1, place: 1);
        Leagues.EndLeague();
        Leagues.EndLeague();

        // The first season is won and gives 1. The second begins with the player at the bottom and
        // ends there, which gives -1, and reading that one also discards the older result.
        Assert.Equal(-1, Leagues.GetPromotion());

        Restart.Then(() => Assert.False(Leagues.HasPromotions()));
    }

    [Fact]
    public void A_score_reaches_the_players_row_of_a_league_that_was_read_from_its_file() => Restart.Then(() =>
    {
        GameWrapper.Instance.LeagueConfig.enemyHighscorePercent = 0;
        string? heard = null;
        LeagueManager.OnLeagueUpdated += (score, increase, place, climbed, tier, _, _) =>
            heard = $"{score} {increase} {place} {climbed} {tier}";
        Profile.SetLeagueStats(1, 4);

        // Opponents start with 23 at most, so 24 takes the player from tenth to first. The event
        // reports the nine places climbed, while the row's lastChange holds only the direction, 1.
        Leagues.UpdatePlayerScore(24, "Game", "MatchEnd");

        LeagueEntry top = Season.Participants[0];
        Assert.Equal((true, 24, 1, 4, 1), (top.isPlayer, top.score, top.wins, top.goalDifference, top.lastChange));
        Assert.Equal("24 24 1 9 Farm", heard);
    });

    [Fact]
    public void Rows_that_tie_trade_places_at_every_sort()
    {
        Stand(tier: 0, place: 10);
        var (first, second) = (Season.Participants[0], Season.Participants[1]);
        second.score = first.score;

        // Adding 0 leaves the player's score alone but still sorts the table, which swaps the two
        // equal rows; the next update swaps them back.
        Leagues.UpdatePlayerScore(0, "", "");
        Assert.Equal((2, -1, 1, 1), (first.placement, first.lastChange, second.placement, second.lastChange));

        Leagues.UpdatePlayerScore(0, "", "");
        Assert.Equal((1, 1), (first.placement, first.lastChange));
    }

    /// <summary>
    /// The upper bounds fit the player's score plus 23: 200 + 23 = 223, while -16 + 23 = 7 is
    /// lifted to the floor of 8.
    /// </summary>
    [Theory]
    [InlineData(200, 24, 223)]
    [InlineData(-16, 8, 8)]
    [InlineData(-500, 8, 8)]
    public void Opponents_keep_up_with_the_player_and_never_draw_below_the_floor(int playerScore, int lowest, int highest)
    {
        GameWrapper.Instance.LeagueConfig.enemyHighscorePercent = 100;
        foreach (LeagueEntry row in Opponents) row.score = 0;

        Leagues.UpdatePlayerScore(playerScore, "", "");
        for (int match = 0; match < 10; match++) Leagues.UpdatePlayerScore(0, "", "");

        Assert.All(Opponents, row => Assert.InRange(row.score, lowest, highest));
    }

    [Fact]
    public void A_season_lasts_to_its_very_last_instant()
    {
        // Exactly one day after the start the season is still running; it ends only once the clock
        // has passed that moment.
        Game.Now = Leagues.GetLeagueStartTime().AddDays(1);
        Leagues.CheckLeagueTimer();
        Assert.False(Leagues.HasPromotions());

        Game.RunFor(1.1);
        Assert.Single(Season.UncheckedPromotions);
    }

    /// <summary>
    /// The rows stand for a value that cannot be parsed, a tier above the highest, 6, and a table
    /// that is short of its ten rows.
    /// </summary>
    [Theory]
    [InlineData("""{"LeagueStartTime":"yesterday"}""")]
    [InlineData("""{"PlayerLeague":7}""")]
    [InlineData("""{"Participants":[{"isPlayer":true}]}""")]
    public void A_damaged_league_is_set_up_afresh(string json)
    {
        File.WriteAllText(Game.PathOf(LeagueManager.BLOCK_SAVE_FILE_NAME), json);

        Restart.Then(() => Assert.Equal(("Farm", 10, false), (Season.TierName, Season.Participants.Count, Leagues.HasPromotions())));
    }
}
