/*
 * Holds the arena index and the one live arena that the getters look into. Initialising a match
 * chooses the index from the forced arena or the player's stage; loading a match then destroys the
 * old arena and spawns the one at that index. The two steps are separate, so a change of index
 * shows only at the next InstantiateArena.
 */
namespace Quarnell.Tumblewick;

/// <summary>Chooses the arena from the player's stage, and puts up a fresh copy of it for every kick-off.</summary>
public sealed class ArenaManager : GenericSingleton<ArenaManager>
{
    private const int TutorialArenaIndex = 3;

    /// <summary>The green screen, one for each stage, then the tutorial's.</summary>
    internal List<SceneObject> _arenas = [];
    internal int _arenaIndex;

    private SceneObject? _currentArena;

    public ArenaManager() => _dontDestroyOnLoad = false;

    private Arena? Current => GetCurrentArena()?.Get<Arena>();

    /// <summary>
    /// IfAlive turns a destroyed arena into null, so the getters built on this one give null as
    /// well.
    /// </summary>
    public SceneObject? GetCurrentArena() => _currentArena.IfAlive();

    public RandomizationManager? GetRandomizationManager() => Current?.GetRandomizationManager();

    public IReadOnlyList<Transform>? GetBlueGoalTransforms() => Current?.GetBlueGoalTransforms();

    public IReadOnlyList<Transform>? GetRedGoalTransforms() => Current?.GetRedGoalTransforms();

    public void SetCurrentArena()
    {
        var forced = GrindleManager.Instance.GetForcedArenaId();
        // The green screen holds index 0, so stage 0 gives index 1. A forced id counts from one
        // instead: Arena1 is 3 and gives index 2.
        _arenaIndex = forced == ArenaId.None ? PlayerProfileManager.Instance.GetStage() + 1 : (int)forced - 1;
    }

    public SceneObject InstantiateArena()
    {
        GetCurrentArena()?.Destroy();
        return _currentArena = _arenas[_arenaIndex].Spawn();
    }

    public SceneObject InstantiateTutorialArena()
    {
        // The index stays on the tutorial's arena until SetCurrentArena chooses again.
        _arenaIndex = TutorialArenaIndex;
        return InstantiateArena();
    }

    protected override void WhenEnabled()
    {
        GameManager.OnInitMatch += OnInit;
        GameManager.OnLoadMatch += OnMatchLoad;
    }

    protected override void WhenDisabled()
    {
        GameManager.OnInitMatch -= OnInit;
        GameManager.OnLoadMatch -= OnMatchLoad;
        InputManager.buttonPressed.RemoveListener(OnScreenButtonPressed);
    }

    private void OnInit()
    {
        InputManager.buttonPressed.AddListener(OnScreenButtonPressed);
        SetCurrentArena();
    }

    private void OnMatchLoad() => InstantiateArena();

    private void OnScreenButtonPressed(string key)
    {
        // Only the index is chosen anew here; the arena already standing is left alone.
        if (key == InputManager.resetKeyCode.ToString()) SetCurrentArena();
    }
}
