/*
 * Walks the inventory from a locked tile to an item at the top level, with coins and shards handed
 * out rather than earned.
 */
namespace Tumblewick.Playtest;

/// <summary>The inventory: a locked character, an ability earned, the top level and a new team.</summary>
internal sealed class Collection(GameRun game, Album album) : Chapter(game, album)
{
    private const int AbilityLevel = 3, TopLevel = 6;

    public override void Play()
    {
        Game.OpenPage(MenuIds.Inventory);
        Game.ClickWhenReady("Tiles/Item5");
        Picture("inventory-locked", after: 2);

        Game.OpenPage(MenuIds.Main);
        Hold(CurrencyIds.Coin, 50_000);
        InventoryManager.Instance.GiveShards(ShardIds.Shard4, 400, "debug", "debug");
        Game.OpenPage(MenuIds.Inventory);
        Game.ClickWhenReady("Tiles/Item4");
        Picture("inventory-unlockable");

        // Stops at level 3, as the popup pictured next has to be closed before the upgrades go on.
        UpgradeGoblinTo(AbilityLevel);
        PictureOf("AbilityPopup", "ability");
        Game.Click("AbilityPopup/Ok");
        UpgradeGoblinTo(TopLevel);
        Game.ClickWhenReady("Team/EquipSlot2");
        Picture("inventory-top-level", after: 2);
    }

    private void UpgradeGoblinTo(int level)
    {
        // The level is read once and then counted up per click: from 3 to 6 makes three clicks,
        // and a level already reached makes none.
        for (var now = InventoryManager.Instance.GetItemLevel(ItemIds.Item4); now < level; now++)
            Game.ClickWhenReady("Selected/Upgrade");
    }
}
