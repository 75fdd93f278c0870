/*
 * Stages the tutorial one lesson at a time. ListenToTutorialChange calls a Teach method or
 * Complete when the stage changes, and each alters only what differs from the lesson before, so
 * they rely on running in order. TeachMovingRight has to come first, because it creates the arena
 * and sets _arenaTutorial, which the others read. Props and words move through Show, Hide and Say,
 * which stop a motion still running on the same target.
 */
namespace Quarnell.Tumblewick;

// What each lesson shows, hides and allows.
public sealed partial class TutorialListener
{
    private const float EndCardScale = 0.85f;

    internal Button _leftButton = null!, _rightButton = null!, _jumpButton = null!;
    internal SceneObject _leftButtonHighlight = null!, _rightButtonHighlight = null!, _jumpButtonHighlight = null!;
    internal SceneObject _endOfTutorialPopup = null!, _endOfTutorialPopupContent = null!;
    internal SceneObject _skipTutorialButton = null!;

    private ArenaTutorial _arenaTutorial = null!;

    /// <summary>A button that is switched off under the finger can no longer send its own release.</summary>
    public static void SetButtonToNormalState(Button button, string keyCode)
    {
        InputManager.Instance.ButtonReleased(keyCode);
        button.Object.Children[0].Get<ButtonSpriteSwapper>().SetNormalSprite();
    }

    private void TeachMovingRight()
    {
        InitTutorialObjects();
        Allow(left: false, right: true, jump: false);
        Highlight(_rightButtonHighlight);
        // Started directly instead of through Say, as there are no old words to shrink;
        // _lastInstruction already holds Move, its default of 0.
        _textScaleRoutine = Run(ScaleInText(Instruction.Move));
        Show(_arenaTutorial.GetMarkedArea1());
        _arenaTutorial.GetMarkedArea2().SetActive(false);
        _arenaTutorial.GetJumpBall().SetActive(false);
    }

    private void TeachMovingLeft()
    {
        Allow(left: true, right: false, jump: false);
        // The right button has just been switched off, perhaps while held, so the release of D is
        // sent by hand or the key would stay pressed.
        SetButtonToNormalState(_rightButton, nameof(Key.D));
        Highlight(_leftButtonHighlight);
        Hide(_arenaTutorial.GetMarkedArea1());
        Show(_arenaTutorial.GetMarkedArea2());
    }

    private void TeachJumping()
    {
        // ButtonPressed takes itself off again once it accepts a jump; WhenDisabled does so if
        // none came.
        InputManager.buttonPressed.AddListener(ButtonPressed);
        Allow(left: true, right: true, jump: true);
        Highlight(_jumpButtonHighlight);
        Say(Instruction.Jump);
        Hide(_arenaTutorial.GetMarkedArea2());
    }

    private void TeachReachingTheBall()
    {
        Say(Instruction.JumpToBall);
        Show(_arenaTutorial.GetJumpBall());
        Show(_arenaTutorial.GetBallArrow());
    }

    private void TeachScoring()
    {
        Say(Instruction.Score);
        Hide(_arenaTutorial.GetJumpBall());
        // No glow equals null, so all three go dark.
        Highlight(null);
        ArenaManager.Instance.GetRandomizationManager()!.SpawnTutorialBall();
        Show(_arenaTutorial.GetGoalArrow());
        Hide(_arenaTutorial.GetBallArrow());
    }

    private void Complete()
    {
        Hide(_arenaTutorial.GetGoalArrow());
        // Shrinks in real time, unlike Say, whose game-time motion would stand still once the time
        // scale is 0.
        Hide(_arenaTutorial.GetTutorialText3D().Object);
        GameManager.Instance.blueScore = GameManager.Instance.redScore = 0;
        GameManager.Instance.SetTimeScale(0);
        _endOfTutorialPopup.SetActive(true);
        Show(_endOfTutorialPopupContent, EndCardScale);
    }

    private void InitTutorialObjects()
    {
        _arenaTutorial = ArenaManager.Instance.InstantiateTutorialArena().Get<ArenaTutorial>();
        CharacterManager.Instance.InstantiateTutorialCharacters();
    }

    private void Allow(bool left, bool right, bool jump)
    {
        _leftButton.Get<PointerTrigger>().Enabled = _leftButton.Interactable = left;
        _rightButton.Get<PointerTrigger>().Enabled = _rightButton.Interactable = right;
        _jumpButton.Object.SetActive(jump);
    }

    private void Highlight(SceneObject? lit)
    {
        foreach (var glow in new[] { _leftButtonHighlight, _rightButtonHighlight, _jumpButtonHighlight }) glow.SetActive(glow == lit);
    }
}
