/*
 * Carries purchases from a catalogue to the platform's app store and brings the outcomes back to
 * IapManager. Initialize turns the catalogue into product definitions and starts the app store,
 * which answers through OnInitialized or OnInitializeFailed. The manager hears the result through
 * StoreInitializeCompleted, where null products stand for failure. Buy needs the controller that
 * OnInitialized has kept; a paid product then arrives in ProcessPurchase and a failed one in
 * OnPurchaseFailed. Subclasses give the store's name and can override most of the steps.
 */
using static Quarnell.Blocks.Monetisation.IapManager;

namespace Quarnell.Blocks.Monetisation;

/// <summary>Stands between the purchase manager and the platform's app store.</summary>
public class Store : IIapStore, IStoreListener
{
    private IStoreController? _iStoreController;
    private bool _initialized;

    public Store(IapManager iapManager, string storeName = "")
    {
        Log.Info($"Store.Store(), iapManager: {iapManager}");
        (IapManager, StoreName) = (iapManager, storeName);
    }

    public delegate void StartHardCurrencyPurchase(Purchase purchase, Product product, string from, string fromId);

    public static event StartHardCurrencyPurchase? OnStartHardCurrencyPurchase;

    public IapManager IapManager { get; }

    /// <summary>The name under which a catalogue entry lists its product id for this store.</summary>
    public string StoreName { get; }

    /// <summary>
    /// Needs both halves: a failure drops the flag but keeps the controller, and
    /// InitializeCompleted can raise the flag without a controller being there.
    /// </summary>
    public bool Initialized => _initialized && _iStoreController is not null;

    public virtual void Initialize(List<Purchase> hardCurrencyPurchases)
    {
        Log.Info($"Store.Initialize(), hardCurrencyPurchases: {hardCurrencyPurchases}, count: {hardCurrencyPurchases.Count}");
        if (Initialized || hardCurrencyPurchases.Count == 0) return;

        List<ProductDefinition> products = [];
        foreach (var (index, purchase) in hardCurrencyPurchases.Index())
        {
            var id = GetStoreProductId(purchase.IDs);
            Log.Info($"purchase {index}: productId: {id}");
            // A purchase that is not listed for this store is left out. The id can only be
            // non-empty if IDs was not null, which is what IDs! relies on.
            if (id != "") products.Add(new(id, purchase.ProductType, purchase.IDs!, purchase.Payouts, purchase.Price));
        }

        if (products.Count == 0)
        {
            InitializeFailed();
            return;
        }

        Log.Info($"Configuring Purchases with {products.Count} products");
        Online.Services.AppStore.Start(this, products);
    }

    public virtual void OnInitialized(IStoreController controller)
    {
        Log.Info($"Store.OnInitialized(), controller: {controller}");
        // Has to be set before InitializeCompleted calls the manager, or Initialized would still
        // be false during that call.
        _iStoreController = controller;
        Log.Info("controller.products:");
        foreach (var product in controller.Products) Log.Info(DebugProductToString(product));
        InitializeCompleted(controller.Products);
    }

    public virtual void InitializeCompleted(IReadOnlyList<Product> products)
    {
        Log.Info($"Store.InitializeCompleted(), products: {products.Count}");
        // A repeated success is not reported to the manager again, unless a failure has reset the
        // flag in between.
        if (Initialized) return;
        _initialized = true;
        IapManager.StoreInitializeCompleted(this, products);
    }

    public virtual void OnInitializeFailed(StoreFailure reason)
    {
        Log.Info($"Store.OnInitializeFailed(), reason: {reason}");
        InitializeFailed();
    }

    public virtual void InitializeFailed()
    {
        Log.Info("Store.InitializeFailed()");
        _initialized = false;
        IapManager.StoreInitializeCompleted(this, products: null);
    }

    public virtual bool CanMakePayments() => true;

    public Product? GetProduct(Purchase? purchase)
    {
        Log.Info($"Store.GetProduct(), purchase: {DebugPurchaseToString(purchase)}");
        if (purchase is null) return null;
        foreach (var pair in purchase.IDs?.Select(pair => $"{pair.Key} : {pair.Value}") ?? ["NULL"]) Log.Info($"IDS: {pair}");

        var id = GetStoreProductId(purchase.IDs);
        Log.Info($"productId: {id}");
        if (id == "" || !Initialized) return null;

        var product = _iStoreController!.FindProduct(id);
        Log.Info($"product: {DebugProductToString(product)}");
        return product;
    }

    /// <summary>
    /// The checks run in order and the first that fails names the error, so with an uninitialized
    /// store even a null purchase is reported as "Store not initialized". Once a product is found,
    /// failures carry it in place of the purchase.
    /// </summary>
    public void Buy(Purchase? purchase, string payload, string from, string fromId)
    {
        Log.Info($"Store.Buy(), purchase: {DebugPurchaseToString(purchase)}");
        if (!Initialized) IapManager.PurchaseFailed(purchase, "Store not initialized");
        else if (!CanMakePayments()) IapManager.PurchaseFailed(purchase, "Payments are forbidden");
        else if (purchase is null) IapManager.PurchaseFailed(purchase, "Purchase is null");
        else if (GetProduct(purchase) is not { } product) IapManager.PurchaseFailed(purchase, "Product not found");
        else if (!product.AvailableToPurchase) IapManager.PurchaseFailed(product, "Product not available for purchase");
        else
        {
            OnStartHardCurrencyPurchase?.Invoke(purchase, product, from, fromId);
            _iStoreController!.StartPurchase(product, payload);
        }
    }

    /// <summary>
    /// The store is only told once the player has the goods, so whatever goes wrong before that, it delivers again.
    /// </summary>
    public virtual void ProcessPurchase(Product? product)
    {
        Log.Info($"Store.ProcessPurchase(), args: {product}");
        Log.Info($"purchasedProduct: {DebugProductToString(product)}");
        IapManager.RunAfter(Wait.Until(() => CanGrant), () =>
        {
            // Here product! relies on PurchaseSuccess answering false for a null product. A false
            // answer leaves the purchase unconfirmed.
            if (IapManager.PurchaseSuccess(product)) _iStoreController!.ConfirmPurchase(product!);
        });
    }

    public virtual void OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        Log.Info($"Store.OnPurchaseFailed(), product: {DebugProductToString(product)}, reason: {reason}");
        IapManager.PurchaseFailed(product, $"Reason: {reason}");
    }

    /// <summary>
    /// Does nothing and reports no outcome. An override has to end in RestoreTransactionsResult for
    /// the manager to hear of one, as the Google Play store does with false.
    /// </summary>
    public virtual void RestoreTransactions() { }

    public virtual void RestoreTransactionsResult(bool success)
    {
        Log.Info($"Store.RestoreTransactionsResult(), success: {success}");
        // A success that comes while the store is not initialized counts as a failure.
        if (success && Initialized) IapManager.RestorePurchasesSuccess();
        else IapManager.RestorePurchasesFailed();
    }

    private string GetStoreProductId(IReadOnlyDictionary<string, string>? ids) => ids?.GetValueOrDefault(StoreName) ?? "";
}
