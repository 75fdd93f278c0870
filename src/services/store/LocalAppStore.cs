namespace Tumblewick.Services;

/// <summary>A store in which no money changes hands, but which treats a purchase with the care of one where it does.</summary>
public sealed class LocalAppStore(string dataFolder, IStandInScreens screens) : LocalService, IAppStore, IStoreController
{
    private readonly PendingPurchases _pending = new(dataFolder);
    private IStoreListener _listener = null!;
    private bool _atCheckout;

    /// <summary>The currency of the player's storefront, into which list prices are converted.</summary>
    public Storefront Storefront { get; set; } = Storefront.Dollars;

    /// <summary>Products that the store lists but will not sell.</summary>
    public HashSet<string> Withdrawn { get; } = [];

    public IReadOnlyList<Product> Products { get; private set; } = [];

    /// <summary>The ids of the purchases that are paid for and not confirmed yet.</summary>
    public IReadOnlyList<string> Pending => _pending.Read();

    public void Start(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        _listener = listener;
        Answer(
            working: () =>
            {
                Products = [.. products.DistinctBy(product => product.Id).Select(Offer)];
                listener.OnInitialized(this);
                foreach (var product in Pending.Select(FindProduct).OfType<Product>()) listener.ProcessPurchase(product);
            },
            failing: () => listener.OnInitializeFailed(StoreFailure.Unreachable));
    }

    public Product? FindProduct(string id) => Products.FirstOrDefault(product => product.Id == id);

    public void StartPurchase(Product product, string payload) =>
        Answer(working: () => OpenCheckout(product), failing: () => _listener.OnPurchaseFailed(product, PurchaseFailure.Declined));

    public void ConfirmPurchase(Product product) => _pending.Remove(product.Id);

    private void OpenCheckout(Product product)
    {
        if (_atCheckout)
        {
            _listener.OnPurchaseFailed(product, PurchaseFailure.Busy);
            return;
        }

        _atCheckout = true;
        screens.ShowCheckout(product, bought =>
        {
            _atCheckout = false;
            if (!bought) _listener.OnPurchaseFailed(product, PurchaseFailure.Cancelled);
            else if (!_pending.TryAdd(product.Id)) _listener.OnPurchaseFailed(product, PurchaseFailure.Unavailable);
            else Answer(working: () => _listener.ProcessPurchase(product));
        });
    }

    private Product Offer(ProductDefinition definition)
    {
        var price = Storefront.Convert(definition.ListPrice);
        return new(definition.Id, definition.Type, ProductTitle.Of(definition), price, Storefront.Format(price),
            Storefront.IsoCode, !Withdrawn.Contains(definition.Id));
    }
}
