namespace Tumblewick.Content;

/// <summary>Where a development build stops before anything has been started.</summary>
public static class DeveloperMenuScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Kit.Canvas("DeveloperMenu").With(
            Kit.Fill("Backdrop", Palette.Night.Base, Palette.Ink),
            Logo.Build(72).At(0, 250),
            Kit.Window("Window", "DEVELOPER MENU", Palette.Violet, 520, 330).At(0, -50).With(
                Kit.Column("Choices", gap: 16).At(0, 2).With(
                    Kit.Button("StartGame", "START GAME", Palette.Gold, () => Scenes.LoadAlone(TumblewickApp.FirstScene)).Sized(380, 84),
                    Kit.Button("PopupTest", "POPUP TEST", Palette.Blue, () => Scenes.LoadAlone("PopupTest")).Sized(380, 74)),
                Kit.Label("Version", "", 18).At(Anchor.Bottom, 0, 42).Tinted(Theme.FaintText).With(new VersionToText()))),
    ];
}
