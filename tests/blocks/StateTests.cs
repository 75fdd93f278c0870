/*
 * Runs AI states on a TestBody under a real controller and compares the deeds it noted, with their
 * game times, to the expected course. The controller and the target at x = 20 are new for each
 * test, and Body registers a body at the origin with both. Setting CurrentState starts a state,
 * and the frames then step it through the controller. TimesOf rounds to 0.1 s, which is why most
 * lists of times can be compared exactly.
 */
using Quarnell.Blocks.StateAI;
using Chase = Quarnell.Blocks.StateAI.Chase;

namespace Tumblewick.Tests.Blocks;

public sealed class StateTests : EngineTest
{
    private readonly AIBaseController controller = Live(new AIBaseController());
    private readonly SceneObject target = new SceneObject("Target").At(20, 0).Enter();

    [Fact]
    public void A_chaser_walks_round_a_wall_and_catches_its_target()
    {
        // The wall covers x 8 to 10 and z -10 to 10. With the mesh's clearance of 0.5 the corners
        // to round are (7.5, 10.5) and (10.5, 10.5), or their mirror images. The check below uses
        // 0.45, which leaves 0.05 of slack.
        var wall = new Rect(8, -10, 2, 20);
        var body = Body(wall);
        body.CurrentState = new Chase(body, null);

        Host.RunUntil(() =>
        {
            Assert.False(wall.Inset(-0.45f).Contains(body.Transform.Position.XZ()));
            return body._currentStateName == "Idle";
        }, withinSeconds: 15);

        // Round two corners is 12.9 + 3 + 14.2, less the 5 at which a target counts as caught.
        Assert.Equal(25.1 / 3, Time.Game, 0.3);
    }

    [Fact]
    public void A_state_that_leaves_without_a_next_one_rests_its_body_and_spares_the_others()
    {
        var (lost, other) = (Body(), Body());
        var exits = 0;
        lost.CurrentState = new Chase(lost, () => exits++);
        other.CurrentState = new Powerup(other, null, null);
        target.Destroy();

        Host.RunFor(3);

        Assert.Equal((null, 1), (lost.CurrentState, exits));
        // The power-up lasts 2 s, so its reset at 2 shows that the controller went on stepping
        // this body after the other lost its state.
        Assert.Equal([2f], other.TimesOf("ResetScaling"));
    }

    [Fact]
    public void The_last_interrupt_wins_at_the_next_step_and_skips_the_exit_callback()
    {
        var body = Body();
        var first = body.CurrentState = new Chase(body, () => Assert.Fail("An interrupted state reported its exit."));
        Host.RunFrame();

        body.InterruptWithState(new Dead(body));
        body.InterruptWithState(new Idle(body));
        Assert.Same(first, body.CurrentState);
        Host.RunFrames(2);

        Assert.Equal(("Idle", "isIdle"), (body._currentStateName, body.CurrentAnimation));
    }

    [Fact]
    public void Attacks_are_spaced_by_the_cool_down_and_end_when_the_target_is_out_of_range()
    {
        var body = Body();
        body.CurrentState = new AttackAndChase(body, null) { NextState = new Idle(body) };
        Host.RunFor(1.2);
        Assert.Equal([0, 0.5f, 1], body.TimesOf("Attack"), (a, b) => MathF.Abs(a - b) <= 0.11f);
        Assert.False(body.Agent.TurnsItself);

        body.Reach = 1;
        Host.RunFrame();
        Assert.Equal(("Idle", true), (body._currentStateName, body.Agent.TurnsItself));
    }

    [Fact]
    public void A_charge_loads_holds_still_runs_all_the_way_and_restores_the_agent()
    {
        var body = Body();
        body.CurrentState = new ChargeAndAttack(body, null);

        Host.RunFor(3);

        // Loading takes 1 s, then 20 units at a speed of 20 take another, so the charge ends at 2.
        Assert.Equal([[0.8f], [1f], [2f]], new[] { "StartCharge", "DoCharge", "EndCharge" }.Select(body.TimesOf));
        Assert.Equal(20, body.Transform.Position.X, 0.1);
        Assert.Equal((2, 3, false), (body.Agent.StoppingDistance, body.Agent.Speed, body.StartedCharging));
    }

    [Fact]
    public void A_sniper_stands_aims_locks_and_fires_once()
    {
        var body = Body();
        body.CurrentState = new SnipeAndAttack(body, null);
        Host.RunFor(1);
        Assert.Equal(0, body.Agent.Speed);

        Host.RunFor(3);
        // The shot falls after 1 s of SnipeTimer plus 0.5 s of LockAndFireTimer; a second one
        // within the 4 s would lengthen the lists.
        Assert.Equal([[1.5f], [1.5f]], new[] { "Attack", "Sniped" }.Select(body.TimesOf));
        Assert.Equal(3, body.Agent.Speed);
    }

    [Fact]
    public void A_multiple_attack_strikes_every_direction_at_once_and_leaves_at_its_second_step()
    {
        var body = Body();
        body.CurrentState = new MultiAttack(body, null);

        Host.RunFrame();
        // The directions (5, 0, 0) and (0, 0, -2) come out with length 1, measured from the body
        // at the origin.
        Assert.Equal([Vector3.UnitX, -Vector3.UnitZ], body.AttackedPoints);
        Assert.NotNull(body.CurrentState);
        Host.RunFrame();
        Assert.Null(body.CurrentState);
    }

    [Fact]
    public void A_power_up_swells_along_its_curve_and_shrinks_back()
    {
        var body = Body();
        body.CurrentState = new Powerup(body, null, null);

        Host.RunFor(1);
        Assert.Equal(1.5, body.Transform.LocalScale.Y, 0.01);
        Host.RunFor(1.1);
        // TestBody's ResetScaling only takes a note, so the return to normal size does not come
        // from there.
        Assert.Equal(Vector3.One, body.Transform.LocalScale);
    }

    [Fact]
    public void The_dead_lie_for_two_seconds_die_once_and_cannot_be_interrupted()
    {
        var body = Body();
        body.CurrentState = new Dead(body);
        Host.RunFor(1);
        Assert.True(body.Corpse is { ActiveInHierarchy: true, Parent: null });
        Assert.Equal(0.001f, body.PersistentDeathEffect.Transform.Position.Y);

        body.InterruptWithState(new Idle(body));
        Host.RunFor(3);

        Assert.Equal([2f], body.TimesOf("Die"));
        Assert.Equal(("Dead", body.Object), (body._currentStateName, body.Corpse.Parent));
    }

    [Fact]
    public void Every_body_is_timed_only_the_active_are_stepped_and_a_body_leaves_when_the_tick_is_over()
    {
        var (resting, working) = (Body(), Body());
        (resting.CurrentState, working.CurrentState) = (new Idle(resting), new Idle(working));
        resting.AIObject.SetActive(false);
        // Registered has already enabled both, so this enters the working body a second time:
        // three entries, and two countdowns per frame for this body, hence -6 frames against -3.
        working.Enable();
        Host.RunFrames(3);

        var frame = (float)HeadlessHost.FrameSeconds;
        Assert.Equal(("", "Idle"), (resting._currentStateName, working._currentStateName));
        Assert.Equal(-3 * frame, resting.CurrentState.DecisionCooldown, 0.0001);
        Assert.Equal(-6 * frame, working.CurrentState!.DecisionCooldown, 0.0001);

        working.Disable();
        // The entry stays listed until the next tick has ended, and then only one of the working
        // body's two goes.
        Assert.Equal(3, controller.ActiveAIs.Count);
        Host.RunFrame();
        Assert.Equal([resting, working], controller.ActiveAIs);
        Assert.Equal((3, 1), (AIBaseController.TotalEnemiesSpawned, AIBaseController.TotalEnemiesKilled));
    }

    private TestBody Body(params Rect[] walls) => TestBody.Registered(controller, target.Transform, walls);
}
