/*
 * Follows daily quests from the draw through counting and claiming to the save file. The tests
 * replace the pool with small quests through Draw, move their counter with Score, and then compare
 * the quest status, the events heard and the coins paid. The order of Score and Draw matters,
 * because goals scored before a draw do not count towards it.
 */
using static Quarnell.Blocks.Meta.DailyQuestManager.DailyQuestRewardStatus;

namespace Tumblewick.Tests.Progression;

public sealed class QuestTests : ProgressionTest
{
    private static DailyQuestsConfigScriptable Rules => GameWrapper.Instance.DailyQuestsConfig;

    public QuestTests() => Game.StartManagers();

    [Fact]
    public void A_draw_takes_four_different_quests_in_the_pools_order_and_leaves_none_out_for_good()
    {
        List<string?> pool = Rules.DailyQuests.ConvertAll(quest => quest.Id);
        HashSet<string?> seen = [];
        for (int day = 0; day < 30; day++)
        {
            Quests.DebugReset();
            List<string?> set = Quests.GetDailyQuests().ConvertAll(drawn => drawn.Quest.Id);
            Assert.Equal(4, set.Count);
            // Intersect yields the pool's order without repeats, so this one comparison fails both
            // on a wrong order and on a quest drawn twice.
            Assert.Equal(pool.Intersect(set), set);
            seen.UnionWith(set);
        }

        // Thirty draws give each quest many chances to turn up; one that can never be drawn leaves
        // the count short.
        Assert.Equal(pool.Count, seen.Count);
    }

    [Fact]
    public void A_quest_counts_from_its_draw_and_is_announced_as_complete_once()
    {
        // These five goals would already exceed the cap of 3, so a quest that counted them would
        // be claimable from the start.
        Score(5);
        Draw(Goals("q", 3));
        List<DailyQuestManager.DailyQuestRewardStatus> heard = [];
        DailyQuestManager.OnDailyQuestStatusChanged += (_, status, _, _) => heard.Add(status);

        Score(2);
        // Two of three goals are in, so this claim has to be refused and the quest stay open.
        Quests.ClaimQuest("q", "UI", "Claim");
        Assert.Equal(Unclaimable, Quests.GetQuestStatus("q"));
        Score(1);
        Score(1);
        Assert.Equal(Claimable, Quests.GetQuestStatus("q"));

        int coins = Coins;
        Quests.ClaimQuest("q", "UI", "Claim");
        Quests.ClaimQuest("q", "UI", "Claim");
        Score(1);

        // Claimable is heard once although a fourth goal follows the third. Claimed ends the list,
        // so neither the second claim nor the last goal adds anything after it.
        Assert.Equal([Unclaimable, Claimable, Unclaimable, Claimed], heard);
        Assert.Equal(coins + GameWrapper.Instance.GetRewardConfig(RewardIds.DailyMission1)!.coins, Coins);
    }

    [Fact]
    public void Big_rewards_are_paid_in_turn_and_once_for_each_set()
    {
        Rules.BigRewards = [RewardIds.DailyMission1, RewardIds.DailyMission2];
        List<RewardIds> paid = [];
        InventoryManager.OnRewardGiven += (reward, _, _) => paid.Add(reward.id);

        for (int day = 0; day < 3; day++)
        {
            // An unfinished quest blocks the big reward, while the empty set drawn next counts as
            // finished. Each round draws twice but pays once, so a turn that moved with draws
            // instead of payments would pay the same reward every round.
            Draw(Goals("unfinished", 1));
            Assert.False(Quests.ClaimBigReward("", ""));
            Draw();
            Assert.True(Quests.ClaimBigReward("", ""));
            Assert.False(Quests.ClaimBigReward("", ""));
        }

        Assert.Equal([RewardIds.DailyMission1, RewardIds.DailyMission2, RewardIds.DailyMission1], paid);
    }

    [Fact]
    public void The_save_file_holds_each_quest_whole_so_a_changed_pool_leaves_it_alone()
    {
        Score(5);
        Draw(Goals("q", 3));

        // The 5 under Value is the counter at the time of the draw, from which progress is
        // measured. The expected text is split for reading only, so its line breaks are removed
        // before comparing.
        Assert.EndsWith(
            """
            "CurrentQuests":[{"Key":{"Id":"q","Description":"Score {x} goals","RewardId":2000,"progressionId":1003,
            "ProgressionCap":3,"GoMenu":1},"Value":{"Key":5,"Value":false}}]}
            """.ReplaceLineEndings(""),
            Game.SaveJson(DailyQuestManager.BLOCK_SAVE_FILE_NAME));
        Restart.Then(() =>
        {
            // The counter goes from 5 to 8, and 8 - 5 meets the cap of 3 only if the starting
            // point survived the restart.
            Score(3);
            Assert.Equal([Claimable], Quests.GetQuestStatuses());
        });
    }
}
