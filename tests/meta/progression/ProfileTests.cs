/*
 * Checks the player's profile: name, experience and levels, trophies and stages, and the counters
 * kept beside them. Most tests replace the levels or stages in the configuration with small
 * numbers, apply changes one by one and compare the totals. The order matters, because a single
 * change moves the player by at most one level or stage and leaves the rest for the next. Tests
 * that use Restart.Then check what was saved.
 */
namespace Tumblewick.Tests.Progression;

public sealed class ProfileTests : ProgressionTest
{
    public ProfileTests() => Game.StartManagers();

    [Fact]
    public void A_new_profile_gets_a_generic_name_and_keeps_it()
    {
        string name = Profile.GetPlayerName();
        // The number has five or six digits and never starts with a zero.
        Assert.Matches(@"^Player[1-9]\d{4,5}$", name);
        Assert.False(Profile.PlayerHasCreatedName());
        Assert.Equal("Level:1,Exp:0,MaxStage:0,Trophies:0", Profile.ToAnalyticsEventString(":", ","));

        Restart.Then(() => Assert.Equal(name, Profile.GetPlayerName()));
    }

    [Theory]
    [InlineData(new[] { 9 }, 1, 9, 10)]
    [InlineData(new[] { 9, 1 }, 2, 0, 20)]
    [InlineData(new[] { 35 }, 2, 25, 20)] // One level a change, however large.
    [InlineData(new[] { 35, 0 }, 3, 5, 0)]
    [InlineData(new[] { 35, 0, 1 }, 4, 6, 30)] // The level that costs nothing is stepped over.
    [InlineData(new[] { 35, 0, 25, 500 }, 5, 0, 9999)]
    public void Experience_turns_into_levels(int[] changes, int level, int experience, int cap)
    {
        // An entry's position is the level it leads to, so level 2 costs 10 and level 3 costs 20.
        // A change of 35 pays 10 and keeps 25; a following change of 0 pays 20 and keeps 5. At
        // level 5, the last, experience falls to 0 and the cap reads 9999.
        UseLevels(0, 0, 10, 20, 0, 30);

        foreach (int change in changes) Profile.ChangeExperienceAmount(change, "", "");

        Assert.Equal(
            (level, experience, cap), (Profile.GetPlayerLevel(), Profile.GetPlayerExperience(), Profile.GetPlayerExperienceLevelCap()));
    }

    [Fact]
    public void Endless_levels_go_on_by_formula_and_cycle_their_rewards()
    {
        var rules = new PlayerProfileScriptable { infiniteLeveling = true, infiniteRewards = [RewardIds.Iap1, RewardIds.Iap2] };

        Assert.Equal(2500, rules.GetXpToReach(5));
        // Two rewards take turns, so level 5 gets the second and level 6 is back at the first.
        // With the list emptied, the answer is None.
        Assert.Equal((RewardIds.Iap2, RewardIds.Iap1), (rules.GetLevelReward(5), rules.GetLevelReward(6)));
        rules.infiniteRewards.Clear();
        Assert.Equal(RewardIds.None, rules.GetLevelReward(5));
    }

    [Fact]
    public void Analytics_hears_of_a_level_at_once_and_the_top_bar_only_when_it_is_released()
    {
        UseLevels(0, 0, 10, 20);
        // Visuals that are already queued are released first, so that the later release brings
        // only the changes made here.
        CurrencyManager.Instance.DequeueAllVisuals();
        List<string> heard = [];
        PlayerProfileManager.OnPlayerLevelUpdated += (now, change, old, from, _) => heard.Add($"level {now} {change} {old} {from}");
        PlayerProfileManager.OnPlayerExperienceUpdated += (now, change, old, cap, _, _) => heard.Add($"xp {now} {change} {old} {cap}");
        PlayerProfileManager.OnPlayerLevelUpdatedVisual += (now, old) => heard.Add($"shown level {now} {old}");
        PlayerProfileManager.OnPlayerXpChangedVisuals += (now, old, cap) => heard.Add($"shown xp {now} {old} {cap}");

        Profile.ChangeExperienceAmount(13, "Game", "MatchEnd");
        Profile.ChangeExperienceAmount(2, "Game", "MatchEnd");
        CurrencyManager.Instance.DequeueAllVisuals();

        // The 13 points pay 10 for level 2 and leave 3 of 20. The first five-part events arrive
        // during the changes, level before experience, while the "shown" ones wait for the release
        // and then keep their order. The old experience is given as 0 because the new level starts
        // from there.
        Assert.Equal(
            ["level 2 1 1 Game", "xp 3 13 0 20", "xp 5 2 3 20", "shown level 2 1", "shown xp 3 0 20", "shown xp 5 3 20"], heard);
    }

    /// <summary>
    /// Trophies are counted, not spent. With 50 both thresholds are passed but only stage 1 is
    /// reached; the next change, even a loss of 1, brings stage 2, and beyond the last stage
    /// nothing more happens.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9 }, 0)]
    [InlineData(new[] { 9, 1 }, 1)]
    [InlineData(new[] { 50 }, 1)]
    [InlineData(new[] { 50, -1 }, 2)]
    [InlineData(new[] { 50, 50, 5000 }, 2)]
    public void Trophies_turn_into_stages_one_at_a_time(int[] changes, int stage)
    {
        GameWrapper.Instance.PlayerProfileConfig.stages = [new() { trophiesToReach = 10 }, new() { trophiesToReach = 20 }];

        foreach (int change in changes) Profile.ChangeTrophyAmount(change, "", "");

        Assert.Equal((stage, changes.Sum()), (Profile.GetStage(), Profile.GetTrophyCount()));
        Assert.Equal(stage, Counters.GetCurrentProgression(ProgressionIds.StagesUnlocked));
    }

    [Fact]
    public void A_restart_keeps_the_seasons_statistics_and_undoes_a_developers_reset()
    {
        Profile.ChangeTrophyAmount(120, "", "");
        Profile.SetLeagueStats(4, -2);
        // The reset clears the stage and its counter but leaves the 120 trophies, and after the
        // restart the stage is back at 1.
        new DebugPlayerProfile().ResetStages();
        Assert.Equal((0, 0), (Profile.GetStage(), Counters.GetCurrentProgression(ProgressionIds.StagesUnlocked)));

        Restart.Then(() => Assert.Equal(
            (1, 120, 4, -2),
            (Profile.GetStage(), Profile.GetTrophyCount(), Profile.GetPlayerWins(), Profile.GetPlayerGoalDifference())));
    }

    /// <summary>
    /// The button adds 7, so 47 stops at the maximum of 50 and 60 is even brought down to it. A
    /// maximum of -1 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(-1, 10, 17)]
    [InlineData(50, 10, 17)]
    [InlineData(50, 47, 50)]
    [InlineData(50, 60, 50)]
    public void The_developers_trophy_button_respects_the_maximum(int maximum, int before, int after)
    {
        GameWrapper.Instance.PlayerProfileConfig.maxTrophies = maximum;
        Profile.ChangeTrophyAmount(before, "", "");

        new DebugPlayerProfile().AddTrophies();

        Assert.Equal(after, Profile.GetTrophyCount());
    }

    [Fact]
    public void Counters_are_kept_from_the_least_to_the_most_recently_updated()
    {
        Counters.UpdateProgression(ProgressionIds.ItemsUpgraded, 1, "", "");
        Counters.UpdateProgression(ProgressionIds.CustomProgression2, 3, "", "");
        Counters.UpdateProgression(ProgressionIds.ItemsUpgraded, 1, "", "");

        // The second update moves ItemsUpgraded behind CustomProgression2. Only the end of the
        // text is compared, since other counters may stand before these two.
        Restart.Then(() => Assert.EndsWith("CustomProgression2:3,ItemsUpgraded:2", Counters.ToAnalyticsEventString(":", ",")));
    }

    private void UseLevels(params int[] costs)
    {
        // The levels built here name no reward, so reaching one looks up None and logs this error,
        // which has to be announced beforehand.
        Game.ExpectError("Could not find Reward config for None");
        GameWrapper.Instance.PlayerProfileConfig.levels = [.. costs.Select(cost => new LevelRewardData { xpToReach = cost })];
    }
}
