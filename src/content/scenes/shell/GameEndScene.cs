/*
 * Shows a GameEndScreen over a dark blocker, with the buttons and sorting order of MatchEndScene.
 * The buttons are built from the screen, which fills its button fields, and the currency bar goes
 * one order above the canvas.
 */
namespace Tumblewick.Content;

/// <summary>The score and its reward over the dimmed menu.</summary>
public static class GameEndScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var screen = new GameEndScreen
        {
            _gameEndRewardPopupOpener = new PopupOpener { popupGameobject = ResultPopups.GameEnd() },
            _currencyBarOrder = MatchEndScene.SortingOrder + 1,
            _curtainDelay = 0.15f,
        };
        return
        [
            Kit.Canvas("GameEnd", MatchEndScene.SortingOrder)
                .With(Kit.Blocker("Dimmer", Palette.Ink.Alpha(0.9f)), MatchEndScene.Buttons(screen))
                .With(screen._gameEndRewardPopupOpener, screen),
        ];
    }
}
