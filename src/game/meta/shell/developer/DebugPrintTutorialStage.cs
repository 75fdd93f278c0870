namespace Quarnell.Blocks.Meta;

/// <summary>Shows the saved tutorial stage in the label beside it.</summary>
public sealed class DebugPrintTutorialStage : Component
{
    protected override void EachFrame()
    {
        if (TutorialManager.IsInitialized) Find<Label>()?.Text = TutorialManager.Instance.GetTutorialStage().ToString();
    }
}
