namespace Quarnell.Blocks.RemoteConfig;

/// <summary>Something that reads its data from remote configuration, once there is an answer.</summary>
/// <typeparam name="T">The deriving class.</typeparam>
public abstract class RemoteWrapper<T> where T : RemoteWrapper<T>
{
    public event Action? OnInitialized;

    public event Action<bool>? OnDataLoaded;

    public bool Initialized { get; private set; }

    public bool RemoteDataLoaded { get; protected set; }

    /// <summary>Run by the owner. With an answer in force it loads once; before that, it loads at every answer.</summary>
    public IEnumerator<Wait> Initialize()
    {
        yield return Wait.Until(() => RemoteManager.IsInitialized);
        if (RemoteManager.dataFetched) LoadRemotes();
        else RemoteManager.remoteDataLoaded.AddListener(LoadRemotesNow);

        Initialized = true;
        OnInitialized?.Invoke();
    }

    public void LoadRemotesNow()
    {
        LoadRemotes();
        OnDataLoaded?.Invoke(RemoteDataLoaded);
    }

    protected virtual void LoadRemotes() => RemoteDataLoaded = true;
}
