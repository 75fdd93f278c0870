/*
 * Builds a canvas with buttons that queue a popup, stack one or leave, and makes the sample popup
 * that PopupScene gives PopupManager for both kinds. The handlers for queueing and stacking belong
 * to the PopupTest component, which joins the same canvas. Leaving destroys the open popups before
 * it changes scene.
 */
using PopupTest = Quarnell.Blocks.Popups.Testing.TestScript;

namespace Tumblewick.Content;

/// <summary>Its buttons lie above the popups, so that more can be opened while one is showing.</summary>
public static class PopupTestScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Created ahead of the tree, because its label field is filled and its methods are taken
        // as handlers while the tree is built.
        var screen = new PopupTest();
        return
        [
            Kit.Canvas("Backdrop").With(Kit.Fill("Fill", Palette.Night.Base, Palette.Ink)),
            Kit.Canvas("PopupTest", PopupScene.SortingOrder + 1).With(
                Kit.Title("State", "PopupManager: -", 28).At(Anchor.Top, 0, -50).Keep(out screen.PopupManagerStateText),
                Kit.Row("Choices", gap: 20).At(Anchor.Bottom, 0, 70).With(
                    Kit.Button("Back", "BACK", Palette.Night, Leave),
                    Kit.Button("Queue", "QUEUE", Palette.Blue, screen.ShowPopupClicked),
                    Kit.Button("Stack", "STACK", Palette.Violet, screen.ShowPopupStackableClicked)))
                .With(screen, new PopupSceneLoader()),
        ];
    }

    /// <summary>
    /// The buttons and the title are caught on the way, so the Popup that refers to them has to be
    /// added last.
    /// </summary>
    internal static SceneObject Sample(string name, Ramp ramp) =>
        Kit.Popup(name, name.ToUpperInvariant(), ramp, 560, 280, close: null,
            Kit.Label("Message", "Either button closes this popup.", 24).At(0, 30),
            Kit.Row("Answers", gap: 20).At(Anchor.Bottom, 0, 72).With(
                Kit.Button("No", "NO", Palette.Red).Keep(out Button no),
                Kit.Button("Yes", "YES", Palette.Green).Keep(out Button yes)))
            .Keep(out Label title).With(new Popup { NegativeButton = no, PositiveButton = yes, TitleLabel = title });

    /// <summary>
    /// Asks for the active popup again after each Destroy, so it ends only when the manager reports
    /// none, or when there is no manager.
    /// </summary>
    private static void Leave()
    {
        while (PopupManager.InstanceIfAny?.GetActivePopup() is { } popup) popup.Destroy();
        // While a scene is still loading IsOneOpen is false, and the developer menu is loaded
        // instead.
        if (TestScreens.IsOneOpen && GameWrapper.IsInitialized) TestScreens.BackToMenu();
        else Scenes.LoadAlone(GameBootstrapper.DeveloperMenuScene);
    }
}
