namespace Quarnell.Blocks.Monetisation;

/// <summary>The base of an ad network's adapter: a network with nothing to show.</summary>
public class AdNetwork(AdsManager adsManager) : IAdNetwork
{
    /// <summary>Seconds of game time between two tests of a placement, and in all.</summary>
    protected const float CACHING_WAIT_STEP = 0.5f, CACHING_MAX_WAIT_TIME = 15;

    public bool Initialized { get; protected set; }

    public AdsManager AdsManager { get; } = adsManager;

    public virtual void Initialize() { }

    public virtual void InitializeCompleted()
    {
        if (Initialized) return;
        Initialized = true;
        AdsManager.AdNetworkInitialized(this);
    }

    public virtual void CacheInterstitialAd() { }

    public virtual bool IsInterstitialAdAvailable() => false;

    public virtual void ShowInterstitialAd() { }

    public virtual void CacheRewardedAd() { }

    public virtual bool IsRewardedAdAvailable() => false;

    public virtual void ShowRewardedAd() { }
}
