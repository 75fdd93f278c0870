namespace Quarnell.Blocks.Facebook;

/// <summary>Starts the social network's SDK. Accepting the terms counts as consent to its tracking.</summary>
public sealed class FacebookManager : SdkManager<FacebookManager>
{
    private bool _waitingForInit = true;

    protected override bool DependenciesReady => PrivacyManager.IsInitialized;

    private static ISocialSdk Sdk => Online.Services.Social;

    /// <summary>Where the player came from, which this SDK does not tell us.</summary>
    public static string UASource() => "Not implemented";

    public void OnInitComplete() => _waitingForInit = false;

    public void ConsentGiven(bool isGiven)
    {
        Sdk.LogsAppEventsAutomatically = isGiven;
        Sdk.TracksForAdvertisers = isGiven;
        Sdk.CollectsAdvertiserId = isGiven;
    }

    protected override IEnumerator<Wait> StartSdk()
    {
        _waitingForInit = !Sdk.IsStarted;
        if (_waitingForInit) Sdk.Start(OnInitComplete);
        yield return Wait.While(() => _waitingForInit);
        if (!Sdk.IsStarted) yield break;

        PrivacyManager.Instance.ConsentGiven = true;
        ConsentGiven(PrivacyManager.Instance.ConsentGiven);
        yield return Wait.NextFrame;
        Sdk.ActivateApp();
    }
}
