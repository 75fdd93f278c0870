namespace Quarnell.Blocks.Meta;

/// <summary>
/// Answers the purchase manager's reports with popups, and credits what was bought. It lives for the whole run,
/// so a purchase is credited once whichever scene is up when it completes.
/// </summary>
public sealed class ShopManager : GenericManager<ShopManager>
{
    internal PopupOpener _iapWaitingPopupOpener = null!;
    internal PopupOpener _iapSuccessPopupOpener = null!;
    internal PopupOpener _iapRewardPopupOpener = null!;
    internal PopupOpener _iapFailedPopupOpener = null!;

    private Popup? _waitingPopup;

    protected override bool DependenciesReady =>
        CurrencyManager.IsInitialized && InventoryManager.IsInitialized && ProgressionManager.IsInitialized;

    protected override void WhenEnabled()
    {
        IapManager.OnInAppPurchaseProcessStarted += OnStartPurchase;
        IapManager.OnInAppPurchaseSuccess += OnPurchaseSuccess;
        IapManager.OnInAppPurchaseFailed += OnPurchaseFailed;
        IapManager.OnInAppPurchaseProcessWithVideoFailed += HideWaiting;
    }

    protected override void WhenDisabled()
    {
        IapManager.OnInAppPurchaseProcessStarted -= OnStartPurchase;
        IapManager.OnInAppPurchaseSuccess -= OnPurchaseSuccess;
        IapManager.OnInAppPurchaseFailed -= OnPurchaseFailed;
        IapManager.OnInAppPurchaseProcessWithVideoFailed -= HideWaiting;
    }

    /// <summary>A purchase left over from the last run can arrive before there is anywhere to show a popup.</summary>
    private static Popup? Open(PopupOpener opener) => PopupManager.Initialized ? opener.OpenPopup() : null;

    private static void Close(Popup? popup)
    {
        if (popup is { IsDoomed: false }) popup.Destroy();
    }

    private void OnStartPurchase(Purchase purchase, string from, string fromId)
    {
        HideWaiting();
        _waitingPopup = Open(_iapWaitingPopupOpener);
    }

    private void OnPurchaseSuccess(Purchase purchase, string from, string fromId)
    {
        HideWaitingWithDelay(1);

        // No particles stand for the price. Left waiting, it would hold the bar one change behind from here on.
        CurrencyManager.Instance.DequeueVisuals(CurrencyManager.ShowerOf(purchase.CurrencyType), justTheFirst: false);
        ShowRewardPopup(PurchaseReward.Of(purchase));
    }

    private void ShowRewardPopup(RewardConfigScriptable config)
    {
        var openedPacks = InventoryManager.Instance.GiveRewards(config, "IAP", "PurchaseSuccess");
        if (Open(_iapSuccessPopupOpener) is not { } success)
        {
            CurrencyManager.Instance.DequeueAllVisuals();
            return;
        }

        success.PositiveButtonAction += () =>
        {
            CurrencyManager.Instance.DequeueVisuals(ParticleShowerIds.Gems, justTheFirst: false);
            success.Destroy();
        };
        Open(_iapRewardPopupOpener)?.Get<RewardPopup>().LoadRewards(config, openedPacks, "debug", "debug").Forget();
    }

    private void OnPurchaseFailed(Purchase purchase, string error, string errorCode, string from, string fromId)
    {
        HideWaitingWithDelay(2);
        if (Open(_iapFailedPopupOpener) is not { } failure) return;

        failure.PositiveButtonAction += failure.Destroy;
        failure.Get<IAPFailedPopup>().SetFailedReason(error);
    }

    private void HideWaiting() => Close(_waitingPopup);

    private void HideWaitingWithDelay(float delay)
    {
        var waiting = _waitingPopup;
        RunAfter(Wait.Seconds(delay), () => Close(waiting));
    }
}
