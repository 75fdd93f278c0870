/*
 * Starts the video service from the constructor and polls it until it is ready; only then does the
 * base class set Initialized and tell the AdsManager. Caching and showing each work on one
 * placement id and report back through the manager's methods. The outcome of a video that was
 * shown arrives later, in OnAdFinished.
 */
namespace Quarnell.Blocks.Monetisation;

/// <summary>The adapter over the platform's video ads. It starts the service as soon as it is made.</summary>
public sealed class AdNetworkVideoAds : AdNetwork, IVideoAdListener
{
    public const string INTERSTITIAL_AD_ID = "video";
    public const string REWARDED_AD_ID = "rewardedVideo";

    private const bool TEST_MODE_ENABLED = true;

    private readonly string _gameId;

    public AdNetworkVideoAds(AdsManager adsManager, string gameId) : base(adsManager)
    {
        // Must come before Initialize, which hands the id to the service.
        _gameId = gameId;
        Initialize();
    }

    private static IVideoAdService Service => Online.Services.VideoAds;

    public override void Initialize()
    {
        if (Initialized) return;
        Service.AddListener(this);
        Service.Initialize(_gameId, TEST_MODE_ENABLED);
        // InitializeCompleted is the base method, which reports to the manager no more than once
        // per adapter.
        AdsManager.RunAfter(Wait.Until(() => Service.IsInitialized), InitializeCompleted);
    }

    public override void CacheInterstitialAd() =>
        AdsManager.Run(Cache(INTERSTITIAL_AD_ID, AdsManager.InterstitialAdCacheSuccess, AdsManager.InterstitialAdCacheFailed));

    public override bool IsInterstitialAdAvailable() => IsAvailable(INTERSTITIAL_AD_ID);

    public override void ShowInterstitialAd() => Show(INTERSTITIAL_AD_ID, AdsManager.InterstitialAdViewFailed);

    public override void CacheRewardedAd() =>
        AdsManager.Run(Cache(REWARDED_AD_ID, AdsManager.RewardedAdCacheSuccess, AdsManager.RewardedAdCacheFailed));

    public override bool IsRewardedAdAvailable() => IsAvailable(REWARDED_AD_ID);

    public override void ShowRewardedAd() => Show(REWARDED_AD_ID, AdsManager.RewardedAdViewFailed);

    public void OnAdFinished(string placementId, VideoAdResult result)
    {
        if (!Initialized) return;
        // The order of the arms matters: each placement's discard arm takes the results other than
        // Finished and Skipped as failures. A placement id that is neither constant gives null, so
        // nothing is reported.
        Action<AdNetwork>? report = (placementId, result) switch
        {
            (REWARDED_AD_ID, VideoAdResult.Finished) => AdsManager.RewardedAdViewSuccess,
            (REWARDED_AD_ID, VideoAdResult.Skipped) => AdsManager.RewardedAdViewCancelled,
            (REWARDED_AD_ID, _) => AdsManager.RewardedAdViewFailed,
            (INTERSTITIAL_AD_ID, VideoAdResult.Finished) => AdsManager.InterstitialAdViewSuccess,
            (INTERSTITIAL_AD_ID, VideoAdResult.Skipped) => AdsManager.InterstitialAdViewCancelled,
            (INTERSTITIAL_AD_ID, _) => AdsManager.InterstitialAdViewFailed,
            _ => null,
        };
        report?.Invoke(this);
    }

    private bool IsAvailable(string placementId) => Initialized && Service.IsReady(placementId);

    /// <summary>
    /// A video that is not ready counts as a failed view at once, so the caller still gets an
    /// answer.
    /// </summary>
    private void Show(string placementId, Action<AdNetwork> failed)
    {
        if (IsAvailable(placementId)) Service.Show(placementId);
        else failed(this);
    }

    /// <summary>
    /// Requests no load itself; it only watches for the placement to become ready and reports once.
    /// </summary>
    private IEnumerator<Wait> Cache(string placementId, Action<AdNetwork> succeeded, Action<AdNetwork> failed)
    {
        // Before initialization it ends without reporting success or failure.
        if (!Initialized) yield break;
        // Waits before each test, so the tests fall at 0.5, 1.0 and so on up to 15 seconds: thirty
        // in all, then failure.
        for (var waited = CACHING_WAIT_STEP; waited <= CACHING_MAX_WAIT_TIME; waited += CACHING_WAIT_STEP)
        {
            yield return Wait.Seconds(CACHING_WAIT_STEP);
            if (!IsAvailable(placementId)) continue;
            succeeded(this);
            yield break;
        }

        failed(this);
    }
}
