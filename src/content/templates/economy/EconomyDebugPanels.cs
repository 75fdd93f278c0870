namespace Tumblewick.Content;

/// <summary>The economy's developer tools, each a row of controls.</summary>
public static class EconomyDebugPanels
{
    public static SceneObject Currencies()
    {
        var (add, reset) = (new DebugCurrencyBar(), new DebugResetCurrencies());
        return Kit.Row("Currencies", gap: 8).With(add, reset).With(
            Tool("AddCoins", "+50 coins", add.OnClickAddCoins),
            Tool("AddGems", "+25 gems", add.OnClickAddGems),
            Tool("AddEnergy", "+20 energy", add.OnClickAddEnergy),
            Tool("ResetCurrencies", "Reset", reset.OnClick));
    }

    public static SceneObject Shards()
    {
        var shards = new DebugInventory();
        return Kit.Row("Shards", gap: 8).With(shards).With(
            Kit.Dropdown("Kind"),
            Tool("AddShards", "+20 shards", shards.OnClickAdd),
            Tool("ResetShards", "Reset", shards.OnClickReset));
    }

    private static SceneObject Tool(string name, string caption, Action use) =>
        Kit.Button(name, caption, Palette.Night, use, textSize: 18).Sized(140, 52).Corners(0.6f);
}
