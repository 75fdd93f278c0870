/*
 * Takes a purchase down one of three routes: real money goes to the Store, a video to AdsManager,
 * and the rest is charged or waived on the spot. The routes meet in the private PurchaseSuccess or
 * in PurchaseFailed, which raise the events and then call EndPurchase to clear the states. The
 * Product overloads first map a store product back to its catalogue entry. Because a video ends in
 * a later callback, _managerStates and _watchedFor carry the purchase across the gap. Restoring
 * has a state of its own, which EndPurchase leaves alone.
 */
namespace Quarnell.Blocks.Monetisation;

// A purchase, from the request to its grant or failure.
public sealed partial class IapManager
{
    /// <summary>
    /// Success and failure events carry this as their origin, not the from that was given to Buy.
    /// </summary>
    private const string Provenance = "IAP";

    /// <summary>The entry whose video is showing.</summary>
    private Purchase? _watchedFor;

    /// <summary>Whoever credits a purchase is a manager too, so nothing is granted until all of them are up.</summary>
    public static bool CanGrant => GameBootstrapper.Instance.CurrentBootstrapState == BootstrapState.InitializationDone;

    public void Buy(string id, bool ignoreSoftCurrencyCost, string from, string fromId)
    {
        if (GetPurchase(id) is { } purchase) Buy(purchase, ignoreSoftCurrencyCost, from, fromId);
        else OnInAppPurchaseProcessFailed?.Invoke(
            null, "Purchase Not Found", nameof(IAPFailReason.PurchaseNotFound), Provenance, "Null");
    }

    /// <param name="ignoreSoftCurrencyCost">Waives a soft price or a video, but never real money.</param>
    public void Buy(Purchase purchase, bool ignoreSoftCurrencyCost, string from, string fromId)
    {
        var costsMoney = purchase.CurrencyType == CurrencyIds.Hard;
        // StoreInitializeCompleted sets Updated on entries whose product the store returned, so a
        // real-money entry is refused until then. This comes before PURCHASING is added, so there
        // is no state to undo.
        if (costsMoney && !purchase.Updated)
        {
            OnInAppPurchaseProcessFailed?.Invoke(
                purchase, "Data has not been updated", nameof(IAPFailReason.StoreNotUpdated), from, fromId);
            return;
        }

        // With the waiver a video entry has costsVideo false and costsMoney false, so it falls
        // through to the third branch below and is granted without a video or a charge.
        var costsVideo = purchase.CurrencyType == CurrencyIds.RewardedVideo && !ignoreSoftCurrencyCost;
        if (costsVideo && !AdsManager.Instance.IsRewardedAdAvailable())
        {
            _managerStates.Remove(MANAGER_STATE.WAITING_FOR_REWARDED_AD);
            OnInAppPurchaseProcessWithVideoFailed?.Invoke();
            return;
        }

        // Added before the event, so that its listeners already find IsIn(PURCHASING) true.
        _managerStates.Add(MANAGER_STATE.PURCHASING);
        OnInAppPurchaseProcessStarted?.Invoke(purchase, from, fromId);
        if (costsVideo) ShowVideoFor(purchase);
        else if (costsMoney) Store!.Buy(purchase, payload: "", from, fromId);
        else if (ignoreSoftCurrencyCost || TryCharge(purchase)) PurchaseSuccess(purchase);
        else PurchaseFailed(purchase, "Not enough currency");
    }

    /// <summary>Grants what the store has delivered. False when the catalogue has no such entry.</summary>
    public bool PurchaseSuccess(Product? product)
    {
        // An unknown product raises no event and leaves the states as they were.
        if (EntryOf(product) is not { } purchase) return false;
        PurchaseSuccess(purchase);
        return true;
    }

    public void PurchaseFailed(Product? product, string error) => PurchaseFailed(EntryOf(product), error);

    public void PurchaseFailed(Purchase? purchase, string error)
    {
        if (purchase is null) return;
        // The states decide who hears of the failure, so EndPurchase must come last: it clears the
        // video state tested here. During a restore a failure is not announced, but the purchase
        // is still ended.
        if (IsIn(MANAGER_STATE.WAITING_FOR_REWARDED_AD))
            OnInAppPurchaseProcessWithVideoFailed?.Invoke();
        else if (!IsIn(MANAGER_STATE.RESTORING_PURCHASES))
            OnInAppPurchaseFailed?.Invoke(purchase, error, nameof(IAPFailReason.Generic), Provenance, Provenance);
        EndPurchase();
    }

    public void RestorePurchases()
    {
        _managerStates.Add(MANAGER_STATE.RESTORING_PURCHASES);
        OnInAppPurchaseRestoreTransactionsStarted?.Invoke();
        if (Store is null) RestorePurchasesFailed();
        else Store.RestoreTransactions();
    }

    public void RestorePurchasesSuccess()
    {
        // Listeners run while RESTORING_PURCHASES still holds; it is removed only after they
        // return.
        OnInAppPurchaseRestoreTransactionsSuccess?.Invoke();
        _managerStates.Remove(MANAGER_STATE.RESTORING_PURCHASES);
    }

    public void RestorePurchasesFailed()
    {
        OnInAppPurchaseRestoreTransactionsFailed?.Invoke();
        _managerStates.Remove(MANAGER_STATE.RESTORING_PURCHASES);
    }

    /// <summary>
    /// The price goes in as a negative change: 250 becomes -250. A false result sends Buy to
    /// PurchaseFailed.
    /// </summary>
    private static bool TryCharge(Purchase purchase) =>
        CurrencyManager.Instance.ChangeCurrencyAmount(
            purchase.CurrencyType, -purchase.PriceInt, false, null, "IAP", "SoftCurrencyPurchase");

    /// <summary>
    /// A null product or a missing store gives a null argument, for which GetPurchase finds no
    /// entry.
    /// </summary>
    private Purchase? EntryOf(Product? product) => GetPurchase(product?.Id, Store?.StoreName);

    private void PurchaseSuccess(Purchase purchase)
    {
        // Payouts are announced one by one before the success event. The states are cleared before
        // the last event, so its listeners no longer find PURCHASING set.
        foreach (var payout in purchase.Payouts) OnInAppPurchasePayoutUnlocked?.Invoke(payout);
        OnInAppPurchaseSuccess?.Invoke(purchase, Provenance, purchase.Id);
        EndPurchase();
        OnInAppPurchaseProcessSuccess?.Invoke(purchase);
    }

    private void EndPurchase()
    {
        _managerStates.Remove(MANAGER_STATE.PURCHASING);
        _managerStates.Remove(MANAGER_STATE.WAITING_FOR_REWARDED_AD);
        _watchedFor = null;
    }

    private void ShowVideoFor(Purchase purchase)
    {
        // State and entry are set before the ad is shown, because the ad handlers ignore a
        // callback that finds them missing.
        _managerStates.Add(MANAGER_STATE.WAITING_FOR_REWARDED_AD);
        _watchedFor = purchase;
        OnInAppPurchaseProcessWithVideoStarted?.Invoke();
        AdsManager.Instance.ShowRewardedAd();
    }

    private void OnRewardedAdDisplayCompleted()
    {
        // The ad events are not tied to a purchase, so a video shown for something else must be
        // passed over here.
        if (!IsIn(MANAGER_STATE.WAITING_FOR_REWARDED_AD) || _watchedFor is not { } purchase) return;
        OnInAppPurchaseProcessWithVideoSuccess?.Invoke();
        PurchaseSuccess(purchase);
    }

    private void OnRewardedAdDisplayFailed()
    {
        // Cancelled and failed videos both arrive here.
        if (IsIn(MANAGER_STATE.WAITING_FOR_REWARDED_AD)) PurchaseFailed(_watchedFor, "The video was not watched to its end");
    }
}
