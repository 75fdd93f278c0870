/*
 * Builds the settings button and the popup it opens. Button attaches the opener beside its
 * SettingsButton, and Popup wires the rows, toggles and labels into one SettingsMenu. Switch
 * builds on Row, adding a toggle whose ToggleSetting changes the row's icon.
 */
namespace Tumblewick.Content;

internal static class SettingsTemplates
{
    private const float RowWidth = 500, RowHeight = 72;

    /// <summary>The cog at the right end of the currency bar.</summary>
    public static SceneObject Button()
    {
        var button = new SettingsButton();
        return Kit.IconButton("SettingsButton", "icons/gear", Palette.Night, button.OnClickSettings, side: 58)
            .Pin(Anchor.TopRight, -22, -12)
            .With(button, new PopupOpener { popupGameobject = Popup(), _stackable = true });
    }

    private static SceneObject Popup()
    {
        // The opener is given to the menu and also attached to the popup below. It is stackable
        // because the name popup opens over the settings.
        var namePopup = new PopupOpener { popupGameobject = ProgressionPopups.EnterName(), _stackable = true };
        var (popup, menu) = (new Popup(), new SettingsMenu { _setNamePopup = namePopup });
        // Four rows of 72 with three gaps of 10 take 318 of the height of 530, which leaves room
        // for the heading above and the terms and version below. Another row needs a taller popup.
        return Kit.Popup("Settings", "SETTINGS", Palette.Blue, 580, 530, popup.Destroy,
            Kit.Column("Rows", gap: 10).At(0, 30).With(
                Row("Player", "icons/player", "", out _, out menu._playerName).With(
                    Kit.IconButton("Rename", "icons/pencil", Palette.Blue, menu.OnClickSetName, side: 54).At(Anchor.Right, -44, 3)),
                Switch("Sound", "Sound effects", "icons/sound", out menu.SFXToggle).As(out menu.SFXButton),
                Switch("Music", "Music", "icons/music", out menu.MusicToggle).As(out menu.MusicButton),
                Switch("Haptics", "Vibration", "icons/haptics", out menu.HapticsToggle).As(out menu.HapticsButton)),
            Kit.Button("Terms", "TERMS OF SERVICE", Palette.Night, textSize: 22).Sized(320, 64).At(Anchor.Bottom, 0, 84)
                .Keep(out menu.TOSButton),
            Kit.Label("Version", "", 15).At(Anchor.Bottom, 0, 36).Tinted(Theme.FaintText).With(new VersionToText()))
            .With(popup, namePopup, menu);
    }

    private static SceneObject Switch(string name, string caption, string icon, out Toggle toggle)
    {
        // The row starts with the "-off" picture, and the component holds both pictures to
        // exchange them. An icon used here therefore needs a second drawing with that ending.
        var look = new ToggleSetting { _enabledSprite = Art.Svg(icon), _disabledSprite = Art.Svg($"{icon}-off") };
        return Row(name, $"{icon}-off", caption, out look._toggleIcon, out _).With(
            Kit.Toggle("Switch").At(Anchor.Right, -84, 3).With(look).OnToggle(look.Toggle).Keep(out toggle));
    }

    /// <summary>
    /// The icon ends at 42 + 24 = 66, so the caption's inset of 82 leaves a gap of 16. The 156 on
    /// the right is kept clear for a switch or button.
    /// </summary>
    private static SceneObject Row(string name, string icon, string caption, out Image picture, out Label label) =>
        Kit.Plate(name).Sized(RowWidth, RowHeight).With(
            Kit.Icon("Icon", icon, 48).At(Anchor.Left, 42, 3).Keep(out picture),
            Kit.Label("Caption", caption, 26, TextAlign.Left).Stretch(82, 6, 156, 0).Keep(out label));
}
