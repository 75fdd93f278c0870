namespace Quarnell.Blocks.Bootstrap;

/// <summary>A component of which there is only one: the first wins, and a later one destroys its whole object.</summary>
/// <typeparam name="T">The deriving class.</typeparam>
public abstract class GenericSingleton<T> : Component where T : GenericSingleton<T>
{
    private static T? _instance;

    /// <summary>Switched off for a singleton that must end with its scene.</summary>
    internal bool _dontDestroyOnLoad = true;

    static GenericSingleton() => App.WantsToQuit += () => ApplicationIsQuitting = true;

    public static bool ApplicationIsQuitting { get; private set; }

    public static bool Initialized { get; protected set; }

    /// <summary>
    /// The registered one, else the first in the loaded scenes. When there is none, that is logged and the answer is null.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (_instance.IsAlive() || ApplicationIsQuitting) return _instance!;
            _instance = Scenes.Find<T>();
            if (_instance is null) Log.Error($"Couldn't find an instance of type {typeof(T).Name}");
            return _instance!;
        }
    }

    /// <summary>The registered one, for callers that can do without it: nothing is searched and nothing logged.</summary>
    public static T? InstanceIfAny => _instance.IfAlive();

    protected sealed override void WhenCreated()
    {
        // A neighbour that was created first may have found this very one by searching.
        if (_instance.IsAlive() && _instance != this)
        {
            Object.Destroy();
            return;
        }

        Initialized = false;
        _instance = (T)this;
        if (_dontDestroyOnLoad) Object.KeepForRun();
        Initialize();
        OnAwake();
    }

    protected virtual void OnAwake() { }

    protected virtual void Initialize() => Initialized = true;
}
