/*
 * Plays the tutorial from a new player's first start to the first real match, along the straight
 * path and along detours: skipping, quitting, running out of time, own goals and jumping ahead.
 * PlayTutorialUntil brings a test to the lesson it is about, and the test then acts and reads the
 * stage, the floating words or the goal events. Most detours end in AssertInFirstMatch, which
 * shows that the player was not left stuck.
 */
using static Quarnell.Blocks.Tutorial.TutorialStepIds;

namespace Tumblewick.Tests.Journeys;

public sealed class TutorialJourneys : GameTest
{
    /// <summary>
    /// Looked up at each read, so it follows the scene across restarts; it throws when no tutorial
    /// is loaded.
    /// </summary>
    private static WorldText Words => Scenes.Find<ArenaTutorial>()!.GetTutorialText3D();

    private static string Instruction => Words.Text;

    /// <summary>
    /// The words can be active yet shrunk to nothing, so both are checked. This turns true as soon
    /// as they begin to grow; a scale of 1 means fully grown.
    /// </summary>
    private static bool InstructionShows => Words.Object.ActiveInHierarchy && Words.Transform.LocalScale.X > 0;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_plays_every_lesson_with_one_device_and_lands_in_a_first_match(bool byPointer)
    {
        var (stages, goals) = (new List<TutorialStepIds>(), 0);
        // Both listeners are added before the start, so that the first stage and each goal are
        // caught.
        TutorialManager.OnTutorialChanged += (stage, _, _, _) => stages.Add(stage);
        GoalHitListener.goalEvent.AddListener(scorer => goals += scorer == GoalHitListener.BlueScored ? 1 : 0);
        Game.SteersByPointer = byPointer;

        Game.Start();
        Game.WaitFor("Alert");
        if (byPointer) Game.Click("OK");
        else Game.Tap(Key.Return);
        Game.FinishLoading();
        Game.PlayTutorial();

        // The order counts as well as the set, and Step7 is not among the stages announced.
        Assert.Equal([Step2, Step3, Step4, Step5, Step6, Step8, Step9], stages);
        Assert.Equal(3, goals);
        AssertInFirstMatch();
    }

    [Fact]
    public void Skipping_is_offered_after_ten_seconds_of_trying_to_score_and_the_space_bar_does_nothing_before()
    {
        Game.StartAsNewPlayer();
        Game.Tap(Key.Space);
        Game.PlayTutorialUntil(Step6);
        // Stops half a second short of the ten, so neither the button nor the space bar may skip
        // yet.
        Game.RunFor(9.5);
        Game.Tap(Key.Space);
        Assert.False(Game.Shows("Skip"));
        Assert.Equal(Step6, Game.TutorialStage);

        Game.SteersByPointer = true;
        Game.SkipTutorial();

        AssertInFirstMatch();
        Restart.Then(() =>
        {
            Game.Start();
            Game.FinishLoading();
            // Skipping counts as done for good: the next start goes to the menu and not back to
            // the tutorial.
            Assert.True(Scenes.IsLoaded(MetaScenes.MainMenu));
        });
    }

    [Theory]
    [InlineData(Step2)]
    [InlineData(Step5)]
    [InlineData(Step8)]
    public void A_restart_in_the_middle_starts_it_again(TutorialStepIds leftAt)
    {
        Game.StartAsNewPlayer();
        Game.PlayTutorialUntil(leftAt);
        Game.Quit();

        Restart.Then(() =>
        {
            Game.Start();
            Game.FinishLoading();
            // Wherever the player left, the lessons begin again at Step2, and playing on to Step4
            // shows that they still advance.
            Assert.Equal(Step2, Game.TutorialStage);
            Assert.StartsWith("Skate into the light!\n", Instruction);
            Game.PlayTutorialUntil(Step4);
        });
    }

    [Theory]
    [InlineData(Step2)]
    [InlineData(Step3)]
    [InlineData(Step4)]
    [InlineData(Step5)]
    [InlineData(Step6)]
    public void There_is_a_way_on_whenever_the_clock_runs_out(TutorialStepIds stage)
    {
        Game.StartAsNewPlayer();
        Game.WaitForKickOff();
        Game.PlayTutorialUntil(stage);
        // Forces the clock to zero in the middle of a lesson; the eight seconds let whatever
        // follows from that play out before the lessons go on.
        GameManager.Instance.gameTime = 0;
        Game.RunFor(8);

        Game.PlayTutorial();
        AssertInFirstMatch();
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void There_is_a_way_on_for_a_player_who_runs_ahead_and_jumps_into_a_goal(Key direction)
    {
        Game.StartAsNewPlayer();
        Game.Hold(direction);
        // Twelve jumps, a second apart, with the direction held throughout, carry the player off
        // without regard to the lessons.
        for (var jumps = 0; jumps < 12; jumps++)
        {
            Game.Tap(Key.W);
            Game.RunFor(1);
        }

        Game.Release(direction);
        Game.SkipTutorial();
        AssertInFirstMatch();
    }

    [Fact]
    public void The_right_button_lets_go_by_itself_when_its_lesson_ends_under_the_finger()
    {
        var released = new List<string>();
        InputManager.buttonReleased.AddListener(released.Add);
        Game.StartAsNewPlayer();
        Assert.False(Game.CanClick("Steering/Left"));

        // The button is pressed and not released by the test, so the single "D" below must come
        // from the game itself.
        Game.Press("Steering/Right");
        Game.RunUntil(() => Game.TutorialStage == Step3);

        Assert.Equal(["D"], released);
        Assert.False(Game.CanClick("Steering/Right"));
    }

    [Fact]
    public void A_player_who_cannot_reach_the_ball_gets_a_hint_after_six_seconds()
    {
        Game.StartAsNewPlayer();
        Game.PlayTutorialUntil(Step5);
        Game.RunFor(5.5);
        Assert.StartsWith("Jump and touch", Instruction);
        // 5.5 + 1.5 = 7 seconds, so the two checks lie on either side of the six-second hint.
        Game.RunFor(1.5);
        Assert.StartsWith("Stop right under", Instruction);
    }

    [Fact]
    public void No_words_stand_under_the_goal_banner_and_the_praise_comes_after_it()
    {
        Game.StartAsNewPlayer();
        Game.PlayTutorialUntil(Step6);
        // One entry for each of the three goals; null stands for the last, which is followed by
        // the completion screen and not by praise.
        foreach (var praise in new[] { "Great shot!", "Brilliant!", null })
        {
            // Waits until the words are fully grown, so that there is something for the banner to
            // take away.
            Game.RunUntil(() => Words.Transform.LocalScale.X == 1, 3);
            ShootAtTheRedGoal();
            Game.RunUntil(() => Game.Shows("GoalBanner"), 0.5);
            while (Game.Shows("GoalBanner"))
            {
                // Checked at each frame of the banner, since a single frame of overlap would
                // escape a check at its end.
                Assert.False(InstructionShows, $"\"{Instruction}\" is under the goal banner.");
                Game.RunFrame();
            }

            if (praise is null) break;
            Game.RunUntil(() => InstructionShows, 1);
            Assert.StartsWith(praise, Instruction);
        }

        Game.WaitFor("TutorialComplete/Play");
    }

    [Fact]
    public void An_own_goal_takes_the_words_away_for_its_banner_and_brings_them_back()
    {
        Game.StartAsNewPlayer();
        Game.PlayTutorialUntil(Step6);
        Game.RunUntil(() => Words.Transform.LocalScale.X == 1, 3);
        // The mirror image of ShootAtTheRedGoal: the ball starts one unit short of the opposite
        // net and flies towards it.
        var ball = Scenes.FindTagged(Tags.Ball)[^1];
        (ball.Transform.Position, ball.Get<Body2D>().Velocity) = (new(1 - Rink.NetX, 3, 0), new(-20, 0));
        Game.RunUntil(() => Game.Shows("GoalBanner"), 0.5);
        while (Game.Shows("GoalBanner"))
        {
            Assert.False(InstructionShows, $"\"{Instruction}\" is under the goal banner.");
            Game.RunFrame();
        }

        Game.RunUntil(() => InstructionShows, 1);
        // An own goal earns no praise, so the lesson's own instruction has to return.
        Assert.StartsWith("Knock the ball into the red goal!", Instruction);
    }

    [Fact]
    public void A_ball_that_rolls_in_while_the_tutorial_fades_out_is_no_goal()
    {
        Game.StartAsNewPlayer();
        Game.PlayTutorialUntil(Step6);
        Game.WaitFor("Skip", withinSeconds: 15);
        // The skip is on offer by now, so the space bar works and the fade begins.
        Game.Tap(Key.Space);

        ShootAtTheRedGoal();
        // Placing the ball runs no frame, so the listener is in place before the ball can cross
        // the line.
        GoalHitListener.goalEvent.AddListener(_ => Assert.Fail("The goal was counted."));
        Game.RunUntil(() => Game.IsInMatch);
        Game.WaitForKickOff();
        AssertInFirstMatch();
    }

    /// <summary>
    /// At 20 units a second from one unit away, the ball reaches the net line in about a twentieth
    /// of a second, too soon for a player to interfere.
    /// </summary>
    private static void ShootAtTheRedGoal()
    {
        var ball = Scenes.FindTagged(Tags.Ball)[^1];
        (ball.Transform.Position, ball.Get<Body2D>().Velocity) = (new(Rink.NetX - 1, 3, 0), new(20, 0));
    }

    private static void AssertInFirstMatch()
    {
        Assert.False(Scenes.IsLoaded(MetaScenes.Tutorial));
        var match = GameManager.Instance;
        // Rounding allows for the part of a second the clock may have run since kick-off; a score
        // carried over from the tutorial would fail here.
        Assert.Equal((0, 0, 90), (match.blueScore, match.redScore, MathF.Round(match.gameTime)));
        Assert.Equal(4, Scenes.FindAll<CharacterController>().Count);
        Assert.Single(Scenes.FindTagged(Tags.Ball));
    }
}
