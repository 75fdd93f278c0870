/*
 * Holds the saved tutorial stage; a number outside the enum makes it unusable.
 */
namespace Quarnell.Blocks.Tutorial;

public sealed class TutorialDataObject : ISaveRecord
{
    public TutorialStepIds TutorialStage = TutorialStepIds.None;

    public bool IsUsable() => Enum.IsDefined(TutorialStage);
}
