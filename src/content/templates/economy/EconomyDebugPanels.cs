/*
 * Builds two rows of developer controls, for currencies and for shards. Each method creates its
 * debug components first, puts them on the row and gives their methods to the buttons, so a click
 * reaches the same instance that is in the scene.
 */
namespace Tumblewick.Content;

/// <summary>The economy's developer tools, each a row of controls.</summary>
public static class EconomyDebugPanels
{
    public static SceneObject Currencies()
    {
        // The amounts in the captions are mere text and are not passed to the handlers, so a
        // change of amount must be made in both places.
        var (add, reset) = (new DebugCurrencyBar(), new DebugResetCurrencies());
        return Kit.Row("Currencies", gap: 8).With(add, reset).With(
            Kit.Tool("AddCoins", "+50 coins", add.OnClickAddCoins),
            Kit.Tool("AddGems", "+25 gems", add.OnClickAddGems),
            Kit.Tool("AddEnergy", "+20 energy", add.OnClickAddEnergy),
            Kit.Tool("ResetCurrencies", "Reset", reset.OnClick));
    }

    public static SceneObject Shards()
    {
        var shards = new DebugInventory();
        return Kit.Row("Shards", gap: 8).With(shards).With(
            Kit.Dropdown("Kind"),
            Kit.Tool("AddShards", "+20 shards", shards.OnClickAdd),
            Kit.Tool("ResetShards", "Reset", shards.OnClickReset));
    }
}
