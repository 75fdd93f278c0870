/*
 * Checks how shard packs are drawn and how the reward popup opens them. Half of the tests ask the
 * inventory for draws directly; the others go through OpenRewardPopup, claim, and tap through the
 * packs while the game clock is run by hand. xUnit builds a new instance for each test, so the
 * constructor starts the managers before any body runs, and the tests then edit the loaded
 * configuration in place.
 */
using static Quarnell.Blocks.Meta.ItemIds;

namespace Tumblewick.Tests.Economy;

public sealed class PackTests : EconomyTest
{
    public PackTests() => Game.StartManagers();

    [Fact]
    public void Many_rolls_match_the_odds_that_the_shop_shows()
    {
        const int Draws = 100_000;
        foreach (var pack in Config.ShardpackConfigs.Values.Where(pack => !pack.rigged))
        {
            Assert.Equal(Enum.GetValues<Rarities>(), pack.shardChances.Select(row => row.rarity));
            Assert.Equal(100, pack.shardChances.Sum(row => row.weight));

            // The integer division rounds the number of packs down, so the total is checked
            // against packs times size and not against Draws: with 6 shards a pack, 16,666 packs
            // give 99,996.
            var drawn = Enumerable.Range(0, Draws / pack.shardCount).SelectMany(_ => Inventory.GetRandomShardRewards(pack))
                .ToList();
            double total = drawn.Sum(entry => entry.Count);
            Assert.Equal(Draws / pack.shardCount * pack.shardCount, total);
            foreach (var item in Config.ItemConfigs.Values)
            {
                // The weights add up to 100, so a rarity's weight is already a percentage, which
                // its characters share evenly. The tolerance is half a percentage point, not half
                // a percent of the expected value.
                double expected =
                    pack.GetRarityWeight(item.rarity) / Config.ItemConfigs.Values.Count(other => other.rarity == item.rarity);
                int count = drawn.Where(entry => entry.Item == item.itemId).Sum(entry => entry.Count);
                Assert.Equal(expected, 100 * count / total, tolerance: 0.5);
            }
        }
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 50)]
    public void A_character_draws_no_more_than_it_can_use_unless_configured_to(bool beyondMaxLevel, int expected)
    {
        Config.IntegrationConfig.giveShardsToMaxLevelItems = beyondMaxLevel;
        Config.ItemConfigs[Item2].whiteList = false;
        // Item1 ends three shards short of its maximum level, so a capped draw of 50 may hand out
        // only 3.
        Inventory.GiveShards(ShardIds.Shard1, Inventory.GetUpgradeCostShardsToMaxLevel(Item1) - 3, "test", "test");

        // Without weights, every draw is common.
        Assert.Equal([(Item1, expected)], Inventory.GetRandomShardRewards(new ShardpackConfigScriptable { shardCount = 50 }));
    }

    [Fact]
    public void A_covered_pack_popup_goes_on_where_it_was_and_ends_once()
    {
        int closed = 0;
        RewardPopup.OnRewardsClosed += () => closed++;
        OpenRewardPopup(new() { shardPacks = [ShardPackIds.RiggedPack1] }).OnClickClaim();
        TapPack();

        var cover = PopupManager.Instance.ShowPopup(EnergyTemplates.Popup(), isStackable: true)!;
        // The cover must be up for at least a frame, so that the opening is really interrupted
        // before it goes on.
        Game.RunFrame();
        cover.Destroy();
        Game.RunFor(0.8);
        Assert.Equal(["Footballer", "x4"], Game.Texts("Revealed").Order());

        TapPack();
        Assert.Equal(["Footballer Girl", "x2"], Game.Texts("Revealed").Order());
        TapPack();
        TapPack();
        Assert.Equal(1, closed);
        Assert.Null(PopupManager.Instance.GetActivePopup());
    }

    [Fact]
    public void The_shards_in_the_packs_are_announced_when_the_reward_is_granted()
    {
        var shards = new[] { Item1, Item2 }.Select(item => Config.GetShardIconAsync(Config.ItemConfigs[item].shardId).Result).ToList();
        using var announced = new AnnouncedPictures();
        // Nothing is claimed here, so the pictures have to be announced by the granting alone.
        OpenRewardPopup(new() { shardPacks = [ShardPackIds.RiggedPack1] });

        Assert.All(shards, picture => Assert.True(announced.Contains(picture)));
    }

    [Fact]
    public void An_empty_pack_is_skipped()
    {
        Game.ExpectError("Got empty shardpack. Skipping opening animation");
        // The emptied pack goes first in the list, so seeing the second pack's name proves that
        // the first was passed over.
        Config.ShardpackConfigs[ShardPackIds.RandomRare].shardCount = 0;
        OpenRewardPopup(new() { shardPacks = [ShardPackIds.RandomRare, ShardPackIds.RiggedPack1] }).OnClickClaim();

        Game.RunFor(0.8);
        Assert.Equal("Welcome Pack", Game.Text("PackName"));
    }
}
