namespace Quarnell.Blocks.Meta;

/// <summary>One step of the menu's tutorial. When the saved stage is its start stage, it turns to a page and explains it.</summary>
public class TutorialBase : Component
{
    internal TutorialStepIds TutorialStartStage = TutorialStepIds.None, TutorialEndStage = TutorialStepIds.None;

    /// <summary>Without one, the step moves straight to its end stage.</summary>
    internal PopupOpener? _tutorialPopup;

    private TutorialStep? _step;
    private TutorialStepInfo? _info;

    protected override void WhenEnabled()
    {
        if (MenuHandler.Initialized) Init();
        else MenuHandler.OnInit += Init;
    }

    protected override void WhenDisabled()
    {
        MenuHandler.OnInit -= Init;
        TutorialManager.OnTutorialChanged -= ListenToTutorialChange;
    }

    protected virtual void DoTutorial()
    {
        if (_tutorialPopup?.OpenPopup().Find<BasicTutorialPopup>() is { } popup && _step is not null && _info is not null)
        {
            popup.Setup(_info.popupTitle, _info.popupDescription, _step.ctaMenu, TutorialEndStage);
        }
        else
        {
            TutorialManager.Instance.SetTutorialStage(TutorialEndStage, "debug", "debug");
        }
    }

    private void Init()
    {
        MenuHandler.OnInit -= Init;
        if (GameWrapper.Instance.TutorialConfig.TryToGetStep(TutorialStartStage, out var step)) _step = step;
        if (GameWrapper.Instance.TutorialWrapper.TryGetStepInfo(TutorialStartStage, out var info)) _info = info;
        if (TutorialManager.Instance.GetTutorialStage() == TutorialStartStage) Run(WaitForPopupsToBeClosedFully());
        TutorialManager.OnTutorialChanged += ListenToTutorialChange;
    }

    private void ListenToTutorialChange(TutorialStepIds currentStage, TutorialStepIds oldStage, string from, string fromId)
    {
        if (currentStage == TutorialStartStage) Run(WaitForPopupsToBeClosedFully());
    }

    private IEnumerator<Wait> WaitForPopupsToBeClosedFully()
    {
        // A popup outlives the menu, so none may be opened while the player is on the way into a match.
        yield return Wait.While(
            () => RewardPopup.ShowingRewards || SceneLoader.Instance.CurrentSceneLoadingState != SceneLoadingState.Done);
        MenuHandler.GoToMenu(_step?.startMenu ?? MenuIds.None);
        DoTutorial();
    }
}
