namespace Quarnell.Blocks.Bootstrap;

/// <summary>
/// Brings the game up in two phases, on either side of the player's consent. Each loads its manager scenes
/// and waits until every manager in them has reported done.
/// </summary>
public sealed partial class GameBootstrapper : GenericSingleton<GameBootstrapper>
{
    public const string DeveloperMenuScene = "DeveloperMenu";

    internal string _splash = "Splash";
    internal List<string> Managers = ["Managers"];
    internal List<string> PostTOSManagers = ["PostTOSManagers"];

    /// <summary>Loaded first, and never unloaded.</summary>
    internal List<string> DebugMenus = ["DebugView"];

    /// <summary>A development build goes to the developer menu first.</summary>
    internal bool UseDevelopmentMenu;

    private readonly Dictionary<string, ManagerStatus> _managerStatuses = [];
    private SceneOperation? _diversion;

    public event Action<BootstrapState>? OnBootstrapStateChanged;

    public string Splash => _splash;

    public BootstrapState CurrentBootstrapState
    {
        get;
        private set
        {
            if (field == value) return;
            field = value;
            OnBootstrapStateChanged?.Invoke(value);
        }
    }

    /// <summary>The developer menu is about to replace the splash.</summary>
    public bool IsDiverting => _diversion is { IsDone: false };

    /// <summary>The class names of the managers that the present phase is still waiting for.</summary>
    public IEnumerable<string> Awaited =>
        _managerStatuses.Where(entry => entry.Value == ManagerStatus.WaitForMe).Select(entry => entry.Key);

    public void SetManagerStatus(string manager, ManagerStatus status) => _managerStatuses[manager] = status;

    public IEnumerator<Wait> InitializePreTOS()
    {
        CurrentLoadingStatus = GameLoadingStatus.Splash;
        if (App.IsDevelopment && !UseDevelopmentMenu)
        {
            Scenes.LoadAlone(_splash);
        }
        else if (App.IsDevelopment && _diversion is null && Scenes.Loaded is not [{ Name: DeveloperMenuScene }])
        {
            _diversion = Scenes.LoadAlone(DeveloperMenuScene);
            yield break;
        }

        CurrentBootstrapState = BootstrapState.Initializing;
        yield return Wait.For(BringUp([.. DebugMenus, .. Managers]));
        CurrentBootstrapState = BootstrapState.LateInitialization;

        SceneLoader.Instance.SetState(SceneLoadingState.TransitioningIn);
        yield return Wait.For(SceneLoader.Instance.DoTransitionIn(TransitionType.Crossfade));
    }

    public IEnumerator<Wait> InitializePostTOS()
    {
        yield return Wait.For(BringUp(PostTOSManagers));
        yield return Wait.Until(() => RemoteManager.dataFetched || RemoteManager.UnableToInitialize);
        CurrentBootstrapState = BootstrapState.InitializationDone;
    }

    /// <summary>Unloads the manager scenes. The managers have left them, and live on.</summary>
    public void UnloadManagers() => Run(UnloadMangersNow());

    protected override void OnAwake()
    {
        CurrentBootstrapState = BootstrapState.Uninitialized;
        Run(InitializePreTOS());
    }

    private IEnumerator<Wait> BringUp(List<string> scenes)
    {
        foreach (var scene in scenes) yield return Wait.For(SceneLoader.Instance.LoadSceneAdditive(scene));

        bool waiting;
        do
        {
            waiting = _managerStatuses.ContainsValue(ManagerStatus.WaitForMe);
            yield return Wait.NextFrame;
        }
        while (waiting);

        _managerStatuses.Clear();
    }

    private IEnumerator<Wait> UnloadMangersNow()
    {
        foreach (var scene in Managers.Concat(PostTOSManagers)) yield return Wait.For(SceneLoader.Instance.UnloadScene(scene));
    }
}
