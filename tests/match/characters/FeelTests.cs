/*
 * Holds the characters' handling to measured limits: standing, crossing the pitch, getting up, and
 * how much a level is worth in play. Practice builds the skaters and takes the times. For the
 * level test, BallChaser scripts steer two teams over the same key events that players use, and
 * each rally ends in a goal or at a time limit. The limits are narrow, so a change to bodies or
 * forces is likely to show here first.
 */
namespace Tumblewick.Tests.Match;

/// <summary>How the authored characters handle. The learned opponent was trained on exactly these bodies.</summary>
public sealed class FeelTests : PracticeTest
{
    /// <summary>
    /// The first name by enum value is left out; a character added after it is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Cast => [.. Enum.GetNames<CharacterId>().Skip(1)];

    [Theory]
    [MemberData(nameof(Cast))]
    public void A_character_stands_crosses_the_pitch_and_gets_up_at_its_lowest_and_highest_level(string name)
    {
        var character = Enum.Parse<CharacterId>(name);
        foreach (var level in (int[])[1, 6])
        {
            var skater = Practice.Skater(character, level);
            Practice.Run(6, () => Assert.True(Practice.IsUpright(skater)));
            Assert.Equal(0, skater.Transform.Position.X, 0.3);
            Practice.Clear();

            var blueAttacks = Practice.SecondsToCross(character, level, slot: 1, way: 1);
            Assert.InRange(blueAttacks, 3, 4);
            Assert.InRange(Practice.SecondsToCross(character, level, slot: 3, way: -1), 3, 4);
            // Slot 2 attacks to the left, so this compares the two sides as mirror images: neither
            // may be faster by more than 0.05 seconds.
            Assert.Equal(blueAttacks, Practice.SecondsToCross(character, level, slot: 2, way: -1), 0.05);

            for (var tumble = 0; tumble < 8; tumble++)
            {
                Assert.InRange(Practice.SecondsToGetUp(Practice.Tumbling(character, level)), 0, 2.3f);
                Practice.Clear();
            }
        }
    }

    [Fact]
    public void The_root_travels_with_the_torso_which_is_the_second_body()
    {
        var skater = Practice.Skater(CharacterId.Goblin);
        Practice.Run(Practice.Step);
        Practice.Hold("D", "W");
        Practice.Run(0.7);

        var torso = Practice.Torso(skater);
        // The order of the bodies below the skater is fixed by this check: the torso must stay at
        // index 1.
        Assert.Same(torso, skater.AllBelow<Body2D>()[1]);
        Assert.Equal(torso.Transform.Position, skater.Transform.Position);
        Assert.True(torso.Position is { X: > 1, Y: > 5 }, $"It only came to {torso.Position}.");
    }

    [Fact]
    public void A_team_at_level_six_outscores_itself_at_level_one()
    {
        const int Rallies = 80;
        var cast = CharacterTuning.Characters;
        var won = Enumerable.Range(0, Rallies).Count(_ => BlueWinsRally(Dice.Pick(cast), Dice.Pick(cast)));

        // 52 percent of 80 is 41.6, so at least 42 rallies must be won.
        Assert.True(won > Rallies * 0.52, $"It won {won} rallies of {Rallies}.");
    }

    /// <summary>
    /// Both teams have the same two characters in mirrored places, which leaves the level as the
    /// difference between them.
    /// </summary>
    private bool BlueWinsRally(CharacterId back, CharacterId front)
    {
        SceneObject[] blue = [Practice.Skater(back, 6, slot: 1, x: -10), Practice.Skater(front, 6, slot: 3, x: -5)];
        SceneObject[] red = [Practice.Skater(back, 1, slot: 2, x: 10), Practice.Skater(front, 1, slot: 4, x: 5)];
        var (ball, script) = (Practice.Ball(0, 10), new BallChaser());
        Steering blueKeys = default, redKeys = default;
        var giveUpAt = Time.Game + 20;
        // The ball counts as in only when it is more than half a unit past the goal line and no
        // higher than the crossbar. Passing over the bar lets the rally go on, until 20 seconds of
        // game time are up.
        while (Time.Game < giveUpAt && (MathF.Abs(ball.Position.X) < Rink.GoalLineX + 0.5f || ball.Position.Y > Rink.CrossbarY))
        {
            // The keys held so far go back into the script, which decides again every tenth of a
            // second.
            Press(blueKeys = script.Decide(View(blue, 1), blueKeys), "D", "A", "W");
            Press(redKeys = script.Decide(View(red, -1), redKeys), "LeftArrow", "RightArrow", "UpArrow");
            Practice.Run(0.1);
        }

        // A long rally goes to whoever is pressing.
        var blueScored = ball.Position.X > 0;
        Practice.Clear();
        return blueScored;

        PitchView View(SceneObject[] team, int way)
        {
            // Red's view is flipped, so the script attacks to the right for both teams. Red
            // skaters at 10 and 5 become -10 and -5, and sorting makes -10 the back one, whichever
            // character stands there.
            var mirror = new Vector2(way, 1);
            var places = team.Select(skater => skater.Transform.Position.XY() * mirror).OrderBy(place => place.X).ToArray();
            return new PitchView(ball.Position * mirror, ball.Velocity * mirror, 0, Front: places[1], Back: places[0]);
        }

        static void Press(Steering held, string forward, string backward, string jump)
        {
            foreach (var (key, down) in new[] { (forward, held.Forward), (backward, held.Back), (jump, held.Jump) })
                (down ? InputManager.buttonPressed : InputManager.buttonReleased).Invoke(key);
        }
    }
}
