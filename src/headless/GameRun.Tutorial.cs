namespace Tumblewick.Headless;

// Through the first-time tutorial, from where StartAsNewPlayer leaves off.
public sealed partial class GameRun
{
    public TutorialStepIds TutorialStage => TutorialManager.Instance.GetTutorialStage();

    /// <summary>Does the lessons until one of them, or a later one, has begun.</summary>
    public void PlayTutorialUntil(TutorialStepIds stage) => Play(new TutorialPupil(), red: null, until: () => TutorialStage >= stage);

    /// <summary>Plays it to its end, and goes on to the first whistle of the first match.</summary>
    public void PlayTutorial()
    {
        PlayTutorialUntil(TutorialStepIds.Step8);
        LeaveTutorialBy("TutorialComplete/Play");
    }

    /// <summary>Plays until it may be skipped, and goes on to the first whistle of the first match.</summary>
    public void SkipTutorial()
    {
        PlayTutorialUntil(TutorialStepIds.Step6);
        LeaveTutorialBy("TutorialHud/Skip");
    }

    private void LeaveTutorialBy(string button)
    {
        WaitFor(button, withinSeconds: 15);
        if (SteersByPointer) Click(button);
        else Tap(Key.Space);
        RunUntil(() => IsInMatch);
        WaitForKickOff();
    }
}
