namespace Quarnell.Tumblewick;

/// <summary>
/// The hub of one match: its clock, its score, its time scale and its events.
/// It is made anew for every match, and outlives the game scene, which is reloaded after each goal.
/// </summary>
public sealed partial class GameManager : GenericSingleton<GameManager>
{
    private const float PhysicsStepAtFullSpeed = 0.02f;

    /// <summary>Raised at the first kick-off, while the old score still stands.</summary>
    public static readonly Signal gameIsReset = new();

    public bool useMLTrainingMode;

    /// <summary>Seconds left. Below 0, time is up.</summary>
    public float gameTime = 90;

    public bool is2PMode;
    public int blueScore, redScore;
    public bool useBestToXMode;
    public int bestToX = 5;

    internal float _defaultGameTime = 90;
    internal AIPlayerManager _aiPlayerManager = null!;

    /// <summary>The speed of play, which every whistle restores.</summary>
    internal float _timeScale = 1;

    /// <summary>The modifier roulette is on screen, and holds the whistle.</summary>
    internal bool _randomModeActive;

    private Routine? _startGameWithDelayRoutine;

    public GameManager() => _dontDestroyOnLoad = false;

    /// <summary>Once a match, before the game scene is first loaded.</summary>
    public static event Action? OnInitMatch;

    /// <summary>After every load of the game scene.</summary>
    public static event Action? OnLoadMatch;

    public static event Action? OnStartMatchCountdown;

    /// <summary>The whistle of every kick-off.</summary>
    public static event Action? OnStartMatch;

    /// <summary>The real time at which the latest match was set up.</summary>
    public static float MatchStartTime { get; private set; }

    /// <summary>Between a whistle and whatever next stops or slows the match.</summary>
    public bool IsInPlay => Time.Scale > GoalTimeScale && !_isReloading && !GameIsEnding && !GameSetupScript.IsEntering;

    public void InitScene()
    {
        MatchStartTime = Time.Real;
        App.TargetFrameRate = 60;
        _defaultGameTime = gameTime;
        OnInitMatch?.Invoke();
    }

    public void LoadMatch() => OnLoadMatch?.Invoke();

    public void LoadDone() => SetTimeScale(0);

    /// <summary>The first kick-off, after a countdown of so many real seconds.</summary>
    public void StartMatch(float delay)
    {
        _startGameWithDelayRoutine?.Stop();
        _startGameWithDelayRoutine = Run(StartGameWithDelay(delay));
        OnStartMatchCountdown?.Invoke();
    }

    /// <summary>A kick-off without a countdown, which keeps the score and the clock.</summary>
    public void StartAnotherMatch() => Run(StartAnotherMatch(0));

    /// <summary>Hands the red side from the trained opponent to a second player, or back.</summary>
    public void ToggleGameMode()
    {
        _aiPlayerManager.SetUseP2AI(is2PMode);
        is2PMode = !is2PMode;
    }

    public void Reset()
    {
        gameIsReset.Invoke();
        blueScore = redScore = 0;
        _resetRoutine = null;
        gameTime = _defaultGameTime;
    }

    /// <summary>Scales the physics step along with time, so that slow motion is as smooth as play.</summary>
    public void SetTimeScale(float value)
    {
        Time.Scale = value;
        Time.PhysicsStep = PhysicsStepAtFullSpeed * Time.Scale;
    }

    public float GetDefaultTimeScale() => _timeScale;

    public void SetDefaultTimeScale(float value) => _timeScale = value;

    public void SetDefaultGameTime(float seconds) => _defaultGameTime = seconds;

    public void SetRandomModeActiveState(bool isActive) => _randomModeActive = isActive;

    private IEnumerator<Wait> StartGameWithDelay(float delay)
    {
        Reset();
        yield return Wait.RealSeconds(delay);
        BlowStartWhistle();
    }

    private IEnumerator<Wait> StartAnotherMatch(float delay)
    {
        yield return Wait.RealSeconds(delay);
        while (_randomModeActive) yield return Wait.RealSeconds(0.1f);
        BlowStartWhistle();
    }

    private void BlowStartWhistle()
    {
        if (GameIsEnding) return;
        SetTimeScale(_timeScale);
        TumblewickAudioManager.Instance.PlayEventSFX(EventSFX.StartWhistle);
        OnStartMatch?.Invoke();
    }
}
