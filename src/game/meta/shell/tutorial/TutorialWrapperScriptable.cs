namespace Quarnell.Blocks.Meta;

/// <summary>The texts of the tutorial's popups.</summary>
public sealed class TutorialWrapperScriptable : Asset
{
    public TutorialStepInfo[] items = [];

    public bool TryGetStepInfo(TutorialStepIds id, out TutorialStepInfo info) => items.TryFind(row => row.id == id, out info);
}
