/*
 * Checks what a player owns, upgrades and equips, together with the page that shows it. The
 * constructor starts the managers, so each test begins with a new player's inventory. Tests then
 * change the inventory or its configuration and compare the result with the save, the page or the
 * tuning used in play.
 */
using static Quarnell.Blocks.Meta.ItemIds;

namespace Tumblewick.Tests.Economy;

public sealed class InventoryTests : EconomyTest
{
    public InventoryTests() => Game.StartManagers();

    [Fact]
    public void A_new_player_owns_and_fields_the_two_footballers()
    {
        Assert.Equal(
            """{"initialized":true,"itemLevels":{"Item1":1,"Item2":1},"shardCounts":{},"equippedItem1":1,"equippedItem2":2}""",
            Game.SaveJson(InventoryManager.BLOCK_SAVE_FILE_NAME));
        Assert.Equal("Item1,1;Item2,1", Inventory.ToAnalyticsEventItemString(",", ";"));
        Assert.Equal([Item1, Item2], Config.GetItemIdsFor2P());
    }

    [Fact]
    public void What_cannot_be_done_is_logged_and_changes_nothing()
    {
        Inventory.GiveShards(ShardIds.Shard1, 3, "test", "test");
        while (Inventory.CanUpgradeItem(Item2)) Inventory.UpgradeItem(Item2, "test", "test");
        // The snapshot and the listener come after the setup, whose own changes would otherwise
        // count as changes made by a refused attempt.
        string before = Game.SaveJson(InventoryManager.BLOCK_SAVE_FILE_NAME);
        InventoryManager.OnShardCountChanged += (_, _, _, _, _, _) => Assert.Fail("Nothing may be announced.");
        (string Error, Action Attempt)[] refusals =
        [
            ("Trying to take 4 of Shard1 with only 3 held", () => Inventory.TakeShards(ShardIds.Shard1, 4, "test", "test")),
            ("Trying to take less than 0 shards", () => Inventory.TakeShards(ShardIds.Shard1, -1, "test", "test")),
            ("Trying to give less than 0 shards", () => Inventory.GiveShards(ShardIds.Shard1, -1, "test", "test")),
            ("Could not upgrade item Item2", () => Inventory.UpgradeItem(Item2, "test", "test")),
            ("Could not upgrade item Item9", () => Inventory.UpgradeItem(Item9, "test", "test")),
            ("Can not equip a locked item Item3", () => Assert.False(Inventory.EquipItem(Item3, ItemEquipSlot.Slot1))),
            ("incorrect equip slot 3", () => Assert.False(Inventory.EquipItem(Item2, (ItemEquipSlot)3))),
        ];

        foreach (var (error, attempt) in refusals)
        {
            // The error has to be expected before the attempt that logs it.
            Game.ExpectError(error);
            attempt();
            Assert.True(Game.HasLogged(error), error);
        }
        Assert.Equal(before, Game.SaveJson(InventoryManager.BLOCK_SAVE_FILE_NAME));
    }

    /// <summary>
    /// The price of Item1's next level is 60 coins and 4 shards. The first row meets both exactly,
    /// and the others fall one short of either.
    /// </summary>
    [Theory]
    [InlineData(60, 4, true)]
    [InlineData(59, 4, false)]
    [InlineData(60, 3, false)]
    public void An_upgrade_needs_both_its_coins_and_its_shards(int coins, int shards, bool affordable)
    {
        Hold(CurrencyIds.Coin, coins);
        Inventory.GiveShards(ShardIds.Shard1, shards, "test", "test");
        Assert.Equal(affordable, Inventory.CanUpgradeItemNow(Config.ItemConfigs[Item1]));
    }

    /// <summary>
    /// Items 1 and 2 are owned at level 1 and the rest are locked at level 0. By falling rarity the
    /// order is 5, then 3 and 4 level, then 1 and 2 level, and ids settle the ties: 53412.
    /// Inverting the second key also turns the ids round, even with NoSorting, which gives 54321.
    /// In the third row the locked items come first, as the lower level, and each group then runs
    /// downwards.
    /// </summary>
    [Theory]
    [InlineData(InventorySortingMethod.SortByRarity, true, InventorySortingMethod.NoSorting, false, "53412")]
    [InlineData(InventorySortingMethod.SortByRarity, true, InventorySortingMethod.NoSorting, true, "54321")]
    [InlineData(InventorySortingMethod.SortByLevel, false, InventorySortingMethod.SortByRarity, true, "54321")]
    [InlineData(InventorySortingMethod.SortByLevel, true, InventorySortingMethod.SortById, false, "12345")]
    public void Tiles_are_sorted_by_two_keys_and_then_by_id(
        InventorySortingMethod first, bool invertFirst, InventorySortingMethod second, bool invertSecond, string expected)
    {
        var menu = Config.MenuConfig;
        (menu.inventorySortingMethodPrimary, menu.invertPrimarySorting) = (first, invertFirst);
        (menu.inventorySortingMethodSecondary, menu.invertSecondarySorting) = (second, invertSecond);
        Assert.Equal(expected, string.Concat(InventoryOrder.SortItems(Config.ItemConfigs.Values).Select(item => (int)item.itemId)));
    }

    [Fact]
    public void The_page_announces_the_pictures_that_unlocking_a_character_would_show()
    {
        // Level 0 means locked. For those items the picture wanted is the one they would have once
        // unlocked, not the one that the page shows now.
        var unlocked = Config.GetValidItemIds().Where(item => Inventory.GetItemLevel(item) == 0)
            .Select(item => Config.GetItemIconAsync(item, unlocked: true).Result).ToList();
        using var announced = new AnnouncedPictures();
        Kit.Canvas("Menu").With(InventoryTemplates.Page()).Enter();
        Game.RunFrame();

        // Assert.All passes on an empty list, so without this line the test would prove nothing if
        // no item were locked.
        Assert.NotEmpty(unlocked);
        Assert.All(unlocked, picture => Assert.True(announced.Contains(picture)));
    }

    [Fact]
    public void With_one_slot_the_page_empties_the_second_and_equips_into_the_first()
    {
        // Set before the page is built, so that the page comes up with a single slot.
        Config.MenuConfig.equip2Items = false;
        Kit.Canvas("Menu").With(InventoryTemplates.Page()).Enter();

        Game.ClickWhenReady("Tiles/Item2");
        Assert.Equal("Footballer Girl", Game.Text("Selected/Heading"));
        Assert.False(Game.Shows("Team/EquipSlot2"));
        Game.Click("Team/Equip");
        // Item2 was in the second slot at the start. It must move to the first and leave None
        // behind, not stand in both.
        Assert.Equal((Item2, None), (SavedInventory().equippedItem1, SavedInventory().equippedItem2));
    }

    [Fact]
    public void Every_character_is_shown_as_it_plays()
    {
        // Compares the figures on the page with the tuning that the match uses, for each item at
        // levels 1 to 6. A change to either side alone fails here.
        Assert.All(Config.ItemConfigs.Values, item => Assert.All(Enumerable.Range(1, 6), level =>
        {
            var tuning = CharacterTuning.Of((CharacterId)item.itemId, level);
            Assert.Equal(tuning.rarity.ToString(), item.rarity.ToString());
            // The page promises an ability from its unlock level on, and that must be the very
            // level at which the skater can fly or shows its weapon effects.
            Assert.Equal(tuning.canFly || tuning.showWeaponSpecialEffects, item.hasAbility && level >= item.abilityUnlockLevel);
            Assert.All(Config.GetAllConfiguredItemStats(), stat =>
            {
                // At level 1 this asks for level 0 as well, so GetStatForLevel has to accept that.
                var (shown, before) = (item.GetStatForLevel(stat, level), item.GetStatForLevel(stat, level - 1));
                if (tuning.canFly && stat == ItemStatIds.ItemStat2) Assert.True(shown < 0, "A flyer's jump is endless.");
                else Assert.InRange(shown, Math.Max(1, before), 100);
            });
        }));

        ItemIds BestAt(ItemStatIds stat) => Config.ItemConfigs.Values.MaxBy(item => item.GetStatForLevel(stat, 1))!.itemId;
        Assert.Equal(
            (Item4, Item3, Item3), (BestAt(ItemStatIds.ItemStat1), BestAt(ItemStatIds.ItemStat4), BestAt(ItemStatIds.ItemStat5)));
    }
}
