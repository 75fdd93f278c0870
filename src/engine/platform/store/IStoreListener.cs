namespace Quarnell.Engine;

public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(StoreFailure reason);

    /// <summary>The product has been paid for. Until that is confirmed, it is delivered again at every start.</summary>
    void ProcessPurchase(Product? product);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);
}
