/*
 * Checks what a limb's CollisionForce does on contact: the impulse it gives the ball, the wait
 * between kicks, the loss of parts and the goblin's burning club. Contacts are told through Touch,
 * so speeds are exact and no real collision is needed. Touch reaches the listeners of its first
 * argument only, which makes the order of the two objects part of each test.
 */
namespace Tumblewick.Tests.Match;

public sealed class HitTests : PracticeTest
{
    // The limb has the default limits of 50 to 700 and multiplier of 40; the ball is 1.5 above it and falling at 10.
    [Theory]
    [InlineData(Tags.BlueLimb, 0, 10, 200, 600)]
    [InlineData(Tags.BlueLimb, 0, 30, 209.2f, 627.6f)]
    [InlineData(Tags.BlueLimb, 0, 0.5f, 16.1f, 48.3f)]
    [InlineData(Tags.BlueLimb, 0, 0, 0, 0)]
    [InlineData(Tags.RedLimb, 0, 10, -200, 600)]
    [InlineData(Tags.RedLimb, 1, 10, 60, 600)]
    public void A_kick_nearly_stops_the_ball_and_sends_it_towards_the_other_goal(string tag, float ballX, float speed, float x, float y)
    {
        var ball = Practice.Ball(ballX, 11.5f);
        var limb = Limb("Leg", tag, y: 10);
        // Limb runs a physics step, in which the ball falls, so place and speed are set again.
        ball.Transform.Position = new(ballX, 11.5f, 0);
        ball.Velocity = new(0, -10);

        Touch(limb, ball.Object, speed);

        // The ball keeps 1.5 of its fall of 10, and all change beyond that is the kick. The row
        // with speed 0 shows that the braking happens even without an impulse.
        var impulse = (ball.Velocity - new Vector2(0, -1.5f)) * ball.Mass;
        Assert.True(Vector2.Distance(new(x, y), impulse) < 0.5f, $"The impulse was {impulse}.");
    }

    [Fact]
    public void A_low_ball_is_lifted_and_gets_no_second_kick_just_after_a_touch()
    {
        var ball = Practice.Ball(1, 1);
        var limb = Limb("Leg", Tags.BlueLimb, y: 3);
        ball.Velocity = default;

        Touch(limb, ball.Object, speed: 10);
        // The ball lies below the limb, yet the kick goes up: 0.4 to 0.6 upwards for 1.5 sideways,
        // which is the distance of 1 plus 0.5 towards the goal.
        Assert.InRange(ball.Velocity.Y / ball.Velocity.X, 0.4f / 1.5f, 0.6f / 1.5f);

        Touch(ball.Object, limb, speed: 10);
        // The two run in order, so the second tries 0.1 seconds after the ball's touch: the wait
        // ends somewhere between 0.04 and 0.1.
        Assert.Equal((false, true), (KicksAfter(0.04), KicksAfter(0.06)));

        bool KicksAfter(double seconds)
        {
            Practice.Run(seconds);
            var before = ball.Velocity;
            Touch(limb, ball.Object, speed: 10);
            return ball.Velocity != before;
        }
    }

    /// <summary>
    /// 36 is enough and 35 is not. Slot 3 is on the goblin's own side, a leg stays on even at 90,
    /// and an arm takes the weapon with it.
    /// </summary>
    [Theory]
    [InlineData("HEAD", 2, 36, "HEAD")]
    [InlineData("FrontArm", 2, 36, "FrontArm Weapon")]
    [InlineData("Weapon", 2, 36, "Weapon")]
    [InlineData("HEAD", 2, 35, "")]
    [InlineData("HEAD", 3, 90, "")]
    [InlineData("FrontLeg", 2, 90, "")]
    public void Only_a_hard_hit_by_an_opponent_knocks_off_a_head_an_arm_or_a_weapon(string part, int rivalSlot, float speed, string lost)
    {
        var (goblin, rival) = (Practice.Skater(CharacterId.Goblin), Practice.Skater(slot: rivalSlot, x: 10));
        Practice.Run(0.1);
        goblin.Child(part).Get<CollisionForce>().SetDataValues(0, 1, 1, 35, chanceToDetachJoint: 1, false, jointsCanBeDetached: true);

        Touch(goblin.Child(part), rival.Child("BODY"), speed);
        Game.RunFor(4);

        var loose = goblin.Children.Where(child => child.Tag == Tags.LooseLimb).ToArray();
        Assert.Equal(lost, string.Join(' ', loose.Select(limb => limb.Name)));
        // Lost parts end on the ground and more than 2 away from the plane of play, to the front
        // or the back.
        Assert.All(loose, limb => Assert.True(limb.Transform.Position is { Y: > -0.5f and <= 0.5f, Z: < -2 or > 2 }));
        Assert.True(Practice.IsUpright(goblin));
    }

    [Theory]
    [InlineData(2, "Weapon", false)]
    [InlineData(3, "FrontLeg", false)]
    [InlineData(3, "Weapon", true)]
    public void From_his_third_level_the_goblins_club_sets_the_ball_on_fire_for_a_second(int level, string part, bool flames)
    {
        var (goblin, ball) = (Practice.Skater(CharacterId.Goblin, level), Practice.Ball(8, 15));
        var (fire, trail) = (ball.Object.Child("FireTrail"), ball.Object.Child("Trail").Get<Trail>());
        var club = goblin.Child("Weapon").Get<CollisionForce>();
        Practice.Run(0.1);

        var sounds = SoundsOf(() => Touch(goblin.Child(part), ball.Object, speed: 10));
        Practice.Run(0.1);

        // The glow depends on the level alone, while flames need the club itself to hit. The
        // ordinary trail is off as long as the fire burns.
        Assert.Equal(level >= 3, club._glowEffect!.ActiveSelf);
        Assert.Equal((flames, flames, !flames), (sounds.Contains("KickFlame"), fire.ActiveSelf, trail.Enabled));
        Assert.Equal(flames, club._modelToScale.Transform.LocalScale.X > 1.5f);
        Practice.Run(1);
        Assert.Equal((false, true, Vector3.One), (fire.ActiveSelf, trail.Enabled, club._modelToScale.Transform.LocalScale));
    }

    /// <summary>Started, and held where it is, touching nothing.</summary>
    private SceneObject Limb(string name, string tag, float y)
    {
        var limb = new SceneObject(name) { new Body2D { Simulated = false }, new CircleCollider(), new CollisionForce() };
        limb.Tagged(tag).At(0, y).Enter();
        Practice.Run(Practice.Step);
        return limb;
    }
}
