namespace Quarnell.Blocks.Monetisation;

public sealed class StoreAndroidGooglePlay(IapManager iapManager) : Store(iapManager, StoreNames.GooglePlay)
{
    /// <summary>This store has no restoring on request: it delivers what is owed by itself, at every start.</summary>
    public override void RestoreTransactions() => RestoreTransactionsResult(false);
}
