/*
 * Checks the developer panel: that it is absent from a players' build, that its test screens open
 * and lead back to a working menu, and that the game-end screen pays once. Tests that need the
 * panel begin with StartAsDeveloper and then press its buttons through Use.
 */
namespace Tumblewick.Tests.Journeys;

public sealed class DeveloperPanelJourneys : GameTest
{
    [Fact]
    public void A_players_build_has_no_panel_and_no_key_to_the_sample_scene()
    {
        Game.StartAsReturningPlayer();
        Game.Tap(Key.Space);
        Game.RunFor(1);
        Assert.False(Game.Shows("DeveloperPanel"));
        Assert.True(Game.CanClick("PlayColumn/Play"));
    }

    /// <summary>
    /// A null way back means that the screen is left through the panel's own BackToMenu.
    /// </summary>
    [Theory]
    [InlineData("MatchEnd", "MatchEnd", "MatchEnd/Menu")]
    [InlineData("GameEnd", "GameEnd", "GameEnd/Menu")]
    [InlineData("SampleScene", "SampleSceneGrindle", null)]
    [InlineData("PopupTest", "PopupTest", "PopupTest/Back")]
    [InlineData("PurchaseTest", "PurchaseTest", "PurchaseTest/Close")]
    [InlineData("AdsTest", "AdsTest", "AdsTest/Close")]
    public void Each_test_screen_opens_and_leads_back_to_a_menu_that_works(string tool, string scene, string? wayBack)
    {
        StartAsDeveloper();
        Use(tool);
        Game.RunFor(7);
        Assert.True(Scenes.IsLoaded(scene));

        if (wayBack is null) Use("BackToMenu");
        else Game.Click(wayBack);
        Game.RunFor(2);
        Assert.Equal(["DebugView", "MainMenu"], Scenes.Loaded.Select(loaded => loaded.Name).Order());
        // Opening a page and starting a match show that the menu still responds after the detour,
        // not just that its scene is loaded.
        Game.OpenPage(MenuIds.Shop);
        Game.StartMatchFromMenu();
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(0, false)]
    public void The_game_end_screen_pays_once_and_plays_again_if_there_is_energy(int energy, bool plays)
    {
        StartAsDeveloper();
        CurrencyManager.Instance.SetCurrencyAmount(CurrencyIds.Energy, energy, 20, "debug", "debug");
        var grants = new List<string>();
        // Added before the screen opens so that its payment is heard; a second payment would make
        // the list two entries long.
        InventoryManager.OnRewardGiven += (_, _, fromId) => grants.Add(fromId);

        Use("GameEnd");
        Game.RunFor(6);
        Game.Click("GameEnd/PlayAgain");
        Game.RunFor(3);

        Assert.Equal(["GameEnd"], grants);
        Assert.Equal((plays, !plays), (Game.IsInMatch, Game.CanClick("EnergyPopup/Cancel")));
    }

    private void StartAsDeveloper()
    {
        Game.IsDevelopment = true;
        Game.StartAsReturningPlayer();
    }

    private void Use(string tool)
    {
        Game.ClickWhenReady("DeveloperPanel/Dev");
        Game.ClickWhenReady($"DeveloperPanel/{tool}");
    }
}
