/*
 * Builds a drawer with three switches and a home button, and the question whether to leave the
 * match, with one PausePopup behind them all. Build makes that component first, because the
 * buttons bind to its methods and Switch writes their parts into its fields. The panel and the
 * question are assigned once they exist, and the question starts inactive on the caller's sorting
 * order.
 */
namespace Tumblewick.Content;

/// <summary>The drawer that rises from the bottom of a match, and the question that its home button asks.</summary>
public static class SettingsDrawer
{
    /// <summary>
    /// The order counts: the icon arrays and the Switch calls take sound, music and haptics by
    /// index. Each name also needs a twin ending in "-off".
    /// </summary>
    private static readonly string[] Icons = ["icons/sound", "icons/music", "icons/haptics"];

    public static SceneObject Build(int confirmationOrder)
    {
        // The three switches share one background sprite for each state, so only their icons
        // differ.
        Sprite on = Art.Frame("ui/button", Palette.Green), off = Art.Frame("ui/button", Theme.Grey);
        var drawer = new PausePopup
        {
            _enabledBgSprites = [on, on, on],
            _disabledBgSprites = [off, off, off],
            _enabledIconSprites = [.. Icons.Select(icon => Art.Svg(icon))],
            _disabledIconSprites = [.. Icons.Select(icon => Art.Svg($"{icon}-off"))],
        };
        // The handle comes before the paper, so the paper is drawn over its lower part, and its
        // icon is raised by 13 to stay in the part that shows.
        var panel = Kit.Box("Drawer", 380, 108).Pin(Anchor.Bottom).With(
            Kit.Button("Handle", Palette.Night, drawer.ToggleMenu).Sized(92, 84).Corners(0.75f).At(Anchor.Top, 0, 18)
                .With(Kit.Icon("Icon", "icons/gear", 38).At(0, 13)),
            Kit.Panel("Paper").Stretch(bottom: -40),
            Kit.Row("Buttons", gap: 14).At(0, -4).With(
                Switch("Sound", Icons[0], drawer.OnClickSFX, out drawer._soundButton, out drawer._soundIcon),
                Switch("Music", Icons[1], drawer.OnClickMusic, out drawer._musicButton, out drawer._musicIcon),
                Switch("Haptics", Icons[2], drawer.OnClickHaptics, out drawer._hapticsButton, out drawer._hapticsIcon),
                Kit.IconButton("Home", "icons/home", Palette.Red, drawer.HomeButton, side: 74)));

        drawer._rectTransform = panel.Rect;
        // Confirmation needs the finished component, because its buttons bind to it too: "STAY"
        // calls the same HomeButton as the drawer's home button.
        drawer._returnMenuPopUp = Confirmation(drawer).Lifted(confirmationOrder).Inactive();
        return Kit.Group("Settings").With(drawer).With(panel, drawer._returnMenuPopUp);
    }

    private static SceneObject Switch(string name, string icon, Action flip, out Button button, out Image picture)
    {
        // Built in the enabled look, green with the plain icon, whatever the setting is. The image
        // is found by the child name "Icon", which Kit.IconButton has to keep.
        var control = Kit.IconButton(name, icon, Palette.Green, flip, side: 74).Keep(out button);
        picture = control.Child("Icon").Get<Image>();
        return control;
    }

    /// <summary>It has no dimmer and leaves the steering free, because the match goes on behind it.</summary>
    private static SceneObject Confirmation(PausePopup drawer) =>
        Kit.Window("LeaveMatch", "LEAVE MATCH?", Palette.Red, 540, 220).At(0, 60).With(
            Kit.Label("Warning", "Leaving now counts as a defeat.", 25).At(0, 38),
            Kit.Button("Leave", "LEAVE", Palette.Red, drawer.ReturnToMenu).At(Anchor.Bottom, -120, 72),
            Kit.Button("Stay", "STAY", Palette.Green, drawer.HomeButton).At(Anchor.Bottom, 120, 72));
}
