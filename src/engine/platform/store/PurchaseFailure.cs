namespace Quarnell.Engine;

/// <summary>The player gets to read these names.</summary>
public enum PurchaseFailure
{
    Cancelled,
    Declined,

    /// <summary>Another purchase is still being decided.</summary>
    Busy,

    /// <summary>The store could not keep a record of the purchase, so it did not take it.</summary>
    Unavailable,
}
