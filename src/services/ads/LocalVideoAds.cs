namespace Tumblewick.Services;

/// <summary>An ad network with one short placeholder to show on every placement.</summary>
public sealed class LocalVideoAds(IStandInScreens screens) : LocalService, IVideoAdService
{
    public const float VideoSeconds = 5;

    private readonly List<IVideoAdListener> _listeners = [];
    private readonly HashSet<string> _reloading = [];
    private bool _playing;

    /// <summary>Real seconds from the end of a video until its placement has another.</summary>
    public float ReloadSeconds { get; set; } = 3;

    /// <summary>Switched off, the network runs but has nothing to show.</summary>
    public bool HasVideos { get; set; } = true;

    public string? GameId { get; private set; }

    public bool IsInitialized { get; private set; }

    public void AddListener(IVideoAdListener listener) => _listeners.Add(listener);

    public void Initialize(string gameId, bool testMode)
    {
        GameId = gameId;
        Answer(working: () => IsInitialized = true,
            failing: () => Tell(listener => listener.OnAdError("The ad network cannot be reached")));
    }

    public bool IsReady(string placementId) => IsInitialized && HasVideos && !_playing && !_reloading.Contains(placementId);

    public void Show(string placementId)
    {
        _playing = true;
        Answer(
            working: () =>
            {
                Tell(listener => listener.OnAdStarted(placementId));
                screens.PlayVideo(
                    VideoSeconds, watched => Finish(placementId, watched ? VideoAdResult.Finished : VideoAdResult.Skipped));
            },
            failing: () => Finish(placementId, VideoAdResult.Failed));
    }

    private void Finish(string placementId, VideoAdResult result)
    {
        _playing = false;
        Reload(placementId).Forget();
        Tell(listener => listener.OnAdFinished(placementId, result));
    }

    private async Task Reload(string placementId)
    {
        _reloading.Add(placementId);
        await Delay.RealSeconds(ReloadSeconds);
        _reloading.Remove(placementId);
        Tell(listener => listener.OnAdReady(placementId));
    }

    // A listener may add another while it is being told.
    private void Tell(Action<IVideoAdListener> news) => _listeners.ToList().ForEach(news);
}
