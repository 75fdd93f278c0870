/*
 * Drives IapManager from buttons and shows its progress as text. The buy buttons go through Buy,
 * each with a fixed purchase id; the outcome comes back by the manager's static events, whose
 * listeners mostly end in Report, which logs, sets the state text and locks or unlocks the
 * buttons. Currency changes take their own way from CurrencyManager to the coin and gem labels.
 * The listeners are attached only while the screen is enabled. Trace also serves Test2Script.
 */
using System.Runtime.CompilerServices;

namespace Quarnell.Blocks.Monetisation;

/// <summary>A developer's screen for trying out the purchase manager by hand.</summary>
public sealed class TestScript : Component
{
    /// <summary>
    /// Have to be assigned before the screen is enabled, since WhenEnabled writes to all three
    /// labels.
    /// </summary>
    internal Label IAPManagerStateText = null!, GemsText = null!, CoinsText = null!;
    internal Button BuyRemoveAdsButton = null!, BuyGemsButton = null!, BuyCoinsButton = null!;
    internal Button BuyItemButton = null!, BuyWithRewardedAdButton = null!, RestorePurchasesButton = null!;

    /// <summary>
    /// Built anew at each read from the current fields. A button missing from this list would not
    /// be locked during a purchase.
    /// </summary>
    private Button[] Buttons =>
        [BuyRemoveAdsButton, BuyGemsButton, BuyCoinsButton, BuyItemButton, BuyWithRewardedAdButton, RestorePurchasesButton];

    public void BuyRemoveAdsButtonClicked() => Buy("removeads");

    public void BuyGemsButtonClicked() => Buy("gempack1");

    public void BuyCoinsButtonClicked() => Buy("coinpack1");

    public void BuyItemButtonClicked() => Buy("character1");

    public void BuyWithRewardedAdButtonClicked() => Buy("rewardedcoins1");

    /// <summary>
    /// Leaves the buttons alone; they are locked only when the manager raises its event for a
    /// started restore.
    /// </summary>
    public void RestorePurchasesButtonClicked()
    {
        Trace();
        IapManager.Instance.RestorePurchases();
    }

    public void SetManagerText(string text) => IAPManagerStateText.Text = $"IAPManager: {text}";

    public void SetCoinsText(int amount) => CoinsText.Text = $"Coins: {amount}";

    public void SetGemsText(int amount) => GemsText.Text = $"Gems: {amount}";

    public void SetButtonsEnabled(bool enabled)
    {
        foreach (var button in Buttons) button.Interactable = enabled;
    }

    /// <summary>
    /// Takes the caller's name from the compiler. Helpers such as Buy and Report have to pass on
    /// the name they were given, or their own would be logged.
    /// </summary>
    internal static void Trace([CallerMemberName] string operation = "") => Log.Info($"TestScript.{operation}");

    protected override void WhenEnabled()
    {
        IapManager.OnInitializeCompleted += OnInitializeCompleted;
        IapManager.OnInAppPurchaseProcessStarted += OnInAppPurchaseProcessStarted;
        IapManager.OnInAppPurchaseProcessSuccess += OnInAppPurchaseProcessSuccess;
        IapManager.OnInAppPurchaseProcessFailed += OnInAppPurchaseProcessFailed;
        IapManager.OnInAppPurchaseSuccess += OnInAppPurchaseSuccess;
        IapManager.OnInAppPurchaseFailed += OnInAppPurchaseFailed;
        IapManager.OnInAppPurchaseProcessWithVideoFailed += OnInAppPurchaseProcessWithVideoFailed;
        IapManager.OnInAppPurchasePayoutUnlocked += OnInAppPurchasePayoutUnlocked;
        IapManager.OnInAppPurchaseRestoreTransactionsStarted += OnInAppPurchaseRestoreTransactionsStarted;
        IapManager.OnInAppPurchaseRestoreTransactionsSuccess += OnInAppPurchaseRestoreTransactionsSuccess;
        IapManager.OnInAppPurchaseRestoreTransactionsFailed += OnInAppPurchaseRestoreTransactionsFailed;
        CurrencyManager.OnCurrencyUpdated += OnCurrencyUpdated;

        SetManagerText("-");
        // The events tell only of changes from now on, so the balances are read once here. An
        // amount that comes back null is shown as 0.
        SetCoinsText(CurrencyManager.Instance.GetCurrencyAmount(CurrencyIds.Coin) ?? 0);
        SetGemsText(CurrencyManager.Instance.GetCurrencyAmount(CurrencyIds.Gem) ?? 0);
    }

    /// <summary>
    /// Has to mirror WhenEnabled line for line: a listener left attached would keep this screen
    /// referenced by a static event, and would run twice after the next enabling.
    /// </summary>
    protected override void WhenDisabled()
    {
        IapManager.OnInitializeCompleted -= OnInitializeCompleted;
        IapManager.OnInAppPurchaseProcessStarted -= OnInAppPurchaseProcessStarted;
        IapManager.OnInAppPurchaseProcessSuccess -= OnInAppPurchaseProcessSuccess;
        IapManager.OnInAppPurchaseProcessFailed -= OnInAppPurchaseProcessFailed;
        IapManager.OnInAppPurchaseSuccess -= OnInAppPurchaseSuccess;
        IapManager.OnInAppPurchaseFailed -= OnInAppPurchaseFailed;
        IapManager.OnInAppPurchaseProcessWithVideoFailed -= OnInAppPurchaseProcessWithVideoFailed;
        IapManager.OnInAppPurchasePayoutUnlocked -= OnInAppPurchasePayoutUnlocked;
        IapManager.OnInAppPurchaseRestoreTransactionsStarted -= OnInAppPurchaseRestoreTransactionsStarted;
        IapManager.OnInAppPurchaseRestoreTransactionsSuccess -= OnInAppPurchaseRestoreTransactionsSuccess;
        IapManager.OnInAppPurchaseRestoreTransactionsFailed -= OnInAppPurchaseRestoreTransactionsFailed;
        CurrencyManager.OnCurrencyUpdated -= OnCurrencyUpdated;
    }

    /// <summary>
    /// A click on the gems button gives the id "gempack1" and the operation "BuyGemsButtonClicked",
    /// logged as "TestScript.BuyGemsButtonClicked".
    /// </summary>
    private static void Buy(string id, [CallerMemberName] string operation = "")
    {
        Trace(operation);
        IapManager.Instance.Buy(id, ignoreSoftCurrencyCost: false, "debug", "debug");
    }

    private static void OnInAppPurchasePayoutUnlocked(PayoutDefinition payout)
    {
        Trace();
        Log.Info($"Unlock {payout.Type}: {payout.Subtype}, amount: {payout.Quantity}");
    }

    private void OnInitializeCompleted() => Report("Initialized", buttonsOn: null);

    /// <summary>
    /// Locks the buttons until a success, a failure or an unwatched video is reported, so that no
    /// second purchase is started from this screen meanwhile.
    /// </summary>
    private void OnInAppPurchaseProcessStarted(Purchase purchase, string from, string fromId) =>
        Report("Purchase process started", buttonsOn: false);

    private void OnInAppPurchaseProcessSuccess(Purchase purchase) => Report("Purchase process success", buttonsOn: true);

    private void OnInAppPurchaseSuccess(Purchase purchase, string from, string fromId) =>
        Report("Purchase process success", buttonsOn: true);

    private void OnInAppPurchaseProcessFailed(Purchase? purchase, string error, string errorCode, string from, string fromId) =>
        Report($"Purchase process failed: {error} - {errorCode}", buttonsOn: true);

    private void OnInAppPurchaseFailed(Purchase purchase, string error, string errorCode, string from, string fromId) =>
        Report($"Purchase process failed: {error} - {errorCode}", buttonsOn: true);

    private void OnInAppPurchaseProcessWithVideoFailed() => Report("Video not watched", buttonsOn: true);

    private void OnInAppPurchaseRestoreTransactionsStarted() => Report("Restore transactions started", buttonsOn: false);

    private void OnInAppPurchaseRestoreTransactionsSuccess() => Report("Restore transactions success", buttonsOn: true);

    private void OnInAppPurchaseRestoreTransactionsFailed() => Report("Restore transactions failed", buttonsOn: true);

    /// <summary>
    /// The amount is shown as the new balance, not as the change. Currencies other than gems and
    /// coins are ignored.
    /// </summary>
    private void OnCurrencyUpdated(CurrencyIds currency, int amount, int change, int before, int? cap, string from, string fromId)
    {
        if (currency == CurrencyIds.Gem) SetGemsText(amount);
        if (currency == CurrencyIds.Coin) SetCoinsText(amount);
    }

    /// <summary>
    /// With null for buttonsOn the buttons stay as they were, as after initialization, while false
    /// is a real value and locks them.
    /// </summary>
    private void Report(string text, bool? buttonsOn, [CallerMemberName] string listener = "")
    {
        Trace(listener);
        SetManagerText(text);
        if (buttonsOn is { } on) SetButtonsEnabled(on);
    }
}
