namespace Quarnell.Blocks.Bootstrap;

/// <summary>
/// A run-long manager, reached through <see cref="Instance"/>. Most need only say what they wait for
/// (<see cref="DependenciesReady"/>) and what they do then (<see cref="SetUp"/>).
/// </summary>
/// <typeparam name="T">The deriving class. Its own subclasses share its statics.</typeparam>
public abstract class GenericManager<T> : ManagerBase where T : GenericManager<T>
{
    private static GenericManager<T>? _baseInstance;

    /// <summary>Null until the manager's start-up routine has begun.</summary>
    public static T Instance { get; protected set; } = null!;

    public static bool IsInitialized { get; private set; }

    /// <summary>Tested once a frame, with no time limit.</summary>
    protected virtual bool DependenciesReady => true;

    private protected sealed override bool HasRival => _baseInstance.IsAlive();

    /// <summary>Opens records and subscribes to events, once the dependencies are ready.</summary>
    protected virtual void SetUp() { }

    /// <summary>In place of <see cref="SetUp"/>, for a manager whose own set-up takes more than a frame.</summary>
    protected virtual IEnumerator<Wait> SetUpOverTime()
    {
        SetUp();
        yield break;
    }

    protected override IEnumerator<Wait> InitializeManager()
    {
        Instance = (T)this;
        while (!DependenciesReady) yield return Wait.NextFrame;
        yield return Wait.For(SetUpOverTime());
        EndInitialization();
    }

    protected override ManagerBase GetBaseInstance() => _baseInstance = this;

    protected override void InitializationDone() => IsInitialized = true;
}
