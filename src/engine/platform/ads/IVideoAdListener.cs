/*
 * Hears how video ads fare; only OnAdFinished must be implemented, as the rest default to nothing.
 */
namespace Quarnell.Engine;

public interface IVideoAdListener
{
    void OnAdReady(string placementId) { }

    void OnAdError(string message) { }

    void OnAdStarted(string placementId) { }

    void OnAdFinished(string placementId, VideoAdResult result);
}
