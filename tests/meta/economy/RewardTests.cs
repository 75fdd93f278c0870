/*
 * Follows a reward from its definition through GiveRewards to the popup, the currency bar and the
 * save file. The first tests call the inventory directly and listen to the managers' events; the
 * later ones open a RewardPopup and run the clock to watch its tiles, particle bursts and
 * ShowingRewards flag. Handlers are attached just before the step under test, so that earlier
 * changes stay out of the lists they fill.
 */
using static Quarnell.Blocks.Meta.ShardPackIds;

namespace Tumblewick.Tests.Economy;

public sealed class RewardTests : EconomyTest
{
    public RewardTests() => Game.StartManagers();

    [Fact]
    public void Everything_that_can_be_granted_has_a_definition()
    {
        // The first two level entries are left out because a profile begins at level 1, so the
        // first level that can be reached, and rewarded, is entry 2.
        RewardIds[] granted =
        [
            RewardIds.MatchReward1, RewardIds.MatchReward2, RewardIds.MatchReward3, RewardIds.MatchReward4, RewardIds.DailyMission1,
            .. Config.PlayerProfileConfig.levels.Skip(2).Select(level => level.rewardId),
            .. Config.DailyQuestsConfig.DailyQuests.Select(quest => quest.RewardId),
            .. Config.DailyQuestsConfig.BigRewards,
        ];
        Assert.All(granted, id => Assert.False(Config.RewardConfigs[id].IsEmpty()));
        Assert.All(Config.RewardConfigs.Values.SelectMany(reward => reward.shardPacks), pack =>
        {
            Assert.NotEmpty(Inventory.DrawPack(Config.ShardpackConfigs[pack]));
            Assert.NotEmpty(Config.GetShardPackName(pack));
        });
    }

    [Fact]
    public void A_grant_pays_in_order_with_a_new_levels_reward_in_its_midst()
    {
        // All four events write to one list, since separate lists would lose the order between
        // currencies, trophies and shards.
        var heard = new List<string>();
        CurrencyManager.OnCurrencyUpdated += (currency, _, change, _, _, from, _) => heard.Add($"{change} {currency} {from}");
        PlayerProfileManager.OnTrophiesUpdated += (_, change, _, _, from, _) => heard.Add($"{change} trophies {from}");
        InventoryManager.OnShardCountChanged += (shard, change, _, _, from, _) => heard.Add($"{change} {shard} {from}");
        InventoryManager.OnRewardGiven += (reward, from, _) => heard.Add($"{reward.ToPayloadString(",", ";")} {from}");

        var opened = Inventory.GiveRewards(
            new() { coins = 5, gems = -3, xp = 40, trophies = 7, shardPacks = [RiggedPack2] }, "Game", "MatchEnd");

        // The 40 experience raise the level, whose own reward is granted completely, under the
        // source Profile, before the trophies and pack of the outer reward. The negative gems
        // leave no line, and each grant reports itself as a whole only after its parts.
        Assert.Equal(
            [
                "5 Coin Game",
                "60 Coin Profile", "4 Shard1 Profile", "2 Shard2 Profile", "Coin,60;RiggedPack1,1; Profile",
                "7 trophies Game", "4 Shard2 Game", "8 Shard3 Game", "Coin,5;RiggedPack2,1; Game",
            ],
            heard);
        // The returned list holds the outer reward's pack alone; the pack that came with the new
        // level is not in it.
        Assert.Equal([(ItemIds.Item2, 4), (ItemIds.Item3, 8)], Assert.Single(opened).containedItems);
        Assert.Equal(8, SavedInventory().shardCounts[ShardIds.Shard3]);
        Assert.Contains("""{"Key":7,"Value":1}""", Game.SaveJson(ProgressionManager.BLOCK_SAVE_FILE_NAME));
    }

    [Fact]
    public void A_missing_definition_is_logged_and_the_rest_is_granted()
    {
        Game.ExpectError("Could not find Shardpack config for RiggedPack9");
        Game.ExpectError("Skipping a reward without a definition");

        // A null reward yields an empty list, not an exception, and an unknown pack is left out of
        // the result without stopping the pack behind it.
        Assert.Empty(Inventory.GiveRewards(null, "test", "test"));
        var opened = Inventory.GiveRewards(new() { shardPacks = [RiggedPack9, RiggedPack1] }, "test", "test");
        Assert.Equal(RiggedPack1, Assert.Single(opened).packId);
    }

    [Fact]
    public void A_claim_sends_one_kind_a_second_to_the_bar()
    {
        CurrencyBarTemplates.Bar().Enter();
        var bursts = new List<string>();
        var popup =
            OpenRewardPopup(new() { coins = 30000, gems = 5, xp = 7, shardPacks = [RandomCommon, RandomRare, RandomCommon] });
        Game.RunFor(1);
        // Equal packs share one tile, placed where the first of them stood: two RandomCommon
        // around a RandomRare become x2 and x1.
        Assert.Equal(["x30000", "x5", "x7", "x2", "x1"], Game.Texts("Tiles"));

        float start = Time.Real;
        CurrencyManager.OnShowCurrencyParticles += (kind, _, count, _) => bursts.Add($"{Time.Real - start:0}s {count} {kind}");
        popup.OnClickClaim();
        // The second click must change nothing; otherwise the list of bursts below would hold
        // entries twice.
        popup.OnClickClaim();
        Game.RunFor(0.5);
        Assert.Equal(5 * 36, Game.Find("CoinsShower").Get<ParticleEmitter>().Count);
        // Half a second in, the coins are still being counted up, so only a range can be expected,
        // and the gems stay at 20 because their turn comes at one second.
        Assert.InRange(int.Parse(Game.Text("CurrencyBar/Coins")), 10000, 20000);
        Assert.Equal("20", Game.Text("CurrencyBar/Gems"));

        Game.WaitFor("PackOpening");
        Assert.Equal(["0s 350 Coins", "1s 10 Gems", "2s 7 Xp"], bursts);
        AssertBarShowsSaves();
    }

    /// <summary>
    /// The clipped amounts are the room left under the maximum once the reward's own 15 are
    /// counted: 100 - (75 + 15) = 10, and 100 - (85 + 15) = 0, which gives no tile. A maximum of -1
    /// clips nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, 75, "x15")]
    [InlineData(100, 75, "x10")]
    [InlineData(100, 85, null)]
    public void The_trophy_tile_is_clipped_without_touching_the_definition(int maxTrophies, int heldBefore, string? tile)
    {
        Config.PlayerProfileConfig.maxTrophies = maxTrophies;
        PlayerProfileManager.Instance.ChangeTrophyAmount(heldBefore, "test", "test");
        var reward = new RewardConfigScriptable { trophies = 15 };

        Assert.Equal(tile, OpenRewardPopup(reward).GetRewardItemWithParticleShower(ParticleShowerIds.Trophies)?._amountText.Text);
        // The definition is a shared object, so an amount clipped for display must not be written
        // back to it.
        Assert.Equal(15, reward.trophies);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_destroyed_before_its_claim_ends_the_showing(bool stillQueued)
    {
        // A popup that is already up and not stackable keeps the reward popup waiting, so that it
        // is destroyed before it was ever on the screen.
        if (stillQueued) PopupManager.Instance.ShowPopup(EnergyTemplates.Popup(), isStackable: false);
        var popup = OpenRewardPopup(new() { coins = 1 });
        Assert.True(RewardPopup.ShowingRewards);

        popup.Destroy();
        Game.RunFrames(3);
        Assert.False(RewardPopup.ShowingRewards);
    }
}
