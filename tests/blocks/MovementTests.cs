/*
 * Checks how the movers turn directional inputs into motion, and which members of the blocks
 * throw. Each motion test brings a mover to life, gives it its input once, runs the host for a set
 * time and compares where it is or how fast it goes. The first input vector is a direction for
 * Translate3D but a point to reach for the followers; the third gives Translate3D the limits of
 * its area.
 */
using Quarnell.Blocks.Movement;
using Quarnell.Blocks.StateAI;
using Quarnell.Engine.Physics3D;

namespace Tumblewick.Tests.Blocks;

public sealed class MovementTests : EngineTest
{
    [Theory]
    [InlineData(5f, 1, 6f)]
    [InlineData(8.25f, 1, 8.75f)]
    [InlineData(9.5f, 1, 9.5f)]
    [InlineData(12f, -1, 11f)]
    public void A_step_outwards_fades_in_the_soft_box_and_a_step_inwards_never_does(float from, float input, float expected)
    {
        // A full step is 10 * 0.1 = 1. With the limit at 10 it is whole from 5, halved from 8.25
        // and nothing from 9.5; from 12 it is whole again, because it leads back in.
        var walker = Live(new Translate3D { _walkSpeed = 10 });
        walker.Object.At(from, 0);
        walker.GiveDirectionalInputs(new Vector3(input, 0, 0), Vector3.Zero, new Vector3(10));

        Host.RunFrame(0.1);

        Assert.Equal(expected, walker.Transform.Position.X, 0.001);
    }

    [Fact]
    public void A_walker_stops_at_a_blocking_wall_and_goes_on_when_it_is_moved_away()
    {
        var wall = new SceneObject("Wall") { new BoxCollider3D { Size = new(2) } }.At(4, 0).Enter();
        var walker = Live(new Translate3D { _walkSpeed = 6, _blockingLayersNames = ["Default"] });
        walker.GiveDirectionalInputs(Vector3.UnitX, Vector3.Zero, new Vector3(100));
        Host.RunFor(2);
        // The wall is 2 wide around x = 4, so its near face is at 3. Unhindered, two seconds at
        // speed 6 would reach 12.
        Assert.InRange(walker.Transform.Position.X, 2.89f, 3.001f);

        wall.At(4, 9);
        Host.RunFor(1);
        // The input given at the start still holds, so one more second at 6 leads from about 3 to
        // about 9.
        Assert.InRange(walker.Transform.Position.X, 8.8f, 9.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_follower_stops_one_unit_short_of_its_point(bool turns)
    {
        var follower = Live(new Follow3D { _moveSpeed = 4, _turnSpeed = 8, _turnTowardsTarget = turns });
        follower.GiveDirectionalInputs(new Vector3(10, 0, 0), default, default);

        // Four seconds at speed 4 would cover 16, more than the 10 to the point, so the follower
        // has time to stop by itself.
        Host.RunFor(4);

        Assert.InRange(Vector3.Distance(follower.Transform.Position, new Vector3(10, 0, 0)), 0.9f, 1);
        // The point lies along x: a follower that has turned faces it with an x of 1, and one that
        // may not turn keeps 0.
        Assert.Equal(turns ? 1 : 0, follower.Transform.Forward.X, 0.02);
    }

    [Fact]
    public void A_physical_follower_is_turned_and_pushed_towards_its_point()
    {
        var (body, follower) = (new Body3D { Mass = 3, HasGravity = false }, new FollowWithPhysics3D { _moveSpeed = 50, _turnSpeed = 50 });
        new SceneObject("Follower") { body, new SphereCollider3D(), follower }.Enter();
        // The point is far off and gravity is switched off, so that the body is still under way
        // along x when its speed is read.
        follower.GiveDirectionalInputs(new Vector3(-100, 0, 0), default, default);

        Host.RunFor(2);

        Assert.Equal(-2, body.Velocity.X, 0.05);
    }

    [Fact]
    public void What_the_blocks_only_declare_is_not_implemented_and_a_push_only_says_that_it_came()
    {
        var withBody = new SceneObject("Physical") { new Body3D(), new SphereCollider3D() }.Enter();
        // The physical follower joins an object that already has a body and a collider; the other
        // two need only an object of their own.
        Mover[] movers = [Live(new Translate3D()), Live(new Follow3D()), withBody.Add(new FollowWithPhysics3D())];
        foreach (var mover in movers)
        {
            IMovement? told = null;
            mover.ActorIsOffTheArea += actor => told = actor;
            mover.PushActor(Vector3.UnitX, stunDuration: 1);

            // No frame has run since the push, so the event must be raised within PushActor
            // itself, with the mover as its argument.
            Assert.Same(mover, told);
            Assert.Throws<NotImplementedException>(mover.Halt);
            Assert.Throws<NotImplementedException>(mover.Resume);
        }

        // Unlike the movers, BasicAI throws on a push and on inputs too, and a Move state that
        // drives it throws when processed.
        var chaser = Live(new BasicAI());
        Assert.Throws<NotImplementedException>(() => chaser.PushActor(Vector3.UnitX, stunDuration: 1));
        Assert.Throws<NotImplementedException>(() => chaser.GiveDirectionalInputs(Vector3.UnitX, default, default));
        Assert.Throws<NotImplementedException>(() => new Move(chaser, chaser.Transform, onExit: null).Process(0.1f));
    }
}
