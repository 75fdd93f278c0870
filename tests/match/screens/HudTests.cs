/*
 * Checks what the match screen shows: goal letters, markers for skaters out of sight, the sample
 * match's clock and end screen, and the developer overlay. Most tests enter a match, change the
 * state directly and read the screen after some frames. IsDevelopment must be set before the match
 * is entered for the overlay to be there. The frame counter is tested alone, in a scene object of
 * its own.
 */
using static Quarnell.Tumblewick.RandomizationManager;

namespace Tumblewick.Tests.Match;

public sealed class HudTests : MatchScreenTest
{
    [Theory]
    [InlineData(Side.Blue, 0xFFCF37)]
    [InlineData(Side.Red, 0xDAA675)]
    public void The_goal_letters_take_the_scorers_colour_and_swell_one_after_another(Side scorer, int color)
    {
        EnterMatch(twoPlayers: true);
        Game.ScoreFor(scorer);
        var letters = Scenes.FindAll<LetterAnimation>();

        Game.RunUntil(() => letters[0].Transform.LocalScale.Y > 1.3f, withinSeconds: 1);
        // The last letter must still be at rest when the first has grown past 1.3, which is what
        // proves that they swell in turn.
        Assert.Equal(Vector3.One, letters[^1].Transform.LocalScale);
        Assert.All(letters, letter => Assert.Equal(Color.Hex(color), letter.Get<Label>().Color));
    }

    [Fact]
    public void A_skater_out_of_sight_above_the_screen_shows_its_face_at_the_top_until_it_comes_down()
    {
        EnterMatch(twoPlayers: true);
        Game.AlwaysDraw(CrazyMode.None);
        var markers = Scenes.Find<SkaterMarker>()!;
        var redFront = CharacterManager.Instance.GetCharacterObject(4)!;
        // Each body of the skater is lifted by the same amount, so that its parts stay together,
        // and is stopped, so that the fall starts from rest.
        foreach (var part in redFront.AllBelow<Body2D>())
        {
            part.Transform.Position += new Vector3(0, 24, 0);
            part.Velocity = Vector2.Zero;
        }

        Game.RunFrames(2);
        // This query is lazy and reads the markers anew at each use. The check after the fall
        // relies on that, so storing the result in a list here would make it compare old values.
        var shown = markers._markers.Select(marker => marker.Object.ActiveSelf);
        Assert.Equal([false, false, false, true], shown);
        // Slot 4 has index 3 among the markers and the faces.
        Assert.True(markers._markers[3].AnchoredPosition.X > 0, "The red front skater is right of the middle.");
        var character = redFront.Get<CharacterController>().GetCharacterDataObject().characterId;
        Assert.Same(SpriteLibrary.Find($"heads/{(ItemIds)character}-red"), markers._faces[3].Sprite);

        Game.RunFor(2.5);
        Assert.DoesNotContain(true, shown);
    }

    [Fact]
    public void The_sample_match_runs_one_clock_through_a_goal_and_overtime_to_a_frozen_end_screen()
    {
        Game.IsDevelopment = true;
        Game.StartAsReturningPlayer();
        TestScreens.OpenSampleMatch();
        Game.RunUntil(() => Scenes.IsLoaded(MatchScenes.Game));
        AIPlayerManager.Instance.SetUseP2AI(false); // The clock is under test here, so red only scores when told to.
        Game.WaitForKickOff();
        Game.AlwaysDraw(CrazyMode.None);
        ScoreAndReload(Side.Blue);
        Game.WaitForKickOff();
        Assert.Single(Scenes.FindTagged(Tags.Ball));

        (GameManager.Instance.gameTime, GameManager.Instance.redScore) = (3, 1);
        Game.RunFor(1);
        // Blue's 1 comes from the goal above and red's 1 was written in. The clock went from 3 to
        // 2, and 4 seconds later it stands just past -2, which reads as +3s.
        Assert.Equal(["1", "1", "2s"], Game.Texts("SimpleHud"));
        Game.RunFor(4);
        Assert.Equal(["OVERTIME", "1", "1", "+3s"], Game.Texts("SimpleHud"));

        Game.ScoreFor(Side.Red);
        Game.RunFor(3);
        Assert.Equal(("RED TEAM WON!", 0), (Game.Text("EndScreen"), Time.Scale));
    }

    [Fact]
    public void Players_get_no_developer_overlay_and_no_key_for_it()
    {
        EnterMatch(twoPlayers: false);
        Assert.Null(Scenes.Find<InGameDebug>());
        Assert.Null(Scenes.Find<CanvasHider>());
    }

    [Fact]
    public void The_developer_overlay_shows_and_changes_the_line_up_and_stays_hidden_after_a_goal()
    {
        Game.IsDevelopment = true;
        EnterMatch(twoPlayers: false);
        Assert.Contains("P1 (Human left) Upgrade lvl: 1\n", Game.Text("Figures"));
        // The opponent may be either of the first two in the library, so one matching name in the
        // text is enough.
        var easiest = PolicyLibrary.Opponents[..2].Select(opponent => $"\nAI: {opponent.aiName}\n");
        Assert.Contains(easiest, Game.Text("Figures").Contains);

        Game.Click("DeveloperOverlay/Difficulty/More");
        Assert.StartsWith("Difficulty: 2\n", Game.Text("Figures"));
        Choose("Player", "P3");
        Choose("Character", $"{(CharacterId)4}");
        Choose("Arena", $"{ArenaId.Arena1}");
        // The list's P3 is slot 3 here, so the forced character is looked up by that number and
        // not by an index from zero.
        Assert.Equal((CharacterId)4, GrindleManager.Instance.GetForcedCharacterId(3));
        Assert.Equal(ArenaId.Arena1, GrindleManager.Instance.GetForcedArenaId());

        Game.Tap(Key.U);
        // The overlay was hidden by the key just before. The goal brings a new scene, which must
        // not show it again until the key is pressed once more.
        ScoreAndReload();
        Assert.False(Game.Shows("DeveloperOverlay"));
        Game.Tap(Key.U);
        Assert.True(Game.Shows("DeveloperOverlay"));

        void Choose(string list, string option)
        {
            Game.Click($"DeveloperOverlay/{list}");
            Game.Click($"Options/{option}");
        }
    }

    [Fact]
    public void The_frame_counter_averages_the_rates_that_it_has_shown()
    {
        // A refresh rate of 0 lets each frame update the texts, so all three rates are counted.
        var counter = new Quarnell.Tumblewick.FPSCounter { _FPSText = new(), _averageFPSText = new(), _hudRefreshRate = 0 };
        new SceneObject("Counter") { counter }.Enter();
        foreach (var rate in new[] { 32, 64, 16 }) Game.RunFrame(1.0 / rate);

        // The average is that of the rates, (32 + 64 + 16) / 3 = 37.3. Three frames divided by
        // their total time would give 27.4 instead.
        Assert.Equal(("FPS: 16", "Average FPS: 37.3"), (counter._FPSText.Text, counter._averageFPSText.Text));
    }
}
