/*
 * Checks which shard gains put a badge on a character, and how the claim times of free packs are
 * stored and read. Both tests go through a restart, so what they assert inside Restart.Then has to
 * come from the save files.
 */
namespace Tumblewick.Tests.Progression;

public sealed class BadgeTests : ProgressionTest
{
    public BadgeTests() => Game.StartManagers();

    [Fact]
    public void Only_the_gain_that_first_reaches_the_cost_badges_a_character()
    {
        InventoryManager inventory = InventoryManager.Instance;
        int missing = inventory.GetUpgradeCostShards(ItemIds.Item3) - inventory.GetShardCount(ShardIds.Shard3);

        inventory.GiveShards(ShardIds.Shard3, missing - 1, "", "");
        Assert.False(Badges.InventoryItemHasBadge(ItemIds.Item3));
        inventory.GiveShards(ShardIds.Shard3, 1, "", "");

        Restart.Then(() =>
        {
            Assert.Equal(1, Badges.GetBadgeCountForMenu(MenuIds.Inventory));
            Badges.RemoveInventoryItemBadge(ItemIds.Item3);
            // The character can still be afforded, but its cost was reached earlier, so this gain
            // must not bring back the removed badge.
            InventoryManager.Instance.GiveShards(ShardIds.Shard3, 1, "", "");
            Assert.Equal(0, Badges.GetBadgeCountForMenu(MenuIds.Inventory));
        });
    }

    [Fact]
    public void A_claim_time_comes_back_to_the_tick_and_an_unreadable_one_counts_as_never()
    {
        // The extra ticks are about 0.12 seconds, so a format that stores only whole seconds would
        // fail the comparison.
        long ticks = new DateTime(2030, 1, 2, 3, 4, 5).Ticks + 1_234_567;
        File.WriteAllText(Game.PathOf(TimeManager.BLOCK_SAVE_FILE_NAME), """{"freePackClaimTimes":{"coinpack1":"soon"}}""");

        Restart.Then(() =>
        {
            Assert.Equal(DateTime.MinValue, TimeManager.Instance.GetPreviousFreePackClaimTime(IAPIds.coinpack1));
            TimeManager.Instance.UpdateFreePackClaimTime(IAPIds.coinpack1, new DateTime(ticks, DateTimeKind.Utc));
            Restart.Then(() => Assert.Equal(ticks, TimeManager.Instance.GetPreviousFreePackClaimTime(IAPIds.coinpack1).Ticks));
        });
    }
}
