using static Quarnell.Blocks.Bootstrap.GameBootstrapper;

namespace Quarnell.Blocks.Meta;

// How long each stage of loading took. The first two are over before analytics is up, so they are reported together.
public sealed partial class AnalyticsManagerMeta
{
    private void OnGameLoadingStatusChanged()
    {
        if (CurrentLoadingStatus == GameLoadingStatus.NextScene)
        {
            SendLoaded(GameLoadingStatus.PreSplash, began: 0, ended: TimeInPresplash);
            SendLoaded(GameLoadingStatus.Splash, TimeInPresplash, TimeInSplash);
        }
        else if (CurrentLoadingStatus == GameLoadingStatus.Done)
        {
            SendLoaded(GameLoadingStatus.NextScene, TimeInSplash, TimeInNextScene);
            SendLoaded(GameLoadingStatus.Done, TimeInNextScene, Time.Real);
        }
    }

    private void SendLoaded(GameLoadingStatus stage, float began, float ended) =>
        Send(AnalyticsEventsMeta.GameLoadingStatusChanged, AnalyticsEventsMetaStumps.GameLoadingStatusStump(), "Init", "Init",
            ("StateLoaded", stage), ("TimeToLoad", ended), ("Delta", ended - began));
}
