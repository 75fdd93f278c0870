namespace Tumblewick.Content;

/// <summary>The pause button, and the panel that it opens.</summary>
public static class PauseTemplate
{
    public static SceneObject Build(int sortingOrder)
    {
        var pause = new PausePanel();
        var panel = Kit.Popup("PausePanel", "PAUSED", Palette.Blue, 440, 210, close: null,
            Kit.Button("Resume", "RESUME", Palette.Green, pause.Resume, textSize: 32).Sized(280, 84).At(0, -16));

        return Kit.Group("Pause").With(new ResetListener { _pausePopup = panel }).With(
            Kit.IconButton("PauseButton", "icons/pause", Palette.Night, side: 62).At(Anchor.TopLeft, 49, -48).With(new PauseButton()),
            panel.With(pause).Lifted(sortingOrder).Inactive());
    }
}
