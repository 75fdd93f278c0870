namespace Quarnell.Blocks.Monetisation;

/// <summary>Reads the catalogue out of remote configuration, where each entry has a key of its own.</summary>
public sealed class IAPRemoteWrapper : RemoteWrapper<IAPRemoteWrapper>
{
    public const string IAP_PREFIX_REMOTE_KEY = "iap_";

    /// <summary>The raw text of every catalogue key at the last load, in the order the service lists its keys.</summary>
    private string[] _iapJsons = [];

    private List<RemoteConfigInAppPurchase> _loadedIAPs = [];

    public static event Action<List<RemoteConfigInAppPurchase>>? OnRemoteConfigInAppPurchasesLoaded;

    public RemoteConfigInAppPurchase? GetIap(string id) => _loadedIAPs.Find(entry => entry.iapId == id);

    /// <summary>Entries that are malformed, disabled or without an id are passed over in silence.</summary>
    protected override void LoadRemotes()
    {
        _iapJsons = [.. RemoteManager.GetJsonsFromRemote(IAP_PREFIX_REMOTE_KEY, contains: "", suffix: "")];
        _loadedIAPs =
        [
            .. _iapJsons
                .Select(RemoteManager.ReadJsonToObject<RemoteConfigInAppPurchase>)
                .OfType<RemoteConfigInAppPurchase>()
                .Where(entry => entry is { enabled: 1, iapId.Length: > 0 }),
        ];
        RemoteDataLoaded = true;
        OnRemoteConfigInAppPurchasesLoaded?.Invoke(_loadedIAPs);
    }
}
