namespace Quarnell.Engine;

public interface IAppStore
{
    /// <summary>Offers the products for sale. The listener hears once how that went, and then of every purchase.</summary>
    void Start(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}
