/*
 * Shows video ads by placement, with outcomes going to the added listeners, as Show returns
 * nothing.
 */
namespace Quarnell.Engine;

public interface IVideoAdService
{
    bool IsInitialized { get; }

    void AddListener(IVideoAdListener listener);

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placementId);

    void Show(string placementId);
}
