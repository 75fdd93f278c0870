/*
 * Brings a match up from the menus, or takes it down and reports its result, depending on
 * IntegrationManager's InGame when the setup scene starts. WhenStarted waits until the scene
 * loader is done or transitioning out, and CheckWhereToGo then picks one of four routines by
 * direction and number of players. Both ways in share BringUpMatch and BeginCountdown, and both
 * ways out share TakeDownMatch. MatchData carries the scores, the outcome and the reward from step
 * to step. BringUpMatch stops time, so the settling wait after it counts real seconds.
 */
namespace Quarnell.Tumblewick;

/// <summary>
/// The door of a match. Its scene is loaded once on the way in, to set the match up, and once on the way out, to hand
/// the result to the meta game. Its routines run on the scene loader, because they unload that scene.
/// </summary>
public sealed class GameSetupScript : Component
{
    private const float KickOffDelay = 3, KickOffDelayAfterMatchmaking = 6, KickOffDelayAfterMatchmaking2P = 4;
    private const float SettlingTime = 2;
    private const int LeaguePointsForAWin = 3;

    /// <summary>
    /// Set by OnLoadMatch and never cleared: BringUpMatch waits on it once in the life of this
    /// component.
    /// </summary>
    private bool continueGameLoading;

    /// <summary>True from the decision to enter a match until its countdown begins.</summary>
    public static bool IsEntering { get; private set; }

    private static SceneLoader Loader => SceneLoader.Instance;

    /// <summary>Later stages keep the reward that was set on the way in.</summary>
    public static void SetMatchRewards(bool won, int stage) => MatchData.playerRewardGained = stage switch
    {
        0 => won ? RewardIds.MatchReward1 : RewardIds.MatchReward2,
        1 => won ? RewardIds.MatchReward3 : RewardIds.MatchReward4,
        _ => MatchData.playerRewardGained,
    };

    /// <summary>
    /// A win by 5 to 3 is worth 2 + 3 = 5 points. A draw, a loss or a forfeit gives 0, because
    /// TakeDownMatch leaves playerWon false for them.
    /// </summary>
    public static int CalculateLeaguePoints() =>
        MatchData.playerWon ? MatchData.playerScore - MatchData.opponentScore + LeaguePointsForAWin : 0;

    protected override void WhenStarted()
    {
        if (IsTimeToGo(Loader.CurrentSceneLoadingState)) CheckWhereToGo();
        else Loader.OnSceneLoadingStateChanged += OnSceneStateChanged;
    }

    protected override void WhenDestroyed()
    {
        // The event is static and would otherwise keep hold of a component whose scene is gone.
        // Removing a handler that was not added does nothing, so this works on the way out too.
        GameManager.OnLoadMatch -= ContinueGameLoading;
        Loader.OnSceneLoadingStateChanged -= OnSceneStateChanged;
    }

    private static bool IsTimeToGo(SceneLoadingState state) => state is SceneLoadingState.Done or SceneLoadingState.TransitioningOut;

    private void OnSceneStateChanged(SceneLoadingState state)
    {
        if (!IsTimeToGo(state)) return;
        // Taken off first, or a later Done after TransitioningOut would start a second routine.
        Loader.OnSceneLoadingStateChanged -= OnSceneStateChanged;
        CheckWhereToGo();
    }

    private void CheckWhereToGo()
    {
        var onePlayer = PlayModeSwitch.selectedPlayModeIs1P;
        if (IntegrationManager.Instance.InGame) Loader.Run(onePlayer ? LoadMenus() : LoadMenus2P());
        else Loader.Run(onePlayer ? LoadGame() : LoadGame2P());
    }

    private void ContinueGameLoading() => continueGameLoading = true;

    private IEnumerator<Wait> LoadGame()
    {
        // The matchmaking screen builds the record. Without one, the last match's forfeit would still be in it.
        if (Scenes.Find<MatchmakingScreen>() is null) MatchmakingScreen.DrawOpponent();
        // The reward of a loss at stage 0 is the starting value. SetMatchRewards replaces it at
        // stages 0 and 1, so at stage 2 even a win still yields this one.
        MatchData.playerRewardGained = RewardIds.MatchReward2;

        yield return Wait.For(BringUpMatch(twoPlayers: false));
        // Not waited for: the routine belongs to the loader and lives on while this scene goes.
        Loader.Run(Loader.UnloadScene(MatchScenes.Setup));
        yield return Wait.RealSeconds(SettlingTime);
        yield return Wait.For(BeginCountdown(KickOffDelayAfterMatchmaking));
    }

    private IEnumerator<Wait> LoadGame2P()
    {
        MatchData.ConstructMatchDataForP2();

        yield return Wait.For(BringUpMatch(twoPlayers: true));
        yield return Wait.RealSeconds(SettlingTime);
        Loader.Run(Loader.UnloadScene(MatchScenes.Setup));
        yield return Wait.For(BeginCountdown(KickOffDelayAfterMatchmaking2P));
    }

    private IEnumerator<Wait> BringUpMatch(bool twoPlayers)
    {
        IsEntering = true;
        // Subscribed before LoadMatch, so that the signal awaited further down cannot be missed.
        GameManager.OnLoadMatch += ContinueGameLoading;
        yield return Wait.For(Loader.LoadSceneAdditive(MatchScenes.Managers));

        var match = GameManager.Instance;
        // CharacterManager reads this mode when it chooses red's characters, so it has to be set
        // before the match is initialised.
        match.is2PMode = twoPlayers;
        match.InitScene();
        yield return Wait.NextFrame;
        yield return Wait.For(Loader.LoadSceneAdditive(MatchScenes.Game));

        // Made active before LoadMatch, so that what the kick-off spawns goes with the game scene.
        Scenes.SetActive(MatchScenes.Game);
        match.LoadMatch();
        match.SetTimeScale(0);
        yield return Wait.NextFrame;
        yield return Wait.Until(() => continueGameLoading);

        yield return Wait.For(Loader.DoTransitionOut(TransitionType.Crossfade));
        Loader.SetState(SceneLoadingState.Done);
    }

    private static IEnumerator<Wait> BeginCountdown(float delayAfterMatchmaking)
    {
        yield return Wait.NextFrame;

        // The screen is looked for whatever the switches say: the road from the tutorial always shows it.
        var matchmaking = Scenes.Find<MatchmakingScreen>();
        matchmaking?.MatchFound();
        // With the matchmaking screen up the countdown gets 6 seconds for one player or 4 for two,
        // and without it 3.
        GameManager.Instance.StartMatch(matchmaking is null ? KickOffDelay : delayAfterMatchmaking);
        IsEntering = false;
    }

    private static IEnumerator<Wait> LoadMenus()
    {
        yield return Wait.For(TakeDownMatch());

        var profile = PlayerProfileManager.Instance;
        SetMatchRewards(MatchData.playerWon, profile.GetStage());
        ReportResult();
        // The goal difference takes the scores as they stand, even after a forfeit: a stored 10
        // and a match lost 2 to 5 give 7.
        profile.SetLeagueStats(
            profile.GetPlayerWins() + (MatchData.playerWon ? 1 : 0),
            profile.GetPlayerGoalDifference() + MatchData.playerScore - MatchData.opponentScore);
        LeagueManager.Instance.UpdatePlayerScore(CalculateLeaguePoints(), "Game", "MatchEnd");
    }

    private static IEnumerator<Wait> LoadMenus2P()
    {
        yield return Wait.For(TakeDownMatch());
        ReportResult();
    }

    private static IEnumerator<Wait> TakeDownMatch()
    {
        // Copied before the scenes are unloaded, as the reward, the report and the league read the
        // scores from MatchData afterwards.
        MatchData.playerScore = GameManager.Instance.blueScore;
        MatchData.opponentScore = GameManager.Instance.redScore;
        // A draw is not a win, and neither is a forfeit by a side that was ahead.
        MatchData.playerWon = MatchData.playerScore > MatchData.opponentScore && !MatchData.forfeit;

        yield return Wait.For(Loader.UnloadScene(MatchScenes.Game));
        yield return Wait.For(Loader.UnloadScene(MatchScenes.Managers));
        Loader.Run(Loader.UnloadScene(MatchScenes.Setup));
    }

    private static void ReportResult() =>
        IntegrationManager.Instance.MatchEnded(MatchData.playerWon, MatchData.playerScore, MatchData.opponentScore);
}
