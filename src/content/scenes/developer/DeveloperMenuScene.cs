/*
 * Offers a window with the normal start of the game and three test screens. The popup test loads
 * at once by itself; the purchase and ads tests first start the game, then wait for its managers
 * and load on top.
 */
namespace Tumblewick.Content;

/// <summary>Where a development build stops before anything has been started.</summary>
public static class DeveloperMenuScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Kit.Canvas("DeveloperMenu").With(
            Kit.Fill("Backdrop", Palette.Night.Base, Palette.Ink),
            Logo.Build(72).At(0, 250),
            Kit.Window("Window", "DEVELOPER MENU", Palette.Violet, 780, 330).At(0, -50).With(
                Kit.Button("StartGame", "START GAME", Palette.Gold, StartGame, textSize: 34).Sized(380, 90).At(0, 50),
                Kit.Row("Tests", gap: 16).At(0, -52).With(
                    Kit.Button("PopupTest", "POPUP TEST", Palette.Blue, () => Scenes.LoadAlone("PopupTest"), 22),
                    Kit.Button("PurchaseTest", "PURCHASE TEST", Palette.Blue,
                        () => StartGameUnder(MonetisationTestScenes.Purchases), 22),
                    Kit.Button("AdsTest", "ADS TEST", Palette.Blue, () => StartGameUnder(MonetisationTestScenes.Ads), 22)),
                Kit.Label("Version", "", 18).At(Anchor.Bottom, 0, 42).Tinted(Theme.FaintText).With(new VersionToText()))),
    ];

    private static void StartGame() => Scenes.LoadAlone(TumblewickApp.FirstScene);

    /// <summary>For a test screen that needs the managers.</summary>
    private static void StartGameUnder(string testScene)
    {
        // The start must come first, because the wait below runs on the bootstrapper and not on
        // this menu, which the load replaces.
        StartGame();
        GameBootstrapper.Instance.RunAfter(
            Wait.Until(() => GameBootstrapper.CurrentLoadingStatus == GameBootstrapper.GameLoadingStatus.Done),
            () => Scenes.Load(testScene));
    }
}
