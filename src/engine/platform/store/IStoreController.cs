namespace Quarnell.Engine;

/// <summary>A store that has started.</summary>
public interface IStoreController
{
    IReadOnlyList<Product> Products { get; }

    Product? FindProduct(string id);

    void StartPurchase(Product product, string payload);

    /// <summary>Says that the player has received one paid purchase of the product.</summary>
    void ConfirmPurchase(Product product);
}
