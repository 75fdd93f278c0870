/*
 * Reports the start and the end of a purchase, from events of IapManager and of Store.
 * SubscribeToPurchases fits their differing signatures to two handlers, which fill a template and
 * call Send. A purchase refused through OnInAppPurchaseProcessFailed had not begun, and gets
 * neither report.
 */
using static Quarnell.Blocks.Meta.AnalyticsEventsMetaStumps;

namespace Quarnell.Blocks.Meta;

public sealed partial class AnalyticsManagerMeta
{
    private void SubscribeToPurchases()
    {
        IapManager.OnInAppPurchaseProcessStarted += (purchase, from, id) => OnIapPurchaseStarted(purchase, from, id, product: null);
        Store.OnStartHardCurrencyPurchase += (purchase, product, from, id) => OnIapPurchaseStarted(purchase, from, id, product);
        IapManager.OnInAppPurchaseFailed += (purchase, error, code, from, id) =>
            OnIapPurchaseEnded(purchase, false, error, code, from, id);
        IapManager.OnInAppPurchaseSuccess += (purchase, from, id) => OnIapPurchaseEnded(purchase, true, "", "", from, id);
    }

    /// <summary>
    /// A real-money purchase is announced twice, and reported when the store does so: only then is its price known.
    /// </summary>
    private void OnIapPurchaseStarted(Purchase purchase, string from, string fromId, Product? product)
    {
        // A null product means that IapManager made the announcement. A soft-currency purchase is
        // reported from it, and a real-money one waits for the store's event, so each start is
        // sent once.
        if (product is null && purchase.CurrencyType == CurrencyIds.Hard) return;

        var template = IapPurchaseStartedStump();
        // Without a product both keys keep the template's defaults.
        if (product is not null)
        {
            template["RealWorldCurrencyType"] = product.IsoCurrencyCode;
            template["RealWorldPriceX100"] = (int)(product.LocalisedPrice * 100);
        }

        Send(AnalyticsEventsMeta.IapPurchaseStarted, template, from, fromId,
            ("Id", purchase.Id), ("CurrencyUsed", purchase.CurrencyType.ToString()), ("PriceX100", purchase.PriceInt100),
            ("Payload", purchase.ToPayloadString(valueDelim, itemDelim)), ("RemoteEnvironment", _sessionDataObject.CurrentVersion));
    }

    /// <summary>
    /// FailureReason takes the short code and FailureInfo the readable text; both are empty on
    /// success.
    /// </summary>
    private void OnIapPurchaseEnded(Purchase purchase, bool success, string error, string errorCode, string from, string fromId) =>
        Send(AnalyticsEventsMeta.IapPurchaseEnded, IapPurchaseEndedStump(), from, fromId,
            ("Id", purchase.Id), ("CurrencyUsed", purchase.CurrencyType.ToString()),
            ("Success", success ? 1 : 0), ("FailureReason", errorCode), ("FailureInfo", error));
}
