/*
 * Checks the matchmaking screen where timing matters: icons that load late, a frozen clock, and a
 * loader that is still busy. Open brings the screen to a running search, while the tests of the
 * time before it load the scene themselves with the loader state set by hand.
 */
namespace Tumblewick.Tests.Meta;

public sealed class MatchmakingTests : GameTest
{
    [Fact]
    public void A_random_pair_whose_icons_are_late_never_replaces_the_found_opponent()
    {
        var screen = Open();
        var loads = new List<TaskCompletionSource<Sprite?>>();
        // Each request is kept pending so the test decides when it finishes. Requests come in
        // pairs: 0 and 1 belong to the random pair, 2 and 3 to the found opponent.
        screen._loadOpponentIcon = _ =>
        {
            loads.Add(new());
            return loads[^1].Task;
        };
        Game.RunUntil(() => loads.Count == 2);

        screen.MatchFound();
        Game.RunUntil(() => loads.Count == 4);
        Sprite found = Art.Svg("icons/trophy"), late = Art.Svg("icons/coin");
        loads[2..].ForEach(load => load.SetResult(found));
        Game.RunFrames(3);
        var shown = Game.Texts("Red");
        // The older pair finishes last, so a screen that simply applied each result on arrival
        // would now show the coin.
        loads[..2].ForEach(load => load.SetResult(late));
        Game.RunFor(1);

        Assert.Equal(shown, Game.Texts("Red"));
        Assert.Equal((found, found), (screen._opponentCharacterImage1.Sprite, screen._opponentCharacterImage2.Sprite));
    }

    [Fact]
    public void The_curtains_open_in_a_frozen_game_and_are_off_the_screen_when_the_scene_goes()
    {
        var screen = Open();
        // With the scale at zero, scaled time stands still, so the opening has to run on real time
        // to finish at all.
        Time.Scale = 0;
        screen.MatchFound();
        Game.RunFor(3.4);
        Assert.False(MatchmakingScreen.InMatch);

        var cloth = screen._leftSideCurtains[0].Object.Child("Cloth").Rect;
        var edge = 0f;
        // Life is tested first, so the cloth is not read once the screen is gone and edge keeps
        // its last position. The distance limit ends the wait if the cloth flies on for too long.
        Game.RunUntil(() => !screen.IsAlive() || (edge = cloth.ScreenRect.Max.X) < -Screen.Width, withinSeconds: 1);
        Assert.InRange(edge, -100, 0);
    }

    [Fact]
    public void The_search_begins_only_when_the_loader_is_done_with_the_match_behind_the_screen()
    {
        Game.StartManagers();
        // The scene is loaded directly, so the state must be set by hand; as long as it is not
        // Done, the search holds back.
        SceneLoader.Instance.SetState(SceneLoadingState.TransitioningOut);
        Scenes.Load(MetaScenes.MatchMaking);
        Game.RunFor(2);
        Assert.False(Game.Shows("Searching."));

        SceneLoader.Instance.SetState(SceneLoadingState.Done);
        Game.WaitFor("Searching.", withinSeconds: 1);
    }

    [Fact]
    public void Every_character_the_search_may_show_is_announced_before_the_search_begins()
    {
        Game.StartManagers();
        var opponents = GameWrapper.Instance.GetValidItemIds()
            .Select(item => GameWrapper.Instance.GetMatchmakingItemIcon(item, blue: false).Result).ToList();
        using var announced = new AnnouncedPictures();
        SceneLoader.Instance.SetState(SceneLoadingState.TransitioningOut);
        Scenes.Load(MetaScenes.MatchMaking);
        Game.RunFrame();

        // The search cannot have begun, as the loader is still transitioning, so whatever was
        // announced by now came before it.
        Assert.All(opponents, picture => Assert.True(announced.Contains(picture)));
    }

    private MatchmakingScreen Open()
    {
        Game.StartManagers();
        Scenes.Load(MetaScenes.MatchMaking);
        Game.WaitFor("Searching.");
        return Scenes.Find<MatchmakingScreen>()!;
    }
}
