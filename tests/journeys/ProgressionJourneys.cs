/*
 * Plays a returning player's progress end to end: match rewards, stages, season ends, daily
 * quests, a rename and the badges on the navigation bar. The tests act through menu pages and
 * popups, then compare what the screen shows with what the managers hold. The body given to
 * Restart.Then runs after a restart, so the progress it asserts must have come through the save.
 * Elapsed time is made by moving Game.Now, either between two starts through ComeBackAfter or
 * while the game runs.
 */
using Tumblewick.Tests.Progression;

namespace Tumblewick.Tests.Journeys;

public sealed class ProgressionJourneys : ProgressionTest
{
    [Fact]
    public void A_first_win_brings_a_level_and_its_reward_and_points_in_the_league()
    {
        Game.StartAsReturningPlayer();
        int coins = Coins;

        Game.StartMatchFromMenu();
        Game.EndMatchAt(3, 1);
        // The level message has to be seen before CollectRewards taps on, as tapping to the menu
        // would pass it by.
        Game.TapThroughRewardsUntil(() => Game.Shows("You achieved Level 2!"));
        CollectRewards();

        // The sum comes from the reward configs, so a change of amounts leaves the test valid; it
        // fails if either reward is missing or paid twice.
        Assert.Equal(coins + CoinsOf(RewardIds.MatchReward1) + CoinsOf(RewardIds.PlayerLevel2), Coins);
        Restart.Then(() =>
        {
            Game.StartAsReturningPlayer();
            // One 3–1 win gives level 2, one win and a goal difference of 3 - 1 = 2.
            Assert.Equal((2, 1, 2), (Profile.GetPlayerLevel(), Profile.GetPlayerWins(), Profile.GetPlayerGoalDifference()));
            Game.OpenPage(MenuIds.League);
            Assert.Equal(["10.", Profile.GetPlayerName(), "YOU", "1", "2", "5"], OwnRow());
        });
    }

    [Fact]
    public void A_hundred_trophies_open_the_second_stage_and_no_number_opens_a_third()
    {
        // The save must be written before the start, which loads it. It stands at 99, one short of
        // the hundred, so the 1–0 win has to supply the rest.
        Game.WriteSave(PlayerProfileManager.BLOCK_SAVE_FILE_NAME, new PlayerProfileDataObject { PlayerLevel = 10, Trophies = 99 });
        Game.StartAsReturningPlayer();

        Game.PlayMatchFromMenu(1, 0);
        Profile.ChangeTrophyAmount(100_000, "", "");

        Restart.Then(() =>
        {
            Game.StartAsReturningPlayer();
            // Stages count from zero, so 1 is the second, and the huge trophy total must not push
            // the index past it.
            Assert.Equal(1, Profile.GetStage());
            Assert.Contains(GameWrapper.Instance.GetStageName(1), Sight.Texts(), StringComparer.OrdinalIgnoreCase);
        });
    }

    [Theory]
    [InlineData(2, "Congrats!", "Gold League")]
    [InlineData(5, "The Season has ended", "Silver League")]
    [InlineData(9, "Oh snap!", "Bronze League")]
    public void The_end_of_a_season_is_badged_and_told_once(int place, string headline, string tier)
    {
        Game.StartAsReturningPlayer();
        Stand(tier: 2, place);

        Restart.Then(() =>
        {
            ComeBackAfter(TimeSpan.FromHours(25));
            // The badge is read before the league page opens, because reading the result there is
            // what takes it away.
            Assert.True(HasBadge(MenuIds.League));

            Game.OpenPage(MenuIds.League);
            Assert.Equal((headline, tier), (Game.Text("SeasonEnd/Heading"), Game.Text("League/Tier/Heading")));
            Game.Click("SeasonEnd/Continue");
            Game.OpenPage(MenuIds.Main);
            Assert.False(HasBadge(MenuIds.League));

            Restart.Then(() =>
            {
                ComeBackAfter(TimeSpan.FromHours(26));
                Game.OpenPage(MenuIds.League);
                Assert.False(Game.Shows("SeasonEnd"));
            });
        });
    }

    [Fact]
    public void A_quest_is_played_and_claimed_then_the_big_reward_and_a_day_later_there_are_new_ones()
    {
        Game.WriteSave(PlayerProfileManager.BLOCK_SAVE_FILE_NAME, new PlayerProfileDataObject { PlayerLevel = 10 });
        Game.StartAsReturningPlayer();
        List<DailyQuest> pool = GameWrapper.Instance.DailyQuestsConfig.DailyQuests;
        Draw(Goals("q", 2));
        // Puts the list kept above back into the config, so that the draw a day later picks from
        // it, whatever Draw left there.
        GameWrapper.Instance.DailyQuestsConfig.DailyQuests = pool;

        Game.OpenPage(MenuIds.DailyQuests);
        Game.ClickWhenReady("Quest/Go");
        Game.RunUntil(() => Game.CurrentPage == MenuIds.Main);
        Game.PlayMatchFromMenu(2, 0);
        // Read after the match, so that the match's own reward stays out of the sum checked below.
        int coins = Coins;

        Game.OpenPage(MenuIds.DailyQuests);
        Game.ClickWhenReady("Quest/Claim");
        CollectRewards();
        // The badge stays on after the quest is claimed because the big reward is still waiting;
        // claiming that one clears it.
        Assert.True(Game.Shows("Quest/Claimed") && HasBadge(MenuIds.DailyQuests));

        Game.ClickWhenReady("BigReward/Claim");
        CollectRewards();
        Assert.Equal(coins + CoinsOf(RewardIds.DailyMission1) + CoinsOf(RewardIds.DailyMissionBigReward1), Coins);
        Assert.True(Game.Shows("BigReward/OpenChest") && !HasBadge(MenuIds.DailyQuests));

        Game.Now += TimeSpan.FromDays(1);
        // The clock jumps while the game runs, so it needs a moment to notice the new day.
        Game.RunFor(1.5);
        Assert.Equal((4, "Completed\n0/4"), (Sight.Find("Quest/Go").Count, Game.Text("BigReward/Progress")));
        Assert.True(HasBadge(MenuIds.DailyQuests));
    }

    [Fact]
    public void A_month_away_ends_one_season_and_draws_one_set()
    {
        Game.StartAsReturningPlayer();
        Stand(tier: 4, place: 10);

        Restart.Then(() =>
        {
            List<string> draws = [];
            // Subscribed before the game starts, so that a draw made during the start is recorded
            // too.
            DailyQuestManager.OnDailyQuestsReset += (from, fromId) => draws.Add($"{from}/{fromId}");
            ComeBackAfter(TimeSpan.FromDays(30));
            Game.RunFor(3);

            // A single entry shows that thirty days away cause one draw and not thirty; 1440
            // minutes are one day.
            Assert.Equal(["Timer/1440 Minutes"], draws);
            // Tier 4 falls by one to 3, with one unread result of -1. Ending a season for each day
            // away would leave more results.
            Assert.Equal((3, -1), (Season.PlayerLeague, Season.UncheckedPromotions.Single()));
            // The new season runs from the return and not from the missed days, so almost the full
            // 24 hours remain.
            Assert.InRange(Leagues.GetLeagueTimeLeft().TotalHours, 23.9, 24);
        });
    }

    [Fact]
    public void A_new_name_shows_in_the_league()
    {
        Game.StartAsReturningPlayer();

        Game.Click("SettingsButton");
        Game.ClickWhenReady("Settings/Rename");
        Game.WaitFor("EnterName");
        // Cyrillic letters and something that looks like a tag: the league row must show both
        // character for character.
        Game.Type("Мария <b>");
        Game.ClickWhenReady("EnterName/Confirm");
        Game.ClickWhenReady("Settings/Close");
        Game.OpenPage(MenuIds.League);

        Assert.Contains("Мария <b>", OwnRow());
    }

    [Fact]
    public void The_badges_of_the_inventory_and_the_shop_come_and_go()
    {
        Game.StartAsReturningPlayer();
        Assert.Equal((false, true), (HasBadge(MenuIds.Inventory), HasBadge(MenuIds.Shop)));

        // Gives exactly the upgrade cost, the smallest amount that must raise the badge when
        // starting with none.
        InventoryManager.Instance.GiveShards(ShardIds.Shard3, InventoryManager.Instance.GetUpgradeCostShards(ItemIds.Item3), "", "");
        Assert.True(HasBadge(MenuIds.Inventory));
        Game.OpenPage(MenuIds.Inventory);
        // Opening the item is enough to clear the badge; the upgrade itself is not bought.
        Game.ClickWhenReady("Item3");
        Assert.False(HasBadge(MenuIds.Inventory));

        Game.OpenPage(MenuIds.Shop);
        Game.ClickWhenReady("shardpack1/Buy");
        Game.RunFor(1.1);
        Assert.False(HasBadge(MenuIds.Shop));
        Game.Now += TimeSpan.FromHours(23);
        Game.RunUntil(() => HasBadge(MenuIds.Shop), withinSeconds: 1.1);
    }

    private static int CoinsOf(RewardIds reward) => GameWrapper.Instance.GetRewardConfig(reward)!.coins;

    private bool HasBadge(MenuIds page) => Game.Shows($"NavBar/{page}/Badge");

    /// <summary>
    /// Finds the row by its own-player marker and reads the parent's texts, so it works at any
    /// place in the table.
    /// </summary>
    private List<string> OwnRow() => Sight.Texts(Game.Find("Table/Row/You").Parent);

    private void ComeBackAfter(TimeSpan away)
    {
        Game.Now += away;
        Game.StartAsReturningPlayer();
    }

    /// <summary>
    /// The settings button can be clicked only once no reward screen covers it, which marks the end
    /// of the tapping.
    /// </summary>
    private void CollectRewards() => Game.TapThroughRewardsUntil(() => Game.CanClick("SettingsButton"));
}
