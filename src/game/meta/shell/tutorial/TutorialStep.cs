namespace Quarnell.Blocks.Meta;

public sealed class TutorialStep
{
    public TutorialStepIds id;

    /// <summary>The page that is shown when the step starts.</summary>
    public MenuIds startMenu;

    /// <summary>The page that the popup's button leads to.</summary>
    public MenuIds ctaMenu;
}
