/*
 * Turns each request for a trip into a road, a coroutine that yields the steps of RoadSteps in
 * order: cover the screen, load and unload scenes, uncover. Travel starts the roads, except for
 * LoadTutorial, whose steps are returned for the caller to run. Roads into a match end in
 * HandOverToMatch, and those through matchmaking also share LoadMatchBehindMatchMaking. InGame and
 * InTutorial carry the state between roads, and AnnounceInGame sets the first and tells the
 * listeners.
 */
using static Quarnell.Blocks.Meta.RoadSteps;

namespace Quarnell.Blocks.Meta;

/// <summary>
/// Moves the game between the tutorial, the menu, matchmaking, the match and the screens after it.
/// Every road runs on the scene loader, so that it outlives the scene that asked for it.
/// </summary>
public sealed class IntegrationManager : GenericManager<IntegrationManager>
{
    internal PopupOpener _rewardPopupOpener = null!;

    public static event Action<bool>? OnInGameChanged;

    /// <summary>A match is over and its result is in <see cref="MatchData"/>. The arguments are its provenance.</summary>
    public static event Action<string, string>? OnMatchEnd;

    /// <summary>Tells the match's set-up which way it is going: into a match while false, out of one while true.</summary>
    public bool InGame { get; set; }

    public bool InTutorial { get; set; }

    protected override bool DependenciesReady => GameWrapper.IsInitialized;

    private static IntegrationConfigScriptable Config => GameWrapper.Instance.IntegrationConfig;

    public void ToGame()
    {
        // With the default config, one player goes through matchmaking and two players go straight
        // to the match.
        if (PlayModeSwitch.selectedPlayModeIs1P ? Config.UseMatchMaking : Config.UseMatchMakingForP2) ToMatchMaking();
        else ToGameFromMenus();
    }

    public void ToMatchMaking() => Travel(ToMatchMakingFromMenus());

    public void ToGameFromMenus() => Travel(FromMenusToGame());

    public void ToMatchMakingFromTutorial() => Travel(GoToMatchMakingFromTutorial());

    /// <summary>The result itself travels in <see cref="MatchData"/>.</summary>
    public void MatchEnded(bool playerWon, int playerScore, int opponentScore)
    {
        OnMatchEnd?.Invoke("Game", PlayModeSwitch.selectedPlayModeIs1P ? "1P" : "2P");
        Travel(FromGameToMetaMenusWthMatchEnd());
        AnnounceInGame(false);
    }

    public void GameEnded() => Travel(FromGameToMetaMenu());

    public void ToMenus()
    {
        OnMatchEnd?.Invoke("Game", "2P");
        Travel(FromGameToMetaMenuBasic());
    }

    public void ReloadMenus() => Travel(Reload());

    public IEnumerator<Wait> LoadTutorial(bool fromSplash)
    {
        yield return Cover();
        yield return Load(MetaScenes.Tutorial);
        Scenes.SetActive(MetaScenes.Tutorial);
        // The old scene goes only after the tutorial is loaded and active: the splash at start-up,
        // otherwise the menu.
        yield return Unload(fromSplash ? GameBootstrapper.Instance.Splash : MetaScenes.MainMenu);
        yield return Uncover();
        // Set before the announcement, so that its listeners already see the tutorial.
        InTutorial = true;
        AnnounceInGame(true);
    }

    public void OpenRewardPopup()
    {
        _rewardPopupOpener.OpenPopup().GrantAndShow(MatchData.Reward, "Game", "MatchReward");
        // Cleared last, because Reward looks itself up by this id. With None in place,
        // FromGameToMetaMenu does not open the popup for the same reward again.
        MatchData.playerRewardGained = RewardIds.None;
    }

    private static void Travel(IEnumerator<Wait> road) => SceneLoader.Instance.Run(road);

    private IEnumerator<Wait> ToMatchMakingFromMenus()
    {
        yield return Cover();
        yield return Wait.For(LoadMatchBehindMatchMaking());
        yield return Unload(MetaScenes.MainMenu);
        yield return Wait.For(HandOverToMatch());
    }

    private IEnumerator<Wait> FromMenusToGame()
    {
        yield return Cover();
        yield return Load(Config.GameSceneNames);
        yield return Unload(MetaScenes.MainMenu);
        yield return Wait.For(HandOverToMatch());
    }

    private IEnumerator<Wait> GoToMatchMakingFromTutorial()
    {
        // The tutorial left InGame true. It must be false before HandOverToMatch announces the
        // state, or the match's set-up would take this for the way out. OnInGameChanged is not
        // raised here.
        InTutorial = InGame = false;
        yield return Cover();
        yield return Unload(Config.ExtraTutorialSceneNames);
        yield return Wait.For(LoadMatchBehindMatchMaking());
        yield return Unload(MetaScenes.Tutorial);
        yield return Wait.For(HandOverToMatch());
    }

    private IEnumerator<Wait> FromGameToMetaMenusWthMatchEnd()
    {
        yield return Cover();
        yield return Load(MetaScenes.MainMenu);
        yield return Unload(Config.GameSceneNames);
        // Loaded after the menu, because the result screen looks for the menu's currency bar when
        // it starts.
        yield return Load(MetaScenes.MatchEnd);
        yield return Uncover();
        AnnounceInGame(false);
    }

    private IEnumerator<Wait> FromGameToMetaMenu()
    {
        yield return Cover();
        yield return Load(MetaScenes.MainMenu, MetaScenes.GameEnd);
        yield return Unload(Config.GameSceneNames);
        yield return Uncover();
        if (MatchData.playerRewardGained != RewardIds.None) OpenRewardPopup();
        AnnounceInGame(false);
    }

    private IEnumerator<Wait> FromGameToMetaMenuBasic()
    {
        yield return Cover();
        yield return Load(MetaScenes.MainMenu);
        yield return Unload(Config.GameSceneNames);
        yield return Uncover();
        AnnounceInGame(false);
    }

    private static IEnumerator<Wait> Reload()
    {
        yield return Cover();
        // Both copies of the menu go by one name, so the old one is unloaded before the new one
        // loads.
        yield return Unload(MetaScenes.MainMenu);
        yield return Load(MetaScenes.MainMenu);
        yield return Uncover();
    }

    private static IEnumerator<Wait> LoadMatchBehindMatchMaking()
    {
        // Take accepts an empty list, where an index would throw. With scenes A and B the order is
        // A, made active, then B, then matchmaking.
        yield return Load(Config.GameSceneNames.Take(1));
        if (Config.GameSceneNames is [var first, ..]) Scenes.SetActive(first);
        yield return Load([.. Config.GameSceneNames.Skip(1), MetaScenes.MatchMaking]);
    }

    /// <summary>
    /// The match's set-up reads <see cref="InGame"/> inside the announcement of the state, so the flag must turn after it.
    /// </summary>
    private IEnumerator<Wait> HandOverToMatch()
    {
        // Both branches announce TransitioningOut, but only Uncover goes on to Done.
        if (Config.MetaHandlesTransitionOut) yield return Uncover();
        else SceneLoader.Instance.SetState(SceneLoadingState.TransitioningOut);
        AnnounceInGame(true);
    }

    private void AnnounceInGame(bool inGame)
    {
        // The flag turns first, so that a listener that reads InGame agrees with the argument. The
        // event is raised even when the value stays the same.
        InGame = inGame;
        OnInGameChanged?.Invoke(inGame);
    }
}
