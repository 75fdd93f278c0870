/*
 * Switches the running game to a development build, goes from the menu into one tool after another
 * and back, and ends in a match. Each Visit needs the menu free when it starts, and waits until it
 * is free again for the next.
 */
namespace Tumblewick.Playtest;

/// <summary>The game turns into a development build: its panel, the screens behind that, and the overlay on a match.</summary>
internal sealed class DeveloperTools(GameRun game, Album album) : Chapter(game, album)
{
    private const string PanelScene = "DebugView";

    public override void Play()
    {
        Game.IsDevelopment = true;
        // The panel is loaded afresh once the flag is set, and only after the old scene has gone.
        Scenes.Unload(PanelScene);
        Game.RunUntil(() => !Scenes.IsLoaded(PanelScene));
        Scenes.Load(PanelScene);

        Game.ClickWhenReady("DeveloperPanel/Dev");
        Picture("developer-panel");
        Game.Click("DeveloperPanel/Dev");

        Visit("GameEnd", "game-end", wayBack: "GameEnd/Menu", after: 6);
        Visit("PurchaseTest", "purchase-test", wayBack: "PurchaseTest/Close");
        Visit("AdsTest", "ads-test", wayBack: "AdsTest/Close");
        Visit("PopupTest", "popup-test", wayBack: "PopupTest/Back");
        Visit("BlocksSandbox", "blocks-sandbox");
        Visit("SampleScene", "sample-match", after: 6);

        Game.EnterMatch();
        Picture("developer-overlay");
    }

    private void Visit(string tool, string name, string? wayBack = null, double after = 2)
    {
        Use(tool);
        Picture(name, after);
        // A screen given no button to leave by is left through the panel, which Use opens again
        // over it.
        if (wayBack is null) Use("BackToMenu");
        else Game.ClickWhenReady(wayBack);
        Game.TapThroughRewardsUntil(() => TestScreens.IsMenuAtRest && Game.CanClick("SettingsButton"));
    }

    private void Use(string tool)
    {
        Game.ClickWhenReady("DeveloperPanel/Dev");
        Game.ClickWhenReady($"DeveloperPanel/{tool}");
    }
}
