namespace Quarnell.Blocks.Monetisation;

/// <summary>Listeners get the member's name as the error code.</summary>
public enum IAPFailReason
{
    Generic = 0,
    PurchaseNotFound = 2,
    StoreNotUpdated = 3,
}
