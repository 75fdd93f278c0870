/*
 * Carries one step's popup texts, which TutorialWrapperScriptable finds by id.
 */
namespace Quarnell.Blocks.Meta;

public sealed class TutorialStepInfo
{
    public TutorialStepIds id;
    public string popupTitle = "";
    public string popupDescription = "";
}
