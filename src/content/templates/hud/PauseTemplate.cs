/*
 * Builds the pause button at the top left and the popup that goes with it, which starts inactive
 * on the sorting order given by the caller and is also handed to a ResetListener on their common
 * group.
 */
namespace Tumblewick.Content;

/// <summary>The pause button, and the panel that it opens. Both wear the key that does the same.</summary>
public static class PauseTemplate
{
    public static SceneObject Build(int sortingOrder)
    {
        // Made before the popup, because the resume button binds to its Resume method; the same
        // instance is attached to the panel below.
        var pause = new PausePanel();
        var resume = Kit.Button("Resume", "RESUME", Palette.Green, pause.Resume, textSize: 32).Sized(280, 84).At(0, -16)
            .With(KeyCap().At(128, -30));
        var panel = Kit.Popup("PausePanel", "PAUSED", Palette.Blue, 440, 210, close: null, resume);

        return Kit.Group("Pause").With(new ResetListener { _pausePopup = panel }).With(
            Kit.IconButton("PauseButton", "icons/pause", Palette.Night, side: 62).At(Anchor.TopLeft, 49, -48)
                .With(new PauseButton()).With(KeyCap().At(26, -28)),
            panel.With(pause).Lifted(sortingOrder).Inactive());
    }

    private static SceneObject KeyCap() => SteeringButtons.KeyCap(PauseButton.Shortcut).Sized(50, 32);
}
