/*
 * Turns the adapter's reports into static events that the rest of the game can listen to. Each
 * report method raises one event and drops the adapter it was given, so listeners learn what
 * happened but not which network it came from. AdNetworkInitialized also sets AdsInitialized, the
 * flag that lets requests through to the network.
 */
namespace Quarnell.Blocks.Monetisation;

// What the adapter reports, and the event that each report becomes.
public sealed partial class AdsManager
{
    public delegate void InitializeCompleted();
    public delegate void InterstitialAdAvailable();
    public delegate void InterstitialAdNotAvailable();
    public delegate void InterstitialAdDisplayCompleted();
    public delegate void InterstitialAdDisplayCancelled();
    public delegate void InterstitialAdDisplayFailed();
    public delegate void RewardedAdAvailable();
    public delegate void RewardedAdNotAvailable();
    public delegate void RewardedAdDisplayCompleted();
    public delegate void RewardedAdDisplayCancelled();
    public delegate void RewardedAdDisplayFailed();

    /// <summary>
    /// Being static, these events hold their handlers until they are removed, even when the manager
    /// is replaced.
    /// </summary>
    public static event InitializeCompleted? OnInitializeCompleted;
    public static event InterstitialAdAvailable? OnInterstitialAdAvailable;
    public static event InterstitialAdNotAvailable? OnInterstitialAdNotAvailable;
    public static event InterstitialAdDisplayCompleted? OnInterstitialAdDisplayCompleted;
    public static event InterstitialAdDisplayCancelled? OnInterstitialAdDisplayCancelled;
    public static event InterstitialAdDisplayFailed? OnInterstitialAdDisplayFailed;
    public static event RewardedAdAvailable? OnRewardedAdAvailable;
    public static event RewardedAdNotAvailable? OnRewardedAdNotAvailable;
    public static event RewardedAdDisplayCompleted? OnRewardedAdDisplayCompleted;
    public static event RewardedAdDisplayCancelled? OnRewardedAdDisplayCancelled;
    public static event RewardedAdDisplayFailed? OnRewardedAdDisplayFailed;

    public void AdNetworkInitialized(AdNetwork adNetwork)
    {
        // Later reports are ignored until SetUp clears the flag, so listeners hear of one start
        // per setup.
        if (AdsInitialized) return;
        // Set before the event, so that a handler which requests an ad at once reaches the network
        // instead of starting it again.
        AdsInitialized = true;
        OnInitializeCompleted?.Invoke();
    }

    public void InterstitialAdCacheSuccess(AdNetwork adNetwork) => OnInterstitialAdAvailable?.Invoke();
    /// <summary>
    /// From the video adapter, this comes after fifteen seconds of waiting in vain.
    /// </summary>
    public void InterstitialAdCacheFailed(AdNetwork adNetwork) => OnInterstitialAdNotAvailable?.Invoke();
    public void InterstitialAdViewSuccess(AdNetwork adNetwork) => OnInterstitialAdDisplayCompleted?.Invoke();
    public void InterstitialAdViewCancelled(AdNetwork adNetwork) => OnInterstitialAdDisplayCancelled?.Invoke();
    /// <summary>
    /// Reached in two ways: the ad was not ready when it was to be shown, or it ended neither
    /// finished nor skipped.
    /// </summary>
    public void InterstitialAdViewFailed(AdNetwork adNetwork) => OnInterstitialAdDisplayFailed?.Invoke();
    public void RewardedAdCacheSuccess(AdNetwork adNetwork) => OnRewardedAdAvailable?.Invoke();
    public void RewardedAdCacheFailed(AdNetwork adNetwork) => OnRewardedAdNotAvailable?.Invoke();
    /// <summary>
    /// The video adapter reports this only for a Finished result; a skipped video goes to
    /// RewardedAdViewCancelled instead.
    /// </summary>
    public void RewardedAdViewSuccess(AdNetwork adNetwork) => OnRewardedAdDisplayCompleted?.Invoke();
    public void RewardedAdViewCancelled(AdNetwork adNetwork) => OnRewardedAdDisplayCancelled?.Invoke();
    public void RewardedAdViewFailed(AdNetwork adNetwork) => OnRewardedAdDisplayFailed?.Invoke();
}
