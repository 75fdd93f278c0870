/*
 * Decides once, at start, which slots of the menu bar are shown, by asking the profile or currency
 * configuration about each slot's currency.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The bar along the top of the menus. It leaves out the slots that the configuration does not use.</summary>
public sealed class CurrencyBarHandler : Component
{
    internal List<CurrencyContainer> _currencyContainers = [];

    public enum CurrencyBarCurrencyIds { None, PlayerLevel, Coins, Gems, Trophies, Energy }

    protected override void WhenStarted()
    {
        var wrapper = GameWrapper.Instance;
        foreach (var slot in _currencyContainers)
        {
            // A slot set to None keeps the IsActive it came with.
            if (slot.CurrencyId != CurrencyBarCurrencyIds.None)
            {
                // Missing currency data fails the pattern, so that slot is hidden just like one
                // whose isUsed is false.
                slot.IsActive = slot.CurrencyId switch
                {
                    CurrencyBarCurrencyIds.PlayerLevel => wrapper.PlayerProfileConfig.levelsInUse,
                    CurrencyBarCurrencyIds.Trophies => wrapper.PlayerProfileConfig.trophiesInUse,
                    _ => wrapper.CurrencyConfig.GetCurrencyData(slot.Currency) is { isUsed: true },
                };
            }
            slot.Object.Parent!.SetActive(slot.IsActive);
        }
    }
}
