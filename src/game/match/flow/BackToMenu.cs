namespace Quarnell.Tumblewick;

/// <summary>The tutorial's way out, into the first real match: by a button, or by the space bar.</summary>
public sealed class BackToMenu : Component
{
    public void GoToMenu()
    {
        // The stage tells whether the road has been taken, also when it was another button that took it.
        var tutorial = TutorialManager.Instance;
        if (tutorial.GetTutorialStage() >= TutorialStepIds.Step9) return;

        tutorial.SetTutorialStage(TutorialStepIds.Step9, "debug", "debug");
        GameManager.Instance.SetTimeScale(1);
        IntegrationManager.Instance.ToMatchMakingFromTutorial();
    }

    protected override void EachFrame()
    {
        if (Keyboard.WentUp(Key.Space)) GoToMenu();
    }
}
