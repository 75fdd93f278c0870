/*
 * Checks the 2D physics by letting bodies fall, bounce, hang, freeze and be carried, and comparing
 * where they end up with values worked out by hand. Every test has the same ground, whose top lies
 * at y = 0, so a ball of radius 1 rests on it at y = 1. A listener on each ball made by the helper
 * records contacts and triggers as they are told. The host runs the physics steps inside its
 * frames.
 */
namespace Tumblewick.Tests.Engine;

public sealed class PhysicsTests : EngineTest
{
    private const int GroundLayer = 10;

    /// <summary>
    /// The box is 20 high and centred at -10, which puts its top at 0. As a field initializer this
    /// enters the scene before the base class's constructor runs.
    /// </summary>
    private readonly SceneObject ground =
        new SceneObject("Ground") { new BoxCollider { Size = new(100, 20) } }.At(0, -10).OnLayer(GroundLayer).Enter();

    [Fact]
    public void A_bounce_is_told_after_the_solver_with_the_speed_from_before_it()
    {
        var ball = Ball(0, 12, new CircleCollider { Radius = 1, Bounciness = 0.5f });
        var ears = ball.Get<Ears>();

        Host.RunUntil(() => ears.Begun.Count > 0);

        // The ball falls 11 units, from 12 to its resting height of 1, and arrives at about 22.
        // With a bounciness of 0.5 it leaves at 11, which is the velocity the listener already
        // sees when told.
        Assert.Equal(22, ears.Begun[0].Speed, 0.6);
        Assert.Equal(11, ears.VelocityWhenTold.Y, 0.6);
        Assert.Same(ground, ears.Begun[0].Other.Object);
        Host.RunUntil(() => ears.Ended == 1, withinSeconds: 0.3);
    }

    [Theory]
    [InlineData("pair")]
    [InlineData("layer")]
    [InlineData("trigger")]
    [InlineData("disabled")]
    public void A_resting_ball_falls_through_what_it_no_longer_touches(string way)
    {
        const int Loose = 3;
        // Centred at 6 and 2 high, the shelf has its top at 7, so a ball rests on it at 8. As a
        // trigger it holds nothing, and the ball is on the ground within the first second.
        var shelf =
            new SceneObject("Shelf") { new BoxCollider { Size = new(9, 2), IgnoredLayers = 1 << Loose, IsTrigger = way == "trigger" } };
        shelf.At(0, 6).Enter();
        var ball = Ball(0, 8.1f);
        Host.RunFor(1);
        Assert.Equal(way == "trigger" ? 1 : 8, ball.Position.Y, 0.1);

        // Nothing pushes the ball after this: the change alone has to set a resting body falling
        // again.
        if (way == "pair") ball.Get<Collider>().Ignore(shelf.Get<Collider>());
        if (way == "layer") ball.Object.Layer = Loose;
        if (way == "disabled") shelf.Get<Collider>().Enabled = false;
        Host.RunFor(1.5);

        Assert.Equal(1, ball.Position.Y, 0.1);
        Assert.Equal(way == "trigger" ? 1 : 0, ball.Get<Ears>().Entered);
    }

    [Fact]
    public void A_hinge_holds_to_its_limit_in_a_scaled_copy_until_it_is_disabled()
    {
        var post = new Body2D { PositionFrozen = true };
        // Spawned from a template, so the hinge has to be connected to the copy's post and not to
        // the one built here.
        var copy = new SceneObject("Crane")
        {
            new SceneObject("Post") { post }.At(0, 5),
            new SceneObject("Arm")
            {
                new Body2D { AngularDamping = 5 }, new CircleCollider(),
                new Hinge { ConnectedBody = post, Anchor = new(-1, 0), Limits = (-30, 10) },
            }.At(1, 5),
        }.Spawn();
        // Doubling puts the post at (0, 10) and the arm at (2, 10), with the anchor two units to
        // the arm's left, on the post.
        copy.Scaled(2);
        var arm = copy.Child("Arm").Get<Body2D>();

        Host.RunFor(2);
        // Moving the parent does not drag the bodies along: the arm is still expected at its old
        // place in the world.
        copy.At(40, 40);
        Host.RunFrame();

        Assert.Equal(-30, arm.Angle, 2.5);
        // Two units from the post at -30 degrees: x = 2 × cos 30° = 1.73 and y = 10 - 2 × sin 30°
        // = 9.
        Assert.True(Vector2.Distance(new(1.73f, 9), arm.Transform.Position.XY()) < 0.1f, $"The arm hangs at {arm.Transform.Position}.");
        arm.Get<Hinge>().Enabled = false;
        Host.RunFor(2);
        // Without the hinge the arm drops to the ground and rests at the radius of its scaled
        // circle.
        Assert.Equal(1, arm.Position.Y, 0.05);
    }

    [Fact]
    public void A_frozen_body_keeps_its_place_and_its_spin_and_thaws_with_its_mass()
    {
        var ball = Ball(0, 10);
        (ball.Mass, ball.AngularVelocity, ball.Velocity, ball.PositionFrozen) = (4, 90, new(5, 0), true);
        ball.AddImpulse(new(100, 0));
        ball.Velocity = new(3, 3);
        Host.RunFor(1);
        // Neither the earlier velocity nor the impulse or velocity given while frozen moves it,
        // but the spin of 90 degrees a second has gone on for a second.
        Assert.Equal(new Vector2(0, 10), ball.Position);
        Assert.Equal(90, ball.Angle, 2.0);

        ball.PositionFrozen = false;
        ball.AddImpulse(new(8, 0));
        // An impulse of 8 on a mass of 4 gives 2. No step has run since the thaw, so gravity adds
        // nothing, and nothing given while frozen may come back.
        Assert.Equal(new Vector2(2, 0), ball.Velocity);
    }

    [Fact]
    public void Scenery_that_is_moved_carries_what_lies_on_it_and_rays_find_it_at_once()
    {
        var ball = Ball(0, 1);
        for (var frame = 1; frame <= 60; frame++)
        {
            // Rises by 1/20 a frame to -7 after 60 frames. The top is then at 3 and the ball on it
            // at 4.
            ground.At(0, -10 + frame / 20f);
            Host.RunFrame();
        }
        Assert.Equal(4, ball.Position.Y, 0.2);

        // No frame runs between this move and the rays, which must find the top at 2 already: 20 -
        // 2 = 18.
        ground.At(0, -8);
        Assert.True(Physics.Cast(new(0, 20), -Vector2.UnitY, 100, 1 << GroundLayer, out var hit));
        Assert.Equal((ground, Vector2.UnitY), (hit.Collider.Object, hit.Normal));
        Assert.Equal(18, hit.Distance, 0.01);
        // With all layers allowed, the ball is met before the ground. A ray of 17 ends short of
        // the ground's top.
        Assert.True(Physics.Cast(new(0, 20), -Vector2.UnitY, 100, ~0, out hit) && hit.Collider.Body == ball);
        Assert.False(Physics.Cast(new(0, 20), -Vector2.UnitY, 17, 1 << GroundLayer, out _));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.05f)]
    public void A_body_is_drawn_moving_evenly_even_while_its_transform_is_turned(float timeScale)
    {
        (Time.Scale, Time.PhysicsStep) = (timeScale, 0.02f * timeScale);
        var ball = Ball(0, 10);
        (ball.GravityScale, ball.Velocity) = (0, new(6, 0));
        Host.RunFrames(3);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = ball.Transform.Position.X;
            // Turning the transform by hand must not make the drawn position jump to the body's
            // last step.
            ball.Transform.Angle = frame * 50;
            Host.RunFrame();
            // At speed 6 and 60 frames a second, a frame covers 0.1 at full time.
            Assert.Equal(0.1f * timeScale, ball.Transform.Position.X - before, 1e-4);
        }
    }

    [Fact]
    public void Steps_make_no_garbage()
    {
        for (var i = 0; i < 10; i++)
            new SceneObject("Ball") { new Body2D(), new CircleCollider { Bounciness = 1 } }.At(i * 2, 2 + i).Enter();
        // Lets buffers grow and code get compiled before measuring. With a bounciness of 1 the
        // balls keep bouncing, so contacts go on beginning and ending.
        Host.RunFor(5);

        // Counts only what this thread allocates, which is also the thread that runs the frames.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunFor(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Without a collider given, the ball gets a circle of radius 1.
    /// </summary>
    private static Body2D Ball(float x, float y, Collider? collider = null) =>
        new SceneObject("Ball") { new Body2D(), collider ?? new CircleCollider { Radius = 1 }, new Ears() }
            .At(x, y).Enter().Get<Body2D>();

    private sealed class Ears : Component, IContactListener, ITriggerListener
    {
        public List<Contact> Begun { get; } = [];
        public Vector2 VelocityWhenTold { get; private set; }
        public int Ended { get; private set; }
        public int Entered { get; private set; }

        public void WhenContactBegins(in Contact contact)
        {
            Begun.Add(contact);
            // Read inside the call, since later steps would change it; this is what shows whether
            // the solver has already run.
            VelocityWhenTold = Get<Body2D>().Velocity;
        }

        public void WhenContactEnds(in Contact contact) => Ended++;

        public void WhenTriggerEntered(Collider other) => Entered++;
    }
}
