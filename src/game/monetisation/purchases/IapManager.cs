namespace Quarnell.Blocks.Monetisation;

/// <summary>
/// Sells the catalogue: for real money through the app store, for a soft currency, for watching a video, or for nothing.
/// It credits nothing itself. This part loads the catalogue, starts the store and finds entries.
/// </summary>
public sealed partial class IapManager : GenericManager<IapManager>
{
    private const StringComparison STRING_COMPARISON = StringComparison.OrdinalIgnoreCase;

    private readonly HashSet<MANAGER_STATE> _managerStates = [];

    /// <summary>Several can hold at once.</summary>
    public enum MANAGER_STATE
    {
        NONE,
        LOADING_ITEMS,
        PURCHASING,
        RESTORING_PURCHASES,
        WAITING_FOR_REWARDED_AD,
    }

    /// <summary>The store's start-up has ended, for better or worse.</summary>
    public static bool StoreIsInitialized { get; private set; }

    /// <summary>Null until the catalogue has loaded.</summary>
    public Store? Store { get; private set; }

    /// <summary>The catalogue, in the order of its remote keys; empty until it has loaded.</summary>
    public List<Purchase> Purchases { get; private set; } = [];

    protected override bool DependenciesReady =>
        SaveGameManager.IsInitialized && RemoteManager.IsInitialized && RemoteManager.dataFetched;

    public static string DebugPurchaseToString(Purchase? purchase) => purchase is null ? "<none>" :
        $"Purchase, id: {purchase.Id}, ProductType: {purchase.ProductType}, Price: {purchase.Price}, " +
        $"Currency: {purchase.CurrencyType}, Payout count: {purchase.Payouts.Count}";

    public static string DebugProductToString(Product? product) => product is null ? "<none>" :
        $"Product, id: {product.Id}, type: {product.Type}, title: {product.LocalisedTitle}, price: {product.LocalisedPrice}";

    public bool IsIn(MANAGER_STATE state) => _managerStates.Contains(state);

    public Purchase? GetPurchase(string? id) =>
        string.IsNullOrEmpty(id) ? null : Purchases.Find(purchase => id.Equals(purchase.Id, STRING_COMPARISON));

    public Purchase? GetPurchase(string? storeId, string? storeName) =>
        Purchases.ElementAtOrDefault(GetPurchaseIndex(storeId, storeName));

    /// <summary>The first entry that a store sells under this product id, or -1.</summary>
    public int GetPurchaseIndex(string? storeId, string? storeName) =>
        string.IsNullOrEmpty(storeId) || string.IsNullOrEmpty(storeName) ? -1 : Purchases.FindIndex(purchase =>
            purchase.IDs?.Any(
                id => storeName.Equals(id.Key, STRING_COMPARISON) && storeId.Equals(id.Value, STRING_COMPARISON)) ?? false);

    public Product? GetProduct(Purchase? purchase) => Store?.GetProduct(purchase);

    public void StoreInitializeCompleted(Store store, IReadOnlyList<Product>? products)
    {
        foreach (var product in products ?? []) GetPurchase(product.Id, store.StoreName)?.Updated = true;
        _managerStates.Remove(MANAGER_STATE.LOADING_ITEMS);
        StoreIsInitialized = true;
        OnInitializeCompleted?.Invoke();
    }

    protected override IEnumerator<Wait> SetUpOverTime()
    {
        IAPRemoteWrapper.OnRemoteConfigInAppPurchasesLoaded += OnRemoteConfigInAppPurchasesLoaded;
        AdsManager.OnRewardedAdDisplayCompleted += OnRewardedAdDisplayCompleted;
        AdsManager.OnRewardedAdDisplayCancelled += OnRewardedAdDisplayFailed;
        AdsManager.OnRewardedAdDisplayFailed += OnRewardedAdDisplayFailed;
        yield return Wait.For(new IAPRemoteWrapper().Initialize());
    }

    private static Purchase MapPurchase(RemoteConfigInAppPurchase remote) =>
        new(remote.iapId!, remote.IDs, (ProductType)remote.productType, remote.price,
            (CurrencyIds)remote.currencyId, remote.Payouts);

    private void OnRemoteConfigInAppPurchasesLoaded(List<RemoteConfigInAppPurchase> remotePurchases)
    {
        Purchases = remotePurchases.ConvertAll(MapPurchase);
        Store = new StoreAndroidGooglePlay(this);
        InitializeStore(Store);
    }

    private void InitializeStore(Store store)
    {
        var forRealMoney = GetHardCurrencyPurchases();
        if (forRealMoney.Count == 0) StoreInitializeCompleted(store, products: null);
        else if (_managerStates.Add(MANAGER_STATE.LOADING_ITEMS)) store.Initialize(forRealMoney);
    }

    private List<Purchase> GetHardCurrencyPurchases() => Purchases.FindAll(purchase => purchase.CurrencyType == CurrencyIds.Hard);
}
