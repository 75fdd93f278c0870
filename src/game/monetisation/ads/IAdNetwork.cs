/*
 * Sets the contract for ad networks, in which only the availability tests return an answer.
 */
namespace Quarnell;

public interface IAdNetwork
{
    void Initialize();

    void InitializeCompleted();

    void CacheInterstitialAd();

    bool IsInterstitialAdAvailable();

    void ShowInterstitialAd();

    void CacheRewardedAd();

    bool IsRewardedAdAvailable();

    void ShowRewardedAd();
}
