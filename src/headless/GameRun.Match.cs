using static Quarnell.Tumblewick.RandomizationManager;

namespace Tumblewick.Headless;

// Into a match, through it and out again.
public sealed partial class GameRun
{
    /// <summary>Regular time with every goal break and roulette, and a long overtime.</summary>
    private const double LongestMatch = 600;

    /// <summary>Makes blue's scripts play by the on-screen buttons instead of the keyboard.</summary>
    public bool SteersByPointer { get; set; }

    public bool IsInMatch => Scenes.IsLoaded(MatchScenes.Managers);

    /// <summary>Between a whistle and the next goal, pause or final whistle.</summary>
    public bool IsBallInPlay => GameManager.InstanceIfAny is { IsInPlay: true };

    /// <summary>Takes the play button's road for free, from any screen or none, up to the first whistle.</summary>
    public void EnterMatch(MatchSetup? setup = null)
    {
        SetOutForMatch(setup);
        WaitForKickOff();
    }

    /// <summary>As <see cref="EnterMatch"/>, but only until the match's managers are up: the game scene is not there yet.</summary>
    public void SetOutForMatch(MatchSetup? setup = null)
    {
        setup ??= new MatchSetup();
        if (TutorialManager.Instance.GetTutorialStage() < TutorialStepIds.Step9)
            TutorialManager.Instance.SetTutorialStage(TutorialStepIds.Step14, "debug", "debug");

        PlayModeSwitch.selectedPlayModeIs1P = !setup.TwoPlayers;
        var lineUp = setup.LineUp ?? [];
        for (var i = 0; i < CharacterManager.Slots.Count; i++)
            GrindleManager.Instance.SetForcerCharacterId(i, lineUp.ElementAtOrDefault(i).Character);

        IntegrationManager.Instance.ToGame();
        RunUntil(() => IsInMatch);

        var characters = CharacterManager.Instance;
        for (var i = 0; i < lineUp.Count; i++) characters.SetUpgradeLevel(characters.GetCharacterPrefab(i + 1), lineUp[i].Level);
        if (setup.Stage is { } stage) ArenaManager.Instance._arenaIndex = stage + 1;
    }

    public void WaitForKickOff() => RunUntil(() => IsBallInPlay, withinSeconds: 20);

    /// <summary>Plays by the keyboard until the match has been handed back. A side without a script is left to the game.</summary>
    /// <param name="afterFrame">Called after every frame for as long as the match is up.</param>
    public void PlayMatchOut(IPlayerScript? blue, IPlayerScript? red = null, Action<BallWatch>? afterFrame = null)
    {
        Play(blue, red, until: () => !IsInMatch, afterFrame);
        WaitForHandBack();
    }

    /// <summary>Plays by the keyboard until something has come about, then lets go of the keys.</summary>
    public void Play(IPlayerScript? blue, IPlayerScript? red, Func<bool> until, Action<BallWatch>? afterFrame = null)
    {
        var (watch, players) = (new BallWatch(), new List<ScriptedPlayer>());
        if (blue is not null) players.Add(new ScriptedPlayer(this, Side.Blue, blue) { UsesPointer = SteersByPointer });
        if (red is not null) players.Add(new ScriptedPlayer(this, Side.Red, red));
        try
        {
            RunUntil(IsOver, LongestMatch, "the end of play");
        }
        finally
        {
            players.ForEach(player => player.LetGo());
        }

        bool IsOver()
        {
            if (until()) return true;
            if (IsBallInPlay)
            {
                watch.Update();
                foreach (var player in players) player.Update(watch);
            }

            if (IsInMatch) afterFrame?.Invoke(watch);
            return false;
        }
    }

    /// <summary>Loads the dice: every kick-off of this match that may have a modifier gets this one.</summary>
    public void AlwaysDraw(CrazyMode mode)
    {
        int Percent(CrazyMode candidate) => candidate == mode ? 100 : 0;

        var dice = ArenaManager.Instance._arenas[ArenaManager.Instance._arenaIndex].Get<Arena>().GetRandomizationManager();
        dice._multiballPercent = Percent(CrazyMode.Multiball);
        dice._americanFootballPercent = Percent(CrazyMode.AmericanFootball);
        dice._ballsizePercent = Percent(CrazyMode.CustomBall);
        dice._shiftingGoalsPercent = Percent(CrazyMode.ShiftingGoals);
        dice._bigGoalPercent = Percent(CrazyMode.BigGoals);
        dice._slowMoPercent = Percent(CrazyMode.SlowMotion);
        dice._interactablesPercent = Percent(CrazyMode.Interactables);
    }

    /// <summary>Drops the ball into the other side's net, and runs until the goal has been counted.</summary>
    public void ScoreFor(Side scorer)
    {
        WaitForKickOff();
        var match = GameManager.Instance;
        var goalsBefore = match.blueScore + match.redScore;
        ShootIntoNet(scorer);
        RunUntil(() => match.blueScore + match.redScore > goalsBefore, withinSeconds: 2);
    }

    /// <summary>Sends a ball in play into the other side's net from close by. The goal counts a few frames later.</summary>
    public static void ShootIntoNet(Side scorer)
    {
        var ball = BallWatch.InPlay().First();
        var towardsNet = scorer == Side.Blue ? 1 : -1;
        ball.Transform.Position = new Vector3(towardsNet * (Content.Rink.NetX - 1), 3, 0);
        ball.Velocity = new Vector2(towardsNet * 20, 0);
    }

    /// <summary>Sets the score and runs the clock out, up to the hand-back.</summary>
    public void EndMatchAt(int blueGoals, int redGoals)
    {
        var match = GameManager.Instance;
        (match.blueScore, match.redScore, match.gameTime) = (blueGoals, redGoals, 0);
        WaitForHandBack();
    }

    /// <summary>Until the match's scenes are gone and the screen after them is uncovered.</summary>
    public void WaitForHandBack() => RunUntil(
        () => !IsInMatch && !IntegrationManager.Instance.InGame
            && SceneLoader.Instance.CurrentSceneLoadingState == SceneLoadingState.Done,
        withinSeconds: 20);
}
