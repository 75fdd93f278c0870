/*
 * Runs in two steps through SetupTutorial: state 1 highlights the pupil's tile, and its callback
 * moves on to state 2, which highlights the upgrade button. It starts either when the inventory
 * menu opens at the lesson's stage or when the tutorial reaches that stage; only the first way
 * waits a frame.
 */
namespace Quarnell.Blocks.Meta;

// The menu's first lesson: pick the highlighted character, then upgrade it.
public sealed partial class InventoryMenu
{
    private static TutorialStepIds LessonStage => GameWrapper.Instance.TutorialConfig.metaTutorialStartStage;

    private void MenuBecameActive(MenuIds menu)
    {
        if (menu == MenuIds.Inventory && TutorialManager.Instance.GetTutorialStage() == LessonStage) Run(DelayedTutorialStart());
    }

    private void OnTutorialChanged(TutorialStepIds current, TutorialStepIds old, string from, string fromId)
    {
        if (current != LessonStage) return;

        Highlighter.Instance.ResetHighlight();
        SetupTutorial(1);
    }

    private IEnumerator<Wait> DelayedTutorialStart()
    {
        Highlighter.Instance.ResetHighlight();
        yield return Wait.NextFrame;
        SetupTutorial(1);
    }

    private void SetupTutorial(int internalState)
    {
        Log.Info($"SETUP TUTORIAL: {internalState}");
        var highlighter = Highlighter.Instance;
        var pupil = MenuConfig.InventoryHighlightItem;
        // If the pupil has no tile on the page, the step does nothing and state 2 is not reached.
        if (internalState == 1 && TileOf(pupil) is { } tile)
        {
            highlighter.HighlightItem(tile.Object, () =>
            {
                highlighter.ResetHighlight();
                SetupTutorial(2);
            });
        }

        // Pointing at a button that cannot be pressed would leave the player under the dimming for good.
        if (internalState == 2 && Inventory.GetItemLevel(pupil) <= 1 && UpgradeControl.Interactable)
            highlighter.HighlightItem(UpgradeControl.Object, highlighter.ResetHighlight);
    }
}
