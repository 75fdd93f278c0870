/*
 * Checks that the difficulty level stays between 1 and 25 and is kept over a restart, and that
 * progress moves the tutorial on by itself. Restart.Then runs its checks after the game has
 * started again, so they see what was saved.
 */
namespace Tumblewick.Tests.Match;

public class GrindleManagerTests : MatchTest
{
    private static TutorialStepIds Stage
    {
        get => TutorialManager.Instance.GetTutorialStage();
        set => TutorialManager.Instance.SetTutorialStage(value, "debug", "debug");
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(12, 12)]
    [InlineData(30, 25)]
    public void The_difficulty_is_kept_in_range_and_survives_a_restart(int asked, int kept)
    {
        GrindleManager.Instance.SetDifficultyLevel(asked);
        Restart.Then(() => Assert.Equal(kept, GrindleManager.Instance.GetDifficultyLevel()));
    }

    [Fact]
    public void An_upgrade_in_reach_the_upgrade_and_a_new_stage_each_move_the_tutorial_on()
    {
        var (inventory, item) = (InventoryManager.Instance, GameWrapper.Instance.ItemConfigs[ItemIds.Item1]);
        Stage = TutorialStepIds.Step9;
        // Coins come first, so the shards alone decide when the upgrade is in reach: one short of
        // the cost leaves the stage at Step9.
        CurrencyManager.Instance.SetCurrencyAmount(CurrencyIds.Coin, 1000, null, "debug", "debug");
        inventory.GiveShards(item.shardId, inventory.GetUpgradeCostShards(item.itemId) - 1, "debug", "debug");
        Assert.Equal(TutorialStepIds.Step9, Stage);
        inventory.GiveShards(item.shardId, 1, "debug", "debug");
        Assert.Equal(TutorialStepIds.Step10, Stage);

        inventory.UpgradeItem(item.itemId, "debug", "debug");
        // The upgrade leads from Step10 straight to Step12.
        Assert.Equal(TutorialStepIds.Step12, Stage);

        // Trophies that were won before the game was closed are noticed at the next start.
        PlayerProfileManager.Instance.ChangeTrophyAmount(100, "debug", "debug");
        Restart.Then(() =>
        {
            Game.ClickWhenReady("NewStage/OK");
            Assert.Equal(TutorialStepIds.Step14, Stage);
            Assert.False(Game.Shows("NewStage"));
        });
    }
}
