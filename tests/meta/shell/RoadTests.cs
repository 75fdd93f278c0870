/*
 * Checks the ways between menus, match, tutorial and splash, each as the sequence of loader
 * states, scene changes and events it causes. The main test runs in a menu of empty scenes and
 * gathers what it hears into one list, which is compared as a single line of text. The others look
 * at what surrounds a change of scenes: the splash's choice, the loading tip and the match record.
 */
namespace Tumblewick.Tests.Meta;

public sealed class RoadTests : GameTest
{
    private readonly List<string> heard = [];

    private static IntegrationConfigScriptable Config => GameWrapper.Instance.IntegrationConfig;

    /// <summary>
    /// Plain words are loader states, + and - are scenes loaded and unloaded, True and False tell
    /// whether play is in a match, and 1P or 2P is the mode of an ended match. The roads to a game
    /// load the new scenes before dropping the menu, while Reload drops it first. Without the
    /// uncovering option, the roads to a match stop at TransitioningOut and Done is not heard.
    /// </summary>
    [Theory]
    [InlineData("ToGame", false, "TransitioningIn LoadingAsync +A +B +MatchMaking UnloadingOld -MainMenu TransitioningOut True")]
    [InlineData("ToGame", true, "TransitioningIn LoadingAsync +A +B +MatchMaking UnloadingOld -MainMenu TransitioningOut Done True")]
    [InlineData("ToGameFromMenus", false, "TransitioningIn LoadingAsync +A +B UnloadingOld -MainMenu TransitioningOut True")]
    [InlineData("MatchEnded", false, "1P TransitioningIn False LoadingAsync UnloadingOld LoadingAsync +MatchEnd TransitioningOut Done False")]
    [InlineData("ToMenus", false, "2P TransitioningIn LoadingAsync UnloadingOld TransitioningOut Done False")]
    [InlineData("Reload", false, "TransitioningIn UnloadingOld -MainMenu LoadingAsync +MainMenu TransitioningOut Done")]
    [InlineData("Tutorial", false, "TransitioningIn LoadingAsync +Tutorial UnloadingOld -MainMenu TransitioningOut Done True")]
    [InlineData("FromTutorial", false, "TransitioningIn UnloadingOld LoadingAsync +A +B +MatchMaking UnloadingOld TransitioningOut True")]
    public void Each_road_announces_its_steps_in_order(string road, bool uncovers, string expected)
    {
        StartInAnEmptyMenu();
        Config.MetaHandlesTransitionOut = uncovers;
        var roads = IntegrationManager.Instance;
        // The last arm takes any name not listed, so a misspelt road in the data would run the way
        // out of the tutorial.
        Action take = road switch
        {
            "ToGame" => roads.ToGame,
            "ToGameFromMenus" => roads.ToGameFromMenus,
            "MatchEnded" => () => roads.MatchEnded(true, 1, 0),
            "ToMenus" => roads.ToMenus,
            "Reload" => roads.ReloadMenus,
            "Tutorial" => () => SceneLoader.Instance.Run(roads.LoadTutorial(fromSplash: false)),
            _ => roads.ToMatchMakingFromTutorial,
        };
        take();
        Game.RunFor(2);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// The two stages lie on either side of the border: Step8 still leads to the tutorial, Step9 to
    /// the menu.
    /// </summary>
    [Theory]
    [InlineData(TutorialStepIds.Step8, MetaScenes.Tutorial)]
    [InlineData(TutorialStepIds.Step9, MetaScenes.MainMenu)]
    public void The_splash_hands_over_by_the_tutorial_stage(TutorialStepIds stage, string scene)
    {
        Game.WriteSave(TutorialManager.BLOCK_SAVE_FILE_NAME, new TutorialDataObject { TutorialStage = stage });
        Game.StartAsReturningPlayer();
        Game.RunFor(0.5);
        Assert.True(Scenes.IsLoaded(scene));
        Assert.DoesNotContain(Scenes.Loaded, loaded => loaded.Name is "Splash" or "Managers" or "PostTOSManagers");
    }

    [Fact]
    public void A_tip_stands_until_its_change_of_scenes_is_done()
    {
        Game.StartManagers();
        var (tips, tip) = (GameWrapper.Instance.LoadingScreenConfigScriptable, Scenes.Find<LoadingScreenScript>()!._tip);
        // Changes the tips on offer, passes the loader through the given states and returns the
        // text then shown.
        string TipAfter(string[] offered, params SceneLoadingState[] states)
        {
            tips.Tips = offered;
            Array.ForEach(states, SceneLoader.Instance.SetState);
            return tip.Text;
        }

        Assert.Equal("Tip: One", TipAfter(["One"], SceneLoadingState.TransitioningIn));
        // Done has not come since the first tip, so a second TransitioningIn keeps One although
        // only Two is now on offer.
        Assert.Equal("Tip: One", TipAfter(["Two"], SceneLoadingState.LoadingAsync, SceneLoadingState.TransitioningIn));
        // Done releases the old tip; with none on offer the next transition shows the bare prefix.
        Assert.Equal("Tip: ", TipAfter([], SceneLoadingState.Done, SceneLoadingState.TransitioningIn));
    }

    [Fact]
    public void A_two_player_record_draws_two_different_owned_characters_for_each_side()
    {
        Game.StartManagers();
        InventoryManager.Instance.UpgradeItem(ItemIds.Item4, "debug", "debug");
        var seen = new HashSet<ItemIds>();
        for (var draw = 0; draw < 30; draw++)
        {
            MatchData.ConstructMatchDataForP2();
            // Only the two characters within a side must differ. Four places filled from three
            // owned characters mean that the sides share at least one.
            Assert.True(MatchData.playerItem1 != MatchData.playerItem2 && MatchData.opponentItem1 != MatchData.opponentItem2);
            seen.UnionWith([MatchData.playerItem1, MatchData.playerItem2, MatchData.opponentItem1, MatchData.opponentItem2]);
        }

        // Item3 is missing because it is not owned, and Item4 is there because it was upgraded
        // above. The set has no order of its own, so it is sorted first.
        Assert.Equal([ItemIds.Item1, ItemIds.Item2, ItemIds.Item4], seen.Order());
    }

    [Fact]
    public void With_matchmaking_off_a_one_player_match_still_gets_a_record_of_its_own()
    {
        Game.StartAsReturningPlayer();
        Config.UseMatchMaking = false;
        // Marks the old record; if starting the match did not build a new one, the mark would
        // still be there.
        MatchData.forfeit = true;
        Game.StartMatchFromMenu();
        Assert.False(MatchData.forfeit);
        Assert.NotEmpty(MatchData.opponentName);
    }

    /// <summary>
    /// Registers scenes with nothing in them, so that a road shows only its order of steps, and
    /// then listens to each source of events.
    /// </summary>
    private void StartInAnEmptyMenu()
    {
        Game.StartManagers();
        string[] scenes = ["A", "B", MetaScenes.MainMenu, MetaScenes.MatchMaking, MetaScenes.MatchEnd, MetaScenes.Tutorial];
        foreach (var scene in scenes) Scenes.Register(scene, () => []);
        Config.GameSceneNames = ["A", "B"];
        MatchData.ConstructMatchData();
        Scenes.Load(MetaScenes.MainMenu);
        Game.RunFor(0.1);
        // Listening starts after the menu has loaded, which keeps that first load out of the
        // expected lines.
        SceneLoader.Instance.OnSceneLoadingStateChanged += state => heard.Add($"{state}");
        Scenes.SceneLoaded += scene => heard.Add($"+{scene}");
        Scenes.SceneUnloaded += scene => heard.Add($"-{scene}");
        IntegrationManager.OnInGameChanged += inGame => heard.Add($"{inGame}");
        IntegrationManager.OnMatchEnd += (_, mode) => heard.Add(mode);
    }
}
