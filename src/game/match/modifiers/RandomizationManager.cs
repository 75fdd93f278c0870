/*
 * Runs a kick-off from draw to effect. WhenStarted collects the goals, CheckCrazyModes draws a
 * modifier and announces it, and InvokeCrazyModes waits out the roulette before
 * ImplementCrazyModes spawns the balls and applies the modifier. _selectedCrazyMode carries the
 * draw across that wait, and Impose sets it too before calling ImplementCrazyModes directly. A
 * goal freezes the spawned balls through the listener held while the component is enabled.
 */
namespace Quarnell.Tumblewick;

/// <summary>
/// Puts the ball into play, and once a goal has been scored may draw a modifier for the kick-off.
/// It is part of the arena, so every kick-off has a fresh one.
/// </summary>
public sealed partial class RandomizationManager : Component
{
    /// <summary>Real seconds for which the roulette spins before its result takes effect.</summary>
    private const float RouletteTime = 1.25f;
    private const float LastSecondsWithoutModifiers = 5;

    internal float _slowMoTimeScale = 0.6f;
    internal List<SceneObject> _listOfInteractables = [];
    internal int _maxInteractableAmount = 1;

    internal float _americanFootballPercent = 5, _multiballPercent = 5, _ballsizePercent = 5, _interactablesPercent = 5;
    internal int _bigGoalPercent = 5, _shiftingGoalsPercent = 5, _slowMoPercent = 5;

    internal CrazyMode _selectedCrazyMode;
    internal bool crazyModesEnabled = true;

    private readonly List<SceneObject> _spawnedInteractables = [];

    /// <summary>At most once a kick-off, and never with <see cref="CrazyMode.None"/>.</summary>
    public static event Action<CrazyMode>? crazyMode;

    public enum CrazyMode
    {
        None = 0,
        Multiball = 1,
        AmericanFootball = 2,
        BigGoals = 3,
        ShiftingGoals = 4,
        CustomBall = 5,
        SlowMotion = 6,
        Interactables = 7,
    }

    protected override void WhenEnabled() => GoalHitListener.goalEvent.AddListener(FreezeBalls);

    protected override void WhenDisabled() => GoalHitListener.goalEvent.RemoveListener(FreezeBalls);

    protected override void WhenStarted()
    {
        // At 0-0 nothing has been scored yet, so every roll fails and the ball comes without a
        // modifier.
        if (GameManager.Instance is { blueScore: 0, redScore: 0 }) crazyModesEnabled = false;
        var arena = ArenaManager.Instance;
        _arenaGoals = [.. arena.GetBlueGoalTransforms() ?? [], .. arena.GetRedGoalTransforms() ?? []];

        // The tutorial brings its own ball.
        if (TutorialManager.Instance.GetTutorialStage() <= TutorialStepIds.Step8) return;
        CheckCrazyModes();
        // Without a modifier there is no roulette to wait for, so the wait is 0 and
        // InvokeCrazyModes skips its yield.
        Run(InvokeCrazyModes(_selectedCrazyMode == CrazyMode.None ? 0 : RouletteTime));
    }

    /// <summary>
    /// In training the draw is discarded, so no event is raised and the ball comes without the
    /// roulette's wait.
    /// </summary>
    private void CheckCrazyModes()
    {
        var drawn = DrawCrazyMode();
        _selectedCrazyMode = GameManager.Instance.useMLTrainingMode ? CrazyMode.None : drawn;
        if (_selectedCrazyMode != CrazyMode.None) SendCrazyMode(_selectedCrazyMode);
    }

    /// <summary>
    /// The first roll that succeeds wins, so order shifts the odds. At 5 percent each, Multiball
    /// gets 5, AmericanFootball 95% of that, 4.75, and Interactables about 3.7; no modifier comes
    /// about 70 times in 100.
    /// </summary>
    private CrazyMode DrawCrazyMode()
    {
        if (RollDice(_multiballPercent)) return CrazyMode.Multiball;
        if (RollDice(_americanFootballPercent)) return CrazyMode.AmericanFootball;
        if (RollDice(_ballsizePercent)) return CrazyMode.CustomBall;
        if (RollDice(_shiftingGoalsPercent)) return CrazyMode.ShiftingGoals;
        if (RollDice(_bigGoalPercent)) return CrazyMode.BigGoals;
        if (RollDice(_slowMoPercent)) return CrazyMode.SlowMotion;
        if (RollDice(_interactablesPercent) && _listOfInteractables.Count > 0) return CrazyMode.Interactables;
        return CrazyMode.None;
    }

    /// <summary>
    /// The roll starts at 0, so a percent of 0 never succeeds. The clock must read more than five
    /// seconds; at exactly 5 it fails.
    /// </summary>
    private bool RollDice(float percent) =>
        crazyModesEnabled && GameManager.Instance.gameTime > LastSecondsWithoutModifiers && Dice.Range(0, 100) < percent;

    private void SendCrazyMode(CrazyMode mode)
    {
        // Cleared before the event, so handlers already find further draws switched off.
        crazyModesEnabled = false;
        crazyMode?.Invoke(mode);
    }

    private IEnumerator<Wait> InvokeCrazyModes(float waitTime)
    {
        if (waitTime > 0) yield return Wait.RealSeconds(waitTime);
        ImplementCrazyModes();
    }

    private void ImplementCrazyModes()
    {
        var mode = _selectedCrazyMode;
        SpawnKickOffBalls(mode);
        // Each goal runs its own loop, and the loops meet only in _shiftTimer.
        if (mode == CrazyMode.ShiftingGoals) _arenaGoals.ForEach(goal => Run(ShiftingGoals(goal)));
        if (mode == CrazyMode.BigGoals) ChangeGoalSize();
        // Set for every mode, so a kick-off without slow motion also returns the time scale to 1.
        GameManager.Instance._timeScale = mode == CrazyMode.SlowMotion ? _slowMoTimeScale : 1;

        if (mode == CrazyMode.Interactables)
        {
            // The + 1 lets the maximum itself be drawn: with the default of 1, the range is 1 to 2
            // and gives one object.
            SpawnInteractables(Dice.Range(1, _maxInteractableAmount + 1));
            TumblewickAudioManager.Instance.PlayInteractableSFX(InteractableSFX.SheepIncome);
        }
        else if (mode != CrazyMode.None)
        {
            TumblewickAudioManager.Instance.PlayEventSFX(EventSFX.BallTransformation);
        }
    }

    /// <summary>
    /// Places each object at random within the bounds of this object's own box collider, at depth
    /// 0. Picks are independent, so one template may come up more than once.
    /// </summary>
    private void SpawnInteractables(int amountOfObjects)
    {
        var area = Get<BoxCollider>().Bounds;
        for (var i = 0; i < amountOfObjects; i++)
        {
            var place = new Vector3(Dice.Range(area.Min.X, area.Max.X), Dice.Range(area.Min.Y, area.Max.Y), 0);
            _spawnedInteractables.Add(Dice.Pick(_listOfInteractables).Spawn(place, Quaternion.Identity));
        }
    }
}
