/*
 * Checks the ball and what hangs on it: contact sounds, squash, flight inside the rink, countdown
 * label and off-screen markers. Contacts are mostly not simulated but told to the ball's listeners
 * through Touch at a chosen speed, while SoundsOf returns the sounds that an action added. The
 * flight and sheep tests let the physics run instead. Balls are placed high or freed from gravity
 * where a fall would disturb the result.
 */
namespace Tumblewick.Tests.Match;

public sealed class BallTests : PracticeTest
{
    /// <summary>
    /// The name separates a kick from a bounce and the tag gives the side. A red BODY at 10 only
    /// bounces, yet still counts as a touch by side 2, while a loose HEAD sounds like the ground
    /// and counts for nobody. Speed 20 is still a medium kick and 21 a hard one.
    /// </summary>
    [Theory]
    [InlineData("FrontLeg", Tags.BlueLimb, 10, "KickLight", 1)]
    [InlineData("HEAD", Tags.RedLimb, 20, "KickMedium", 2)]
    [InlineData("BackArm", Tags.BlueLimb, 21, "KickHard", 1)]
    [InlineData("BODY", Tags.RedLimb, 10, "PlayerBounceHard", 2)]
    [InlineData("HEAD", Tags.LooseLimb, 10, "GroundBounceLight", 0)]
    [InlineData("Roof", Tags.TopPole, 5, "BallRim", 0)]
    public void A_contact_sounds_by_what_was_hit_and_how_fast(string name, string tag, float speed, string sound, int lastTouch)
    {
        var ball = Practice.Ball(0, 20).Object;

        Assert.Equal([sound], SoundsOf(() => Touch(ball, Thing(name, tag), speed)));
        Assert.Equal(lastTouch, ball.Get<IsBallColliding>().GetLastTouch());
    }

    [Fact]
    public void Kicks_in_quick_succession_sound_as_one_kick_and_a_bounce()
    {
        var (ball, leg) = (Practice.Ball(0, 20).Object, Thing("Leg", Tags.BlueLimb));

        var sounds = SoundsOf(() =>
        {
            // The second touch comes 0.12 seconds after a kick and sounds as a bounce. The third
            // comes 0.24 seconds after that kick and sounds as a kick again.
            for (var touch = 0; touch < 3; touch++)
            {
                Touch(ball, leg, speed: 15);
                Practice.Run(0.12);
            }
        });

        Assert.Equal(["KickMedium", "PlayerBounceHard", "KickMedium"], sounds);
    }

    [Fact]
    public void A_struck_ball_squashes_overshoots_and_comes_back_to_its_own_size()
    {
        var ball = Practice.Ball(0, 20, BallTemplates.Soccer().Scaled(2.5f));
        ball.GravityScale = 0;
        var widths = new List<float>();

        Touch(ball.Object, Thing("Wall", ""), speed: 200);
        Practice.Run(2, () => widths.Add(ball.Transform.LocalScale.X));

        // The width swings by about 0.35 to either side of 2.5, giving 2.15 and 2.85. The end size
        // must match exactly, so no remainder of the swing may stay in the scale.
        Assert.Equal(2.15f, widths.Min(), 0.15);
        Assert.Equal(2.85f, widths.Max(), 0.06);
        Assert.Equal(new Vector3(2.5f), ball.Transform.LocalScale);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2.5f)]
    [InlineData(true, 1)]
    public void No_shot_leaves_the_rink_or_comes_to_rest_out_of_reach(bool oval, float size)
    {
        var template = (oval ? BallTemplates.AmericanFootball() : BallTemplates.Soccer()).Scaled(size);
        var rink = Rect.Between(new(-Rink.WallX - 2, -2), new(Rink.WallX + 2, Rink.CeilingY + 2));
        // The shot number sets the speed, from 0, a plain drop, up to 99 in steps of 11.
        for (var shot = 0; shot < 10; shot++)
        {
            var ball = Practice.Ball(Dice.Range(-20f, 20f), Dice.Range(13f, 25f), template);
            ball.Velocity = Vector2.UnitX.Turned(Dice.Range(0f, 360f)) * shot * 11;
            Practice.Run(14, () => Assert.True(rink.Contains(ball.Position)));

            // The limit grows with the ball: 1.5 for size 1 and 3.75 for size 2.5.
            Assert.True(ball.Position.Y < 1.5f * size, $"It lies at {ball.Position}.");
            Practice.Clear();
        }
    }

    [Fact]
    public void The_ball_counts_the_last_five_seconds_upright_and_vanishes_with_a_goal()
    {
        var ball = Practice.Ball(0, 20);
        var label = ball.Object.FindBelow<WorldText>()!;
        ball.AngularVelocity = 300;

        // 2.5 shows 3 and 0.3 shows 0, which neither cutting off nor rounding up would give for
        // both. Just above five seconds and at zero the label is empty.
        Assert.Equal(["", "5", "3", "0", ""], new[] { 5.1f, 5, 2.5f, 0.3f, 0 }.Select(ShownAt));

        GoalHitListener.goalEvent.Invoke(GoalHitListener.BlueScored);
        Assert.False(label.IsLive || ball.Object.FindBelow<MeshRenderer>()!.Enabled);

        string ShownAt(float secondsLeft)
        {
            GameManager.Instance.gameTime = secondsLeft;
            Practice.Run(0.1);
            if (label.Text != "") Assert.Equal(0, label.Transform.Angle, 0.01);
            return label.Text;
        }
    }

    [Fact]
    public void Each_ball_above_the_screen_has_a_marker_of_its_own_until_it_scores()
    {
        new SceneObject("Eye") { new Camera { FieldOfView = 40 } }.At(0, 10, 25).Enter();
        var markers = Kit.Canvas("Display").With(BallTemplates.Markers()).Enter().FindBelow<BallMarker>()!;
        Body2D[] balls = [Practice.Ball(-6, 25), Practice.Ball(0, 12), Practice.Ball(6, 25)];
        foreach (var ball in balls)
        {
            ball.GravityScale = 0;
            markers.StartTracking(ball.Object);
        }

        // The balls at height 25 are above the view and the one at 12 is inside it, so only the
        // outer two get a marker, one on each side.
        Practice.Run(0.6);
        Assert.Equal([-1, 1], SidesMarked());

        // A disabled collider is what takes a ball's marker away here; the ball itself stays where
        // it was.
        balls[0].Get<Collider>().Enabled = false;
        Practice.Run(0.1);
        Assert.Equal([1], SidesMarked());

        IEnumerable<int> SidesMarked() =>
            markers._ballMarkers.Where(marker => marker.Object.ActiveSelf).Select(marker => Math.Sign(marker.AnchoredPosition.X));
    }

    [Fact]
    public void A_sheep_goes_through_the_net_and_keeps_bleating_while_play_is_frozen()
    {
        var sheep = new SceneObject("Sheep") { new Body2D { GravityScale = 0 }, new CircleCollider(), new InteractableObject() };
        sheep.At(Rink.GoalLineX, 3).Enter().Get<Body2D>().Velocity = new(10, 0);
        Practice.Run(1);
        Assert.Equal(Rink.WallX - 0.5f, sheep.Transform.Position.X, 0.1);

        // Game time stands still from here, so the bleats have to be timed by the real clock.
        Time.Scale = 0;
        Assert.InRange(SoundsOf(() => Game.RunFor(20)).Length, 2, 4);
    }

    /// <summary>
    /// The thing is never entered into a scene. Touch needs no more than its collider, and the
    /// listeners see its name and tag.
    /// </summary>
    private static SceneObject Thing(string name, string tag) => new SceneObject(name) { new CircleCollider() }.Tagged(tag);
}
