namespace Quarnell.Blocks.Firebase;

/// <summary>Switches the mobile backend's analytics on, and keeps its id for this install in the privacy record.</summary>
public sealed class FirebaseManager : SdkManager<FirebaseManager>
{
    protected override bool DependenciesReady => SaveGameManager.IsInitialized && PrivacyManager.IsInitialized;

    protected override IEnumerator<Wait> StartSdk()
    {
        var sdk = Online.Services.Backend;
        sdk.CollectionEnabled = true;
        var request = sdk.GetAppInstanceIdAsync();
        yield return request;

        if (request.IsCompletedSuccessfully) PrivacyManager.Instance.PseudoAnonymousAnalyticsId = request.Result;
        else Log.Warning($"The analytics backend gave no id: {request.Exception?.InnerException?.Message}");
    }
}
