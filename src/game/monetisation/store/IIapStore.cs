/*
 * Pairs the requests to start a store and restore purchases with the methods that take their
 * outcomes.
 */
namespace Quarnell.Blocks.Monetisation;

public interface IIapStore
{
    void Initialize(List<Purchase> hardCurrencyPurchases);

    void InitializeCompleted(IReadOnlyList<Product> products);

    void InitializeFailed();

    bool CanMakePayments();

    void RestoreTransactions();

    void RestoreTransactionsResult(bool success);
}
