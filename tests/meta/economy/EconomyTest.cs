namespace Tumblewick.Tests.Economy;

/// <summary>A test of the economy on the whole game, with short ways to reach and to arrange its state.</summary>
public abstract class EconomyTest : GameTest
{
    protected static CurrencyManager Ledger => CurrencyManager.Instance;

    protected static InventoryManager Inventory => InventoryManager.Instance;

    protected static GameWrapper Config => GameWrapper.Instance;

    protected static int Balance(CurrencyIds currency) => Ledger.GetCurrencyAmount(currency)!.Value;

    /// <summary>Sets a balance and shows it, as if it had been so all along.</summary>
    protected static void Hold(CurrencyIds currency, int amount)
    {
        Ledger.SetCurrency(currency, amount, Ledger.GetCurrencyMaxValue(currency), "test", "test");
        Ledger.DequeueAllVisuals();
    }

    protected static RewardPopup OpenRewardPopup(RewardConfigScriptable reward)
    {
        var popup = PopupManager.Instance.ShowPopup(RewardTemplates.Popup(), isStackable: false)!;
        popup.GrantAndShow(reward, "test", "test");
        return popup.Get<RewardPopup>();
    }

    protected int Saved(CurrencyIds currency) =>
        Game.ReadSave<CurrencyDataObject>(CurrencyManager.BLOCK_SAVE_FILE_NAME).currencies.Single(entry => entry.Key == currency)
            .Value.Key;

    protected InventoryDataObject SavedInventory() => Game.ReadSave<InventoryDataObject>(InventoryManager.BLOCK_SAVE_FILE_NAME);

    protected void TapPack()
    {
        Game.Click("PackOpening");
        Game.RunFor(0.8);
    }

    /// <summary>Lets the counting finish, and compares every slot with what is on the disk.</summary>
    protected void AssertBarShowsSaves()
    {
        Game.RunFor(1.2);
        var profile = Game.ReadSave<PlayerProfileDataObject>(PlayerProfileManager.BLOCK_SAVE_FILE_NAME);
        int xpCap = Config.PlayerProfileConfig.GetXpToReach(profile.PlayerLevel + 1);
        Assert.Equal([$"{profile.PlayerExperience} / {xpCap}", $"{profile.PlayerLevel}"], Game.Texts("CurrencyBar/PlayerLevel"));
        Assert.Equal($"{profile.Trophies}", Game.Text("CurrencyBar/Trophies"));
        Assert.Equal($"{Saved(CurrencyIds.Coin)}", Game.Text("CurrencyBar/Coins"));
        Assert.Equal($"{Saved(CurrencyIds.Gem)}", Game.Text("CurrencyBar/Gems"));
        Assert.Equal($"{Saved(CurrencyIds.Energy)} / 20", Game.Text("CurrencyBar/Energy"));
    }
}
