namespace Quarnell.Tumblewick;

/// <summary>
/// The teacher of the first match. Each lesson is a stage of the saved tutorial: this sets the scene for a stage when it comes,
/// and the arena's zones, a jump or the third goal bring on the next.
/// </summary>
public sealed partial class TutorialListener : Component
{
    private const float JumpPracticeSeconds = 2, SecondsUntilHint = 6, SecondsUntilSkip = 10;
    private const int GoalsToFinish = 3;

    /// <summary>From the goal: the praise waits until the goal's banner, which flies through where it stands, has left.</summary>
    private const float GoalBannerSeconds = 2.1f;

    internal TutorialStepIds _moveRightStep, _moveLeftStep, _jumpStep, _jumpToBallStep, _scoreGoalsStep, _tutorialMatchCompleteStep;

    private float _jumpToBallTimer, _skipTutorialTimer;
    private bool _jumpToBallTextActive, _skipTutorialButtonVisible;
    private int _goalsPraised, _ownGoalsSeen;

    private static TutorialStepIds Stage
    {
        get => TutorialManager.Instance.GetTutorialStage();
        set => TutorialManager.Instance.SetTutorialStage(value, "debug", "debug");
    }

    public void ChangedActiveScene(Scene previous, Scene next)
    {
        if (next.Name != MetaScenes.Tutorial) return;

        // Only real changes are announced, and a player may have left at the very first lesson.
        if (Stage == TutorialStepIds.Step2) Stage = TutorialStepIds.Step1;
        Stage = TutorialStepIds.Step2;
    }

    public void ListenToTutorialChange(TutorialStepIds currentStage, TutorialStepIds oldStage, string from, string fromId)
    {
        if (currentStage == _moveRightStep) TeachMovingRight();
        else if (currentStage == _moveLeftStep) TeachMovingLeft();
        else if (currentStage == _jumpStep) TeachJumping();
        else if (currentStage == _jumpToBallStep) TeachReachingTheBall();
        else if (currentStage == _scoreGoalsStep) TeachScoring();
        else if (currentStage == _tutorialMatchCompleteStep) Complete();
        else if (currentStage > _tutorialMatchCompleteStep) StopCountingGoals();
    }

    public void ButtonPressed(string key)
    {
        if (key != nameof(Key.W) || Stage != TutorialStepIds.Step4) return;
        InputManager.buttonPressed.RemoveListener(ButtonPressed);
        Run(ShowHitBallWithDelay());
    }

    protected override void WhenEnabled()
    {
        TutorialManager.OnTutorialChanged += ListenToTutorialChange;
        Scenes.ActiveChanged += ChangedActiveScene;
    }

    protected override void WhenDisabled()
    {
        TutorialManager.OnTutorialChanged -= ListenToTutorialChange;
        Scenes.ActiveChanged -= ChangedActiveScene;
        InputManager.buttonPressed.RemoveListener(ButtonPressed);
        _arenaTutorial.IfAlive()?.Object.Destroy();
        CharacterManager.InstanceIfAny?.DestroyTutorialCharacters();
    }

    protected override void EachFrame()
    {
        if (!_arenaTutorial.IsAlive()) return;
        if (Stage == _jumpToBallStep) HintWhenSlow();
        if (Stage != _scoreGoalsStep) return;
        WatchScore();
        OfferSkipWhenSlow();
    }

    /// <summary>Time runs again while the screen fades, and a late goal would set off the reload of a real match.</summary>
    private static void StopCountingGoals()
    {
        foreach (var ball in Scenes.FindAll<GoalHitListener>()) ball.Enabled = false;
    }

    private IEnumerator<Wait> ShowHitBallWithDelay()
    {
        yield return Wait.Seconds(JumpPracticeSeconds);
        Stage = _jumpToBallStep;
    }

    private void HintWhenSlow()
    {
        _jumpToBallTimer += Time.Delta;
        if (_jumpToBallTimer <= SecondsUntilHint || _jumpToBallTextActive) return;
        _jumpToBallTextActive = true;
        Say(Instruction.JumpToBallHint);
    }

    private void WatchScore()
    {
        WatchOwnGoals();
        var goals = GameManager.Instance.blueScore;
        if (goals <= _goalsPraised) return;
        _goalsPraised = goals;
        ClearWords();
        if (goals >= GoalsToFinish)
        {
            Stage = _tutorialMatchCompleteStep;
            return;
        }

        Say(goals == 1 ? Instruction.AfterFirstGoal : Instruction.AfterSecondGoal, GoalBannerSeconds);
        CharacterManager.Instance.DestroyTutorialCharacters();
        CharacterManager.Instance.InstantiateTutorialCharacters();
    }

    /// <summary>A ball knocked into the player's own net brings the goal's banner too: the words make way for it, and come back.</summary>
    private void WatchOwnGoals()
    {
        var ownGoals = GameManager.Instance.redScore;
        if (ownGoals <= _ownGoalsSeen) return;
        _ownGoalsSeen = ownGoals;
        ClearWords();
        Say(_lastInstruction, GoalBannerSeconds);
    }

    private void OfferSkipWhenSlow()
    {
        if (_skipTutorialTimer > SecondsUntilSkip && !_skipTutorialButtonVisible)
        {
            _skipTutorialButtonVisible = true;
            Show(_skipTutorialButton);
        }

        _skipTutorialTimer += Time.Delta;
    }
}
