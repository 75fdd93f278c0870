/*
 * Each button grants a fixed amount through the ledger, which saves it at once, and then releases
 * the waiting updates so that the bar shows it without particles.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Developer buttons that top the balances up.</summary>
public sealed class DebugCurrencyBar : Component
{
    public void OnClickAddEnergy() => Add(CurrencyIds.Energy, 20);

    public void OnClickAddCoins() => Add(CurrencyIds.Coin, 50);

    public void OnClickAddGems() => Add(CurrencyIds.Gem, 25);

    private static void Add(CurrencyIds currency, int amount)
    {
        CurrencyManager.Instance.ChangeCurrencyAmount(currency, amount, false, null, "debug", "debug");
        // Releases older updates of this currency too, so the bar ends on the latest balance.
        CurrencyManager.Instance.DequeueVisuals(CurrencyManager.ShowerOf(currency), justTheFirst: false);
    }
}
