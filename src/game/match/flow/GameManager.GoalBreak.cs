namespace Quarnell.Tumblewick;

// After a goal: a moment of slow motion, then a new game scene behind a still of the old one.
public sealed partial class GameManager
{
    private const float GoalTimeScale = 0.05f;

    /// <summary>Real seconds from a goal to the reload.</summary>
    internal float _breakTime = 1;

    /// <summary>Covers the screen with <see cref="fakeImage"/> while there is no game scene to see.</summary>
    internal SceneObject fake = null!;
    internal Image fakeImage = null!;

    /// <summary>Set from a goal until its reload begins.</summary>
    private Routine? _resetRoutine;

    /// <summary>From a goal until play starts again. It runs on the scene loader, which outlives the match.</summary>
    private Routine? _goalBreak;
    private bool _isReloading;

    /// <summary>A goal has fallen, and the game scene is about to be replaced.</summary>
    public static event Action? OnReloadMatch;

    public float BreakTime => _breakTime;

    /// <summary>Answers a goal.</summary>
    public void EnableSlowMo()
    {
        if (GameIsEnding || _resetRoutine is not null) return;
        if (!useMLTrainingMode) SetTimeScale(GoalTimeScale);

        // A golden goal is the scoreboard's to end. Two balls can fall in at once and leave the score level: then play goes on.
        if (gameTime < 0 && blueScore != redScore) return;
        OnReloadMatch?.Invoke();
        _resetRoutine = _goalBreak = SceneLoader.Instance.Run(AnotherMatch());
    }

    /// <summary>A match left during a goal break has no scene to reload.</summary>
    protected override void WhenDestroyed() => _goalBreak?.Stop();

    /// <summary>Starts the match over behind a crossfade. To be run on the scene loader.</summary>
    public IEnumerator<Wait> ResetMatch()
    {
        yield return Wait.For(SceneLoader.Instance.DoTransitionIn(TransitionType.Crossfade));
        yield return Wait.For(ReloadGameScene());
        yield return Wait.For(SceneLoader.Instance.DoTransitionOut(TransitionType.Crossfade));
        StartMatch(3);
    }

    private IEnumerator<Wait> AnotherMatch()
    {
        yield return Wait.RealSeconds(_breakTime);
        foreach (var effect in Scenes.FindAll<ParticleEmitter>()) effect.Object.SetActive(false);
        yield return Wait.EndOfFrame;

        fakeImage.Sprite = ScreenCapture.Take();
        fake.SetActive(true);
        yield return Wait.For(ReloadGameScene());
        fake.SetActive(false);
        fakeImage.Sprite.Release();
        StartAnotherMatch();
    }

    private IEnumerator<Wait> ReloadGameScene()
    {
        (_resetRoutine, _isReloading) = (null, true);
        SetTimeScale(_timeScale);
        yield return Wait.For(SceneLoader.Instance.UnloadScene(MatchScenes.Game));

        // Frozen before the new scoreboard arrives, or its clock could run out ahead of the whistle.
        SetTimeScale(0);
        yield return Wait.For(SceneLoader.Instance.LoadSceneAdditive(MatchScenes.Game));
        Scenes.SetActive(MatchScenes.Game);
        LoadMatch();
        _isReloading = false;
    }
}
