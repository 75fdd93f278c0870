/*
 * Follows a match through its whole course: countdown, play, pause, goal break, restart, final
 * whistle and hand-back. The tests drive the game through clicks, keys and scripted goals, then
 * check the clock, the time scale, the loaded scenes and the whistle count. Time.Scale and
 * Time.PhysicsStep are shared by all of these states, so many checks make sure that one state does
 * not leak into the next. RunTo brings a match to a named moment for the test that leaves it
 * there.
 */
using static Quarnell.Tumblewick.RandomizationManager;

namespace Tumblewick.Tests.Match;

public class MatchFlowTests : MatchTest
{
    public enum Moment { Entering, Countdown, Play, Pause, GoalBreak, Unloading, Loading, FinalWhistle }

    [Fact]
    public void Two_scripts_play_a_whole_match_to_a_result_without_moving_the_difficulty()
    {
        GrindleManager.Instance.SetDifficultyLevel(7);
        Game.EnterMatch();
        Game.PlayMatchOut(new BallChaser(), new BallChaser());

        Assert.NotEqual(MatchData.playerScore, MatchData.opponentScore);
        // Two players share this match, so it gives no reward, no league points and no change of
        // level.
        Assert.Equal(RewardIds.None, MatchData.playerRewardGained);
        Assert.Equal(7, GrindleManager.Instance.GetDifficultyLevel());
        Assert.Equal(0, LeagueManager.Instance.GetPlayerScore());
    }

    [Fact]
    public void A_goal_slows_time_and_then_restarts_behind_a_freeze_frame_with_score_and_clock_kept()
    {
        KickOff();
        var firstArena = ArenaManager.Instance.GetCurrentArena();
        Game.RunFor(2);
        Game.ScoreFor(Side.Red);
        var clock = Match.gameTime;
        // The physics step shrinks with time, to 0.001, so slow motion gets as many steps per real
        // second as normal play.
        Assert.Equal((0.05f, 0.05f * 0.02f), (Time.Scale, Time.PhysicsStep));

        Game.RunUntil(() => !Scenes.IsLoaded(MatchScenes.Game), withinSeconds: 1.1);
        Assert.True(Game.Shows("FreezeFrame"));

        Game.WaitForKickOff();
        Assert.False(Game.Shows("FreezeFrame") || firstArena.IsAlive());
        // The clock was read at the goal, so it must have stood still through the break and the
        // new countdown.
        Assert.Equal(("0", "1", clock), (Game.Text("Blue/Score"), Game.Text("Red/Score"), Match.gameTime));
        Assert.Equal(2, TimesPlayed("StartWhistle"));
    }

    [Fact]
    public void A_second_countdown_replaces_the_first()
    {
        KickOff();
        Match.StartMatch(3);
        Game.RunFor(1);
        Match.StartMatch(3);
        // This is 3.9 seconds after the first countdown began, which would have whistled at 3. The
        // single whistle is the one from the kick-off.
        Game.RunFor(2.9);
        Assert.Equal(1, TimesPlayed("StartWhistle"));
        Game.RunFor(2);
        Assert.Equal(2, TimesPlayed("StartWhistle"));
    }

    [Fact]
    public void A_full_restart_brings_a_new_arena_and_wipes_the_score()
    {
        KickOff();
        ScoreAndRestart(Side.Blue);
        var arena = ArenaManager.Instance.GetCurrentArena();

        SceneLoader.Instance.Run(Match.ResetMatch());
        // The old arena must be gone before the wait for the kick-off, so that the checks read the
        // new match.
        Game.RunUntil(() => !arena.IsAlive());
        Game.WaitForKickOff();
        Assert.Equal((0, "0", 90f), (Match.blueScore, Game.Text("Blue/Score"), Match.gameTime));
    }

    [Theory]
    [InlineData(Moment.Entering)]
    [InlineData(Moment.Countdown)]
    [InlineData(Moment.Play)]
    [InlineData(Moment.Pause)]
    [InlineData(Moment.GoalBreak)]
    [InlineData(Moment.Unloading)]
    [InlineData(Moment.Loading)]
    [InlineData(Moment.FinalWhistle)]
    public void Leaving_twice_at_any_moment_hands_back_once_and_leaves_no_match_scene(Moment moment)
    {
        var (ends, handBacks) = (0, 0);
        GameManager.OnGameEnd += () => ends++;
        IntegrationManager.OnMatchEnd += (_, _) => handBacks++;

        // With no crossfade to wait behind, the hand-back races whatever is still loading.
        SceneLoader.Instance.GetTransititon(TransitionType.Crossfade)!.StartTime = 0;
        RunTo(moment);
        Match.ReloadScene();
        Game.RunFrame();
        // The manager may be gone with its scene after one frame, in which case there is nothing
        // to leave a second time.
        GameManager.InstanceIfAny?.ReloadScene();
        Game.WaitForHandBack();
        // The extra time gives a late second hand-back, or a scene still loading, the chance to
        // show up.
        Game.RunFor(5);

        Assert.Equal((1, 1, true, 1f), (ends, handBacks, MatchData.forfeit, Time.Scale));
        Assert.DoesNotContain(Scenes.Loaded, scene => scene.Name is MatchScenes.Setup or MatchScenes.Managers or MatchScenes.Game);
    }

    [Fact]
    public void A_match_that_ends_in_slow_motion_hands_back_at_full_speed()
    {
        KickOff();
        Game.AlwaysDraw(CrazyMode.SlowMotion);
        Game.ScoreFor(Side.Blue);
        // 0.6 is the speed of the drawn mode, not the 0.05 of the goal break, so the match ends
        // while the mode is running.
        Game.RunUntil(() => Time.Scale == 0.6f);

        Game.EndMatchAt(1, 0);
        Assert.Equal((1f, 0.02f), (Time.Scale, Time.PhysicsStep));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pause_button_stops_the_clock_until_resume_and_is_not_offered_in_a_goal_break(bool byEscapeKey)
    {
        KickOff();
        Press("PauseButton");
        var clock = Match.gameTime;
        Game.RunFor(2);
        Assert.Equal(clock, Match.gameTime);

        Press("Resume");
        Game.RunFor(1);
        // The clock runs down, so the earlier reading is the larger one.
        Assert.InRange(clock - Match.gameTime, 0.9f, 1.2f);

        Game.ScoreFor(Side.Blue);
        Assert.False(Game.CanClick("PauseButton"));
        Game.Tap(PauseButton.Shortcut);
        Assert.False(Game.Shows("PausePanel"));

        void Press(string button)
        {
            if (byEscapeKey) Game.Tap(PauseButton.Shortcut);
            else Game.Click(button);
        }
    }

    [Theory]
    [InlineData(false, "Steering/Right", 1, 1)]
    [InlineData(true, "BlueSteering/Left", 1, -1)]
    [InlineData(true, "RedSteering/Right", 2, 1)]
    public void An_on_screen_button_steers_its_side_while_it_is_held(bool twoPlayers, string button, int slot, int direction)
    {
        KickOff(new MatchSetup { TwoPlayers = twoPlayers });
        var body = CharacterManager.Instance.GetCharacterBody(slot)!.Get<Body2D>();
        // Red's policy lets go of keys of its own in a one-player match; only this side's count.
        var sideKeys = Array.ConvertAll(AIPlayerManager.CommandsOf(slot == 1 ? 0 : 1).ToArray(), command => command.Press);
        var heard = new List<string>();
        InputManager.buttonReleased.AddListener(key => { if (sideKeys.Contains(key)) heard.Add(key); });

        Game.Press(button);
        Game.RunFor(0.6);
        Assert.True(body.Velocity.X * direction > 4);
        Game.Release();
        // The listener was there before the press, so this also rules out a release while the
        // button was held.
        Assert.Single(heard);
        Assert.Equal(twoPlayers, Game.Shows("RedSteering"));
    }

    [Fact]
    public void Training_has_no_clock_and_no_slow_motion_and_its_keys_speed_time_up_without_coarsening_the_physics()
    {
        KickOff();
        (Match.useMLTrainingMode, Match.gameTime) = (true, 90);
        Game.Tap(Key.U);
        Game.ScoreFor(Side.Blue);
        // A goal would otherwise set the scale to 0.05. The step stays at 0.02 and does not grow
        // with the speed, which would make it 0.1.
        Assert.Equal((5f, 0.02f), (Time.Scale, Time.PhysicsStep));

        var arena = ArenaManager.Instance.GetCurrentArena();
        Game.RunUntil(() => !arena.IsAlive(), withinSeconds: 0.5);
        Game.RunFor(0.5);
        Assert.Equal((5f, 0.02f, 90f), (Time.Scale, Time.PhysicsStep, Match.gameTime));
    }

    /// <summary>
    /// Goes through the stages in the order in which they happen and stops at the one asked for,
    /// leaving the game running there.
    /// </summary>
    private void RunTo(Moment moment)
    {
        Game.SetOutForMatch();
        if (moment == Moment.Entering) return;
        Game.RunUntil(() => !GameSetupScript.IsEntering);
        if (moment == Moment.Countdown) return;

        Game.WaitForKickOff();
        if (moment == Moment.Pause) Game.Click("PauseButton");
        if (moment is Moment.GoalBreak or Moment.Unloading or Moment.Loading) Game.ScoreFor(Side.Blue);
        // The freeze frame marks the start of unloading, and the missing game scene marks the time
        // before the new one is in.
        if (moment == Moment.Unloading) Game.RunUntil(() => Match.fake.ActiveSelf);
        if (moment == Moment.Loading) Game.RunUntil(() => !Scenes.IsLoaded(MatchScenes.Game));
        // Play needs nothing more than the kick-off, so it ends here with the others.
        if (moment != Moment.FinalWhistle) return;

        (Match.blueScore, Match.gameTime) = (1, 0);
        Game.RunFor(2);
    }
}
