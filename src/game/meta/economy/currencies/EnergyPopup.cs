/*
 * Reads energy and its cap from the ledger when enabled, works out the price of a full refill, and
 * shows a buy button, a shop button or a note that energy is full. A routine then rewrites the
 * countdown every second. PurchaseEnergy uses the price and amount that SetGemCost stored, so that
 * has to run first. Buying, going to the shop and cancelling all end by destroying the popup.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Counts down to the next point of energy, and offers to fill it all up for gems.</summary>
public sealed class EnergyPopup : Component
{
    private const float GemsPerEnergy = 0.4f;

    internal Label _energyAmountText = null!;
    internal Label _remainingTimeText = null!;
    internal Label _remainingTimeTimerText = null!;
    internal Label _gemCostText = null!;
    internal Label _energyIsFullText = null!;
    internal Label _fillEnergyText = null!;
    internal Image _fillBar = null!;
    internal Image _gemIcon = null!;
    internal SceneObject _buyGemsButton = null!;
    internal SceneObject _goToShopButton = null!;
    internal SceneObject _cancelButton = null!;

    private int _gemCost;
    private int _missingEnergy;

    private static CurrencyManager Ledger => CurrencyManager.Instance;

    private static (int Amount, int Cap) Energy =>
        (Ledger.GetCurrencyAmount(CurrencyIds.Energy) ?? 0, Ledger.GetCurrencyMaxValue(CurrencyIds.Energy) ?? 0);

    public void PurchaseEnergy()
    {
        // A missing gem balance is null and compares as false, so nothing is bought then.
        if (Ledger.GetCurrencyAmount(CurrencyIds.Gem) >= _gemCost)
        {
            Ledger.ChangeCurrencyAmount(CurrencyIds.Gem, -_gemCost, false, null, "debug", "debug");
            // The amount was fixed when the popup was enabled. If the timer has given energy
            // since, the ledger still cuts the sum off at the stored cap.
            Ledger.ChangeCurrencyAmount(CurrencyIds.Energy, _missingEnergy, false, null, "debug", "debug");
            // Shows the gem and energy changes on the bar right away. The particles sent below
            // then find no waiting energy update to release.
            Ledger.DequeueAllVisuals();
            // This is a rate per second, kept for half a second, and not a total.
            int particles = Math.Clamp(_missingEnergy, 1, 100);
            Ledger.ShowCurrencyParticles(ParticleShowerIds.Energy, _buyGemsButton.Transform.Position, particles, 0.5f);
        }
        Cancel();
    }

    public void GoToShop()
    {
        ShopUIHandler.Open(ShopUIHandler.Tabs.Gems);
        Cancel();
    }

    public void Cancel() => Get<Popup>().Destroy();

    protected override void WhenEnabled()
    {
        SetGemCost();
        SetFillBarFill();
        Run(UpdateTimeRemainingText());
    }

    /// <summary>Rounded to whole seconds before it is split, so that it never reads "8 min 60 sec".</summary>
    internal static string FormatRemaining(float remaining)
    {
        // For example, 119.7 becomes 120 and reads "2 min 0 sec"; 45.2 reads "45 sec", without
        // minutes.
        int seconds = Maths.RoundToInt(remaining);
        int minutes = seconds / 60;
        return $"{(minutes > 0 ? $"{minutes} min " : "")}{seconds - minutes * 60} sec";
    }

    private void SetGemCost()
    {
        _missingEnergy = Energy.Cap - Energy.Amount;
        // With 13 of 30, 17 points are missing and 6.8 rounds to 7 gems. A single missing point
        // would round to 0, so the price is at least 1.
        _gemCost = Math.Max(1, Maths.RoundToInt(_missingEnergy * GemsPerEnergy));
        _gemCostText.Text = _gemCost.ToString();

        bool full = _missingEnergy <= 0;
        bool shortOfGems = Ledger.GetCurrencyAmount(CurrencyIds.Gem) < _gemCost;
        // At most one of the two buttons shows, and neither when energy is full.
        _buyGemsButton.SetActive(!full && !shortOfGems);
        _goToShopButton.SetActive(!full && shortOfGems);
        _energyIsFullText.Object.SetActive(full);
        if (!full) return;

        Component[] offer = [_remainingTimeText, _remainingTimeTimerText, _fillEnergyText, _gemIcon, _gemCostText];
        foreach (var part in offer) part.Object.SetActive(false);
        // With the offer hidden, only the cancel button is left, so it moves to the middle of its
        // row.
        _cancelButton.Transform.LocalPosition = _cancelButton.Transform.LocalPosition with { X = 0 };
    }

    private void SetFillBarFill()
    {
        var (amount, cap) = Energy;
        // Without the cast, the integer division would give 0 for 17 / 30.
        _fillBar.Fill = (float)amount / cap;
        _energyAmountText.Text = $"{amount} / {cap}";
    }

    private IEnumerator<Wait> UpdateTimeRemainingText()
    {
        float previous = -1;
        while (true)
        {
            // Counts from the same saved time as the ledger's own timer, so the two agree on when
            // the next point is due.
            float remaining =
                (float)(GameWrapper.Instance.CurrencyConfig.energyGainIntervalInSeconds - Ledger.SecondsSinceEnergyGiven);
            _remainingTimeTimerText.Text = FormatRemaining(remaining);

            // The countdown only jumps up when a point has just been given.
            if (remaining > previous) SetFillBarFill();
            previous = remaining;
            yield return Wait.Seconds(1);
        }
    }
}
