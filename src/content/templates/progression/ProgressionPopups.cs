/*
 * Builds three popups as trees of scene objects: the result of a season, the player's level and
 * the entry of a name. Each method makes the component that runs its popup first, lets the tree
 * fill that component's fields through Keep while it is built, and finally attaches it to the root
 * beside a Popup. That order matters, since the tree writes into the component and some buttons
 * bind its methods.
 */
namespace Tumblewick.Content;

/// <summary>The popups of the profile and the league.</summary>
public static class ProgressionPopups
{
    public static SceneObject SeasonEnd()
    {
        var result = new PromotionPopUp
        {
            promoteSprite = Art.Svg("league/promoted"),
            defaultSprite = Art.Svg("league/held"),
            demoteSprite = Art.Svg("league/relegated"),
        };
        var popup = new Popup();
        var root = Kit.Popup("SeasonEnd", "", Palette.Violet, 660, 500, close: null,
            Showcase.Rays(280, Palette.Gold.Base).At(0, 84),
            Showcase.Hovering("Result", Kit.Icon("Shield", 190).Keep(out result.popUpImage)).At(0, 84),
            Kit.Paragraph("Info", "", 596, 100, 22).At(0, -76).Keep(out result.infoText),
            MainButton("Continue", "CONTINUE").Keep(out Button proceed)).WithLongTitle();
        // The heading is made inside Kit.Popup, so it can be looked up only once the tree stands.
        // The path must match the node names used there.
        result.headline = root.Child("Window/Heading/Title").Get<Label>();
        popup.PositiveButton = proceed;
        return root.With(popup, result);
    }

    public static SceneObject PlayerLevel()
    {
        // Both exist before the tree because the close handler and the OK button bind
        // popup.Destroy.
        var (popup, level) = (new Popup(), new PlayerLevelPopup());
        return Kit.Popup("PlayerLevel", "YOUR LEVEL", Palette.Violet, 560, 470, popup.Destroy,
            Showcase.Rays(270, Palette.Gold.Base).At(0, 72),
            Showcase.Hovering("Emblem", Kit.Icon("Badge", Art.Svg("icons/level", density: 4), 180)
                .With(Kit.Title("Level", "", 64).At(0, 4).Keep(out level._playerLevelText))).At(0, 72),
            Kit.Paragraph("Info", "Play matches to earn XP.\nEvery new level brings a reward!", 480, size: 23).At(0, -68),
            MainButton("Ok", "OK").OnClick(popup.Destroy)).With(popup, level);
    }

    public static SceneObject EnterName()
    {
        var entry = new EnterNamePopup { _errorColor = Theme.ErrorText, _nameNotAllowedText = "Try another name" };
        // The field and the hint below it both take LongestName, so the number shown follows the
        // constant. The popup gets no close handler, only Skip and Confirm.
        var root = Kit.Popup("EnterName", "YOUR NAME", Palette.Blue, 580, 350, close: null,
            Kit.Label("Info", "What should the crowd call you?", 24).At(0, 82),
            Kit.InputField("Name", "", NameGeneratorWrapper.LongestName, 32).Sized(470, 74).At(0, 14).Keep(out entry._input),
            Kit.Label("Limit", $"Up to {NameGeneratorWrapper.LongestName} characters", 16).Tinted(Theme.FaintText).At(0, -40),
            Kit.Button("Skip", "SKIP", Palette.Night, entry.OnClickSkip).At(Anchor.Bottom, -124, 66),
            Kit.Button("Confirm", "CONFIRM", Palette.Green, entry.OnClickConfirmName).At(Anchor.Bottom, 124, 66));
        entry._placeholderText = entry._input.Placeholder;
        // Submitting the text runs the same handler as the Confirm button.
        entry._input.Submitted.Bind(entry.OnClickConfirmName);
        return root.With(new Popup(), entry);
    }

    private static SceneObject MainButton(string name, string caption) =>
        Kit.Button(name, caption, Palette.Gold, textSize: 30).Sized(260, 80).At(Anchor.Bottom, 0, 70);
}
