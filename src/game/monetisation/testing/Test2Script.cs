/*
 * Drives AdsManager from buttons and shows its answers, with one label and one show button for
 * interstitial ads and another pair for rewarded ones. Each click logs its name and clears the
 * label through Begin, then calls the manager. A question about availability is answered on the
 * spot, in the label and the button; caching and showing are answered by the manager's static
 * events, which reach the show buttons through Offer. The listeners are attached only while the
 * screen is enabled.
 */
using System.Runtime.CompilerServices;

namespace Quarnell.Blocks.Monetisation;

/// <summary>A developer's screen for trying out the ads manager by hand.</summary>
public sealed class Test2Script : Component
{
    internal Label InterstitialAvailableText = null!, RewardedAvailableText = null!;
    /// <summary>
    /// Have to be assigned before the screen is enabled, as WhenEnabled already writes to both.
    /// </summary>
    internal Button ShowInterstitialButton = null!, ShowRewardedButton = null!;

    public void IsInterstitialAvailableClicked()
    {
        Begin(InterstitialAvailableText);
        ShowAvailability(InterstitialAvailableText, ShowInterstitialButton, AdsManager.Instance.IsInterstitialAdAvailable());
    }

    public void CacheInterstitialAdClicked()
    {
        Begin(InterstitialAvailableText);
        // Locked before the request, so that an event raised during the call still has the last
        // word on the button.
        ShowInterstitialButton.Interactable = false;
        AdsManager.Instance.CacheInterstitialAd();
    }

    public void ShowInterstitialAdClicked()
    {
        Begin(InterstitialAvailableText);
        AdsManager.Instance.ShowInterstitialAd();
    }

    public void IsRewardedAvailableClicked()
    {
        Begin(RewardedAvailableText);
        ShowAvailability(RewardedAvailableText, ShowRewardedButton, AdsManager.Instance.IsRewardedAdAvailable());
    }

    public void CacheRewardedAdClicked()
    {
        Begin(RewardedAvailableText);
        ShowRewardedButton.Interactable = false;
        AdsManager.Instance.CacheRewardedAd();
    }

    public void ShowRewardedAdClicked()
    {
        Begin(RewardedAvailableText);
        AdsManager.Instance.ShowRewardedAd();
    }

    protected override void WhenEnabled()
    {
        // The events are static and can outlive the screen, so each subscription here needs its
        // counterpart in WhenDisabled. Without it a disabled screen would go on being called, and
        // one enabled again would answer twice.
        AdsManager.OnInitializeCompleted += OnAdsManagerInitializeCompleted;
        AdsManager.OnInterstitialAdAvailable += OnInterstitialAdAvailable;
        AdsManager.OnInterstitialAdNotAvailable += OnInterstitialAdNotAvailable;
        AdsManager.OnInterstitialAdDisplayCompleted += OnInterstitialAdDisplayCompleted;
        AdsManager.OnInterstitialAdDisplayCancelled += OnInterstitialAdDisplayCancelled;
        AdsManager.OnInterstitialAdDisplayFailed += OnInterstitialAdDisplayFailed;
        AdsManager.OnRewardedAdAvailable += OnRewardedAdAvailable;
        AdsManager.OnRewardedAdNotAvailable += OnRewardedAdNotAvailable;
        AdsManager.OnRewardedAdDisplayCompleted += OnRewardedAdDisplayCompleted;
        AdsManager.OnRewardedAdDisplayCancelled += OnRewardedAdDisplayCancelled;
        AdsManager.OnRewardedAdDisplayFailed += OnRewardedAdDisplayFailed;
        // Nothing has been asked about the ads yet, so showing is locked until a check or an event
        // allows it.
        ShowInterstitialButton.Interactable = ShowRewardedButton.Interactable = false;
    }

    protected override void WhenDisabled()
    {
        AdsManager.OnInitializeCompleted -= OnAdsManagerInitializeCompleted;
        AdsManager.OnInterstitialAdAvailable -= OnInterstitialAdAvailable;
        AdsManager.OnInterstitialAdNotAvailable -= OnInterstitialAdNotAvailable;
        AdsManager.OnInterstitialAdDisplayCompleted -= OnInterstitialAdDisplayCompleted;
        AdsManager.OnInterstitialAdDisplayCancelled -= OnInterstitialAdDisplayCancelled;
        AdsManager.OnInterstitialAdDisplayFailed -= OnInterstitialAdDisplayFailed;
        AdsManager.OnRewardedAdAvailable -= OnRewardedAdAvailable;
        AdsManager.OnRewardedAdNotAvailable -= OnRewardedAdNotAvailable;
        AdsManager.OnRewardedAdDisplayCompleted -= OnRewardedAdDisplayCompleted;
        AdsManager.OnRewardedAdDisplayCancelled -= OnRewardedAdDisplayCancelled;
        AdsManager.OnRewardedAdDisplayFailed -= OnRewardedAdDisplayFailed;
    }

    /// <summary>
    /// The compiler fills in operation with the calling method's name, so a click that caches a
    /// rewarded ad logs "CacheRewardedAdClicked".
    /// </summary>
    private static void Begin(Label answer, [CallerMemberName] string operation = "")
    {
        Log.Info(operation);
        answer.Text = "";
    }

    private static void ShowAvailability(Label answer, Button show, bool available) =>
        (answer.Text, show.Interactable) = (available ? "Yes" : "No", available);

    /// <summary>
    /// Hands the listener's name on explicitly, since Trace would otherwise log "Offer". For an
    /// available rewarded ad the line reads "TestScript.OnRewardedAdAvailable", with the other
    /// screen's prefix.
    /// </summary>
    private static void Offer(Button show, bool available, [CallerMemberName] string listener = "")
    {
        TestScript.Trace(listener);
        show.Interactable = available;
    }

    private static void OnAdsManagerInitializeCompleted() => TestScript.Trace();

    private void OnInterstitialAdAvailable() => Offer(ShowInterstitialButton, true);
    private void OnInterstitialAdNotAvailable() => Offer(ShowInterstitialButton, false);
    /// <summary>
    /// However a display ends, the button goes off until an ad is reported available again or a
    /// check says yes.
    /// </summary>
    private void OnInterstitialAdDisplayCompleted() => Offer(ShowInterstitialButton, false);
    private void OnInterstitialAdDisplayCancelled() => Offer(ShowInterstitialButton, false);
    private void OnInterstitialAdDisplayFailed() => Offer(ShowInterstitialButton, false);
    private void OnRewardedAdAvailable() => Offer(ShowRewardedButton, true);
    private void OnRewardedAdNotAvailable() => Offer(ShowRewardedButton, false);
    private void OnRewardedAdDisplayCompleted() => Offer(ShowRewardedButton, false);
    private void OnRewardedAdDisplayCancelled() => Offer(ShowRewardedButton, false);
    private void OnRewardedAdDisplayFailed() => Offer(ShowRewardedButton, false);
}
