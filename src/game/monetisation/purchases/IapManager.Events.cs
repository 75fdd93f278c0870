/*
 * Declares the static events through which IapManager tells the rest of the game how a purchase or
 * a restore is going. A granted purchase raises process started, a payout event for each payout,
 * success, and then process success. With a video, the video's start and success events come
 * between process started and the payouts. A restore raises started, then success or failure.
 */
namespace Quarnell.Blocks.Monetisation;

public sealed partial class IapManager
{
    public delegate void InitializeCompleted();
    public delegate void InAppPurchaseProcessStarted(Purchase purchase, string from, string fromId);
    public delegate void InAppPurchaseProcessSuccess(Purchase purchase);
    /// <summary>
    /// The purchase is null when Buy was given an id that matches no entry. The errorCode is the
    /// name of an IAPFailReason member.
    /// </summary>
    public delegate void InAppPurchaseProcessFailed(Purchase? purchase, string error, string errorCode, string from, string fromId);
    public delegate void InAppPurchaseSuccess(Purchase purchase, string from, string fromId);
    /// <summary>
    /// Here the purchase is not null: PurchaseFailed returns early when it has no entry.
    /// </summary>
    public delegate void InAppPurchaseFailed(Purchase purchase, string error, string errorCode, string from, string fromId);
    public delegate void InAppPurchaseProcessWithVideoStarted();
    public delegate void InAppPurchaseProcessWithVideoSuccess();
    public delegate void InAppPurchaseProcessWithVideoFailed();
    public delegate void InAppPurchasePayoutUnlocked(PayoutDefinition payout);
    public delegate void InAppPurchaseRestoreTransactionsStarted();
    public delegate void InAppPurchaseRestoreTransactionsSuccess();
    public delegate void InAppPurchaseRestoreTransactionsFailed();

    /// <summary>
    /// Also raised when no entry costs real money, in which case the store is not started.
    /// </summary>
    public static event InitializeCompleted? OnInitializeCompleted;
    public static event InAppPurchaseProcessStarted? OnInAppPurchaseProcessStarted;
    /// <summary>
    /// Raised after the purchase's states are cleared, unlike OnInAppPurchaseSuccess.
    /// </summary>
    public static event InAppPurchaseProcessSuccess? OnInAppPurchaseProcessSuccess;

    /// <summary>A purchase was refused before it began.</summary>
    public static event InAppPurchaseProcessFailed? OnInAppPurchaseProcessFailed;

    /// <summary>Its listeners credit the payouts, and must have saved them when they return.</summary>
    public static event InAppPurchaseSuccess? OnInAppPurchaseSuccess;

    /// <summary>A purchase that had begun failed.</summary>
    public static event InAppPurchaseFailed? OnInAppPurchaseFailed;

    public static event InAppPurchaseProcessWithVideoStarted? OnInAppPurchaseProcessWithVideoStarted;
    public static event InAppPurchaseProcessWithVideoSuccess? OnInAppPurchaseProcessWithVideoSuccess;

    /// <summary>No video was ready, or it was skipped, or it failed. No other failure is raised for it.</summary>
    public static event InAppPurchaseProcessWithVideoFailed? OnInAppPurchaseProcessWithVideoFailed;

    /// <summary>
    /// Raised ahead of OnInAppPurchaseSuccess, so the payouts need not be credited yet when it
    /// arrives.
    /// </summary>
    public static event InAppPurchasePayoutUnlocked? OnInAppPurchasePayoutUnlocked;
    public static event InAppPurchaseRestoreTransactionsStarted? OnInAppPurchaseRestoreTransactionsStarted;
    public static event InAppPurchaseRestoreTransactionsSuccess? OnInAppPurchaseRestoreTransactionsSuccess;
    public static event InAppPurchaseRestoreTransactionsFailed? OnInAppPurchaseRestoreTransactionsFailed;
}
