namespace Quarnell.Blocks.Monetisation;

/// <summary>
/// Offers interstitial and rewarded videos. Until the network has answered, every request only tries to start it again.
/// </summary>
public sealed partial class AdsManager : GenericManager<AdsManager>
{
    internal AdsSettingsScriptable _settings = null!;

    public static bool AdsInitialized { get; private set; }

    public AdNetwork AdNetwork { get; private set; } = null!;

    protected override bool DependenciesReady => SaveGameManager.IsInitialized;

    public void Initialize() => AdNetwork = new AdNetworkVideoAds(this, _settings.GAME_ID);

    public void CacheInterstitialAd() => StartedNetwork()?.CacheInterstitialAd();

    public bool IsInterstitialAdAvailable() => StartedNetwork()?.IsInterstitialAdAvailable() ?? false;

    public void ShowInterstitialAd() => StartedNetwork()?.ShowInterstitialAd();

    public void CacheRewardedAd() => StartedNetwork()?.CacheRewardedAd();

    public bool IsRewardedAdAvailable() => StartedNetwork()?.IsRewardedAdAvailable() ?? false;

    public void ShowRewardedAd() => StartedNetwork()?.ShowRewardedAd();

    /// <summary>The network's answer is not awaited: requests made before it only start the network again.</summary>
    protected override void SetUp()
    {
        AdsInitialized = false;
        Initialize();
    }

    private AdNetwork? StartedNetwork()
    {
        if (AdsInitialized) return AdNetwork;
        Initialize();
        return null;
    }
}
