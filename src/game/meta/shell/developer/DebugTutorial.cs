/*
 * Steps the stage up or down by one, or back to Step0, always through MoveTo.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Moves the saved tutorial stage by hand.</summary>
public sealed class DebugTutorial : Component
{
    /// <summary>
    /// Adding 1 gives the next numeric value, whether or not a step bears it.
    /// </summary>
    public void OnClickIncrease() => MoveTo(TutorialManager.Instance.GetTutorialStage() + 1);

    public void OnClickDecrease() => MoveTo(TutorialManager.Instance.GetTutorialStage() - 1);

    public void OnClickReset() => MoveTo(TutorialStepIds.Step0);

    private static void MoveTo(TutorialStepIds stage) => TutorialManager.Instance.SetTutorialStage(stage, "debug", "debug");
}
