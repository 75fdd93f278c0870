namespace Quarnell.Blocks.Meta;

/// <summary>Where the tutorials begin and end, and the pages that each step of the menu's tutorial visits.</summary>
public sealed class TutorialConfigScriptable : Asset
{
    /// <summary>A player below this stage starts on the practice pitch instead of in the menu.</summary>
    public TutorialStepIds gameplayTutorialStage = TutorialStepIds.Step0;

    /// <summary>The stage at which the inventory page starts to highlight the way to the first upgrade.</summary>
    public TutorialStepIds metaTutorialStartStage = TutorialStepIds.Step10;

    internal List<TutorialStep> _tutorialSteps = [];

    public bool TryToGetStep(TutorialStepIds id, out TutorialStep step) => _tutorialSteps.TryFind(row => row.id == id, out step);
}
