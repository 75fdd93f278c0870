namespace Tumblewick.Content;

/// <summary>The look of the engine's alerts. The last button, which Enter presses, is the green one.</summary>
public static class AlertDialog
{
    private const float Width = 700, TextWidth = 610, RoomAboveText = 66, RoomBelowText = 128;

    // The first thing that a new player sees is an alert, and the title picture behind it should still look sunny.
    private static readonly Color LightDimmer = Theme.Dimmer.Alpha(0.22f);

    public static SceneObject Build(Alert alert)
    {
        var message = Kit.Paragraph("Message", alert.Message, TextWidth).Keep(out Label text);
        var textHeight = Math.Clamp(text.Lines.Count() * text.Size * Font.LineHeight + 8, 70, 400);
        return Kit.Popup("Dialog", alert.Title, Palette.Blue, Width, RoomAboveText + textHeight + RoomBelowText, close: null,
            message.Sized(TextWidth, textHeight).Pin(Anchor.Top, 0, -RoomAboveText),
            Kit.Row("Buttons", gap: 24).At(Anchor.Bottom, 0, 72).With(alert.Buttons.Select(Button)))
            .Tinted(LightDimmer);

        SceneObject Button(string caption) =>
            Kit.Button(caption, caption, caption == alert.Buttons[^1] ? Palette.Green : Palette.Blue, () => Alerts.Answer(caption));
    }
}
