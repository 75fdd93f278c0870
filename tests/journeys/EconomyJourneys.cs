/*
 * Walks through ways in which a player gains and spends things in the menu: upgrading and
 * equipping characters, the upgrade lesson, refilling energy, and opening packs. The tests start a
 * returning player, set up balances, shards or a reward, act mostly through the buttons a player
 * would press, and then compare what is shown with what is saved. Steps such as Hold, Saved and
 * TapPack are inherited; SavedTeam and CollectPack add two more.
 */
using Tumblewick.Tests.Economy;
using static Quarnell.Blocks.Meta.ItemIds;

namespace Tumblewick.Tests.Journeys;

public sealed class EconomyJourneys : EconomyTest
{
    /// <summary>
    /// Three presses take Item4 from locked to level 3 and spend 750 of the 800 coins: 100, 200 and
    /// then 450. They also use 24 of the 25 shards.
    /// </summary>
    [Fact]
    public void A_character_is_unlocked_upgraded_equipped_and_swapped()
    {
        Game.StartAsReturningPlayer();
        Inventory.GiveShards(ShardIds.Shard4, 25, "test", "test");
        Hold(CurrencyIds.Coin, 800);
        Game.OpenPage(MenuIds.Inventory);

        Game.Click("Tiles/Item4");
        Assert.Equal(["Unlock", "100"], Game.Texts("Selected/Upgrade"));
        Assert.False(Game.CanClick("Team/EquipSlot1"));
        Game.Click("Selected/Upgrade");
        Assert.Equal(["Upgrade", "200"], Game.Texts("Selected/Upgrade"));
        Assert.Contains(Game.Texts("Stats/Rows"), text => text.StartsWith('+'));
        Game.Click("Selected/Upgrade");
        Assert.False(Game.Shows("Selected/Ability"));

        Game.Click("Selected/Upgrade");
        Assert.StartsWith("Flaming Kick", Game.Text("AbilityPopup/Info"));
        Game.Click("AbilityPopup/Ok");
        Assert.True(Game.CanClick("Selected/Ability"));
        // With 1 of the 18 shards for the next level, the button closes again.
        Assert.False(Game.CanClick("Selected/Upgrade"));
        Assert.Equal("1 / 18", Game.Text("Tiles/Item4/Shards"));
        Assert.Equal((3, 1), (SavedInventory().itemLevels[Item4], SavedInventory().shardCounts[ShardIds.Shard4]));
        Assert.Equal(50, Saved(CurrencyIds.Coin));
        AssertBarShowsSaves();

        Game.Click("Team/EquipSlot2");
        Assert.Equal((Item1, Item4), SavedTeam());
        // Item4 already sits in slot 2, so equipping it in slot 1 swaps the two instead of leaving
        // a copy or a gap.
        Game.Click("Team/EquipSlot1");
        Assert.Equal((Item4, Item1), SavedTeam());

        // Two taps on a tile 0.4 seconds apart do not equip. The third tap follows the second at
        // once, so those two count as a double tap and Item2 replaces Item4 in the first slot.
        Game.Click("Tiles/Item2");
        Game.RunFor(0.4);
        Game.Click("Tiles/Item2");
        Assert.Equal((Item4, Item1), SavedTeam());
        Game.Click("Tiles/Item2");
        Assert.Equal((Item2, Item1), SavedTeam());
    }

    /// <summary>
    /// The shards suffice from the start and only coins are short, so the page must look at the
    /// balance again when it is reopened.
    /// </summary>
    [Fact]
    public void Coins_gained_elsewhere_open_the_upgrade_button_on_return()
    {
        Game.StartAsReturningPlayer();
        Inventory.GiveShards(ShardIds.Shard1, 4, "test", "test");
        Game.OpenPage(MenuIds.Inventory);
        Assert.False(Game.CanClick("Selected/Upgrade"));

        Game.OpenPage(MenuIds.Shop);
        Hold(CurrencyIds.Coin, 60);
        Game.OpenPage(MenuIds.Inventory);
        Assert.True(Game.CanClick("Selected/Upgrade"));
    }

    /// <summary>
    /// With 60 coins the lesson goes on to the upgrade; with none it must end at the tap on the
    /// character, because a highlight on a button that cannot be pressed would lock the menu.
    /// </summary>
    [Theory]
    [InlineData(60, 2)]
    [InlineData(0, 1)]
    public void The_first_lesson_leads_to_the_upgrade_and_never_traps_the_player(int coins, int levelAfter)
    {
        Game.StartAsReturningPlayer();
        Inventory.GiveShards(ShardIds.Shard1, 4, "test", "test");
        Hold(CurrencyIds.Coin, coins);
        Game.OpenPage(MenuIds.Inventory);
        TutorialManager.Instance.SetTutorialStage(Config.TutorialConfig.metaTutorialStartStage, "test", "test");
        Assert.False(Game.CanClick("Tiles/Item2"));

        Game.Click("Tiles/Item1");
        if (levelAfter > 1)
        {
            Assert.False(Game.CanClick("Tiles/Item2"));
            Game.Click("Selected/Upgrade");
        }
        Game.RunFrame();
        Assert.Equal(levelAfter, Inventory.GetItemLevel(Item1));
        Assert.False(Highlighter.Instance._highlightCanvas.Object.ActiveSelf);
    }

    [Fact]
    public void Energy_is_refilled_for_gems_and_without_them_the_way_leads_to_the_shop()
    {
        Game.StartAsReturningPlayer();
        Hold(CurrencyIds.Gem, 6);
        Hold(CurrencyIds.Energy, 7);

        Game.Click("CurrencyBar/Energy/Slot");
        Assert.Equal(("7 / 20", "5"), (Game.Text("EnergyPopup/Meter"), Game.Text("EnergyPopup/Cost")));
        Assert.Matches(@"^9 min \d+ sec$", Game.Text("EnergyPopup/Time"));
        Game.Click("EnergyPopup/Refill");
        Assert.Equal((1, 20), (Saved(CurrencyIds.Gem), Saved(CurrencyIds.Energy)));
        AssertBarShowsSaves();

        // The texts must match as a whole, so a full meter also rules out a price and a timer.
        Game.Click("CurrencyBar/Energy/Slot");
        Assert.Equal(["ENERGY", "20 / 20", "Your energy is full. Go and play!", "CLOSE"], Game.Texts("EnergyPopup"));
        Game.Click("EnergyPopup/Cancel");

        // One gem is left and a refill costs 5, so the shop button takes the place of the refill.
        Hold(CurrencyIds.Energy, 0);
        Game.Click("CurrencyBar/Energy/Slot");
        Assert.False(Game.Shows("EnergyPopup/Refill"));
        Game.Click("EnergyPopup/GoToShop");
        Game.RunUntil(() => MenuHandler.ActiveMenu == MenuIds.Shop, 3);
        Assert.True(Game.CanClick("Shop/gempack1/Buy"));
        AssertBarShowsSaves();
    }

    [Fact]
    public void A_reward_with_packs_is_claimed_tap_by_tap()
    {
        Game.StartAsReturningPlayer();
        ShardPackIds[] packs = [ShardPackIds.RiggedPack1, ShardPackIds.RiggedPack2];
        OpenRewardPopup(new() { coins = 100, gems = 5, xp = 9, trophies = 3, shardPacks = packs });
        Game.RunFor(1);
        // The save already holds 50 + 100, while the bar still shows the old 50 before the claim.
        Assert.Equal(("50", 150), (Game.Text("CurrencyBar/Coins"), Saved(CurrencyIds.Coin)));

        Game.Click("RewardPopup/Claim");
        Game.WaitFor("PackOpening");
        // Each pack takes four taps: one for each of its two shard counts, one for the recap and
        // one to move on. ShowingRewards must still be true at the recap, even that of the last
        // pack.
        foreach (var (pack, shards) in new[] { ("Welcome Pack", new[] { "x4", "x2" }), ("Ringside Pack", ["x4", "x8"]) })
        {
            Assert.Equal(pack, Game.Text("PackName"));
            foreach (string count in shards)
            {
                TapPack();
                Assert.Equal(count, Game.Text("Revealed/Count"));
            }
            TapPack();
            Assert.Equal(shards, Game.Texts("Recap/Shards"));
            Assert.True(RewardPopup.ShowingRewards);
            TapPack();
        }

        Assert.False(RewardPopup.ShowingRewards);
        Assert.Null(PopupManager.Instance.GetActivePopup());
        AssertBarShowsSaves();
    }

    [Fact]
    public void A_pack_bought_for_coins_leaves_the_bar_at_the_true_balance()
    {
        Game.StartAsReturningPlayer();
        Hold(CurrencyIds.Coin, 130);
        Game.OpenPage(MenuIds.Shop);

        Game.Click("Shop/shardpack2/Buy");
        CollectPack();
        Assert.Equal((10, 6), (Saved(CurrencyIds.Coin), SavedInventory().shardCounts.Values.Sum()));
        AssertBarShowsSaves();
    }

    [Fact]
    public void A_free_pack_is_claimed_and_its_timer_runs_on_after_a_restart()
    {
        Game.StartAsReturningPlayer();
        Game.OpenPage(MenuIds.Shop);
        Assert.True(Game.Shows("PacksTab/Badge"));

        var claimedAt = Game.Now;
        Game.Click("Shop/shardpack1/Buy");
        CollectPack();
        Assert.Equal(5, SavedInventory().shardCounts.Values.Sum());
        Assert.False(Game.Shows("PacksTab/Badge"));
        AssertBarShowsSaves();
        Game.Quit();

        Restart.Then(() =>
        {
            Game.Now = claimedAt + TimeSpan.FromHours(1);
            Game.StartAsReturningPlayer();
            Game.OpenPage(MenuIds.Shop);
            // Four hours between free packs, less the hour that passed and the seconds of starting
            // up, leave just under three; the seconds vary, so only the prefix is compared.
            Assert.StartsWith("Next pack in\n02:59:", Game.Text("shardpack1/Timer"));
            Assert.False(Game.CanClick("shardpack1/Buy"));
            AssertBarShowsSaves();

            // The countdown must also end while another tab is showing.
            Game.Click("CoinsTab");
            Game.Now += TimeSpan.FromHours(3);
            Game.Click("PacksTab");
            Game.RunFor(0.5);
            Assert.True(Game.CanClick("shardpack1/Buy"));
            Assert.False(Game.Shows("shardpack1/Timer"));
        });
    }

    private (ItemIds, ItemIds) SavedTeam() => (SavedInventory().equippedItem1, SavedInventory().equippedItem2);

    private void CollectPack()
    {
        Game.ClickWhenReady("PurchaseSuccess/Ok");
        Game.ClickWhenReady("RewardPopup/Claim");
        // The limit of eight taps keeps a stuck pack from looping forever; the check below then
        // reports a popup that is still open.
        for (int taps = 0; Game.Shows("PackOpening") && taps < 8; taps++) TapPack();
        Assert.Null(PopupManager.Instance.GetActivePopup());
    }
}
