/*
 * Pins down the engine's frame: the order of component hooks, when objects end, how time advances
 * and what a frame may cost. Probes write their hooks to a shared log that Probe.Take returns and
 * empties, while Actors run a test's lambdas in a hook. Frame lengths matter: RunFrame(0) leaves
 * out physics steps, and 0.03 s has room for exactly one of 0.02 s.
 */
namespace Tumblewick.Tests.Engine;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void Hooks_run_component_by_component_in_hierarchy_order()
    {
        var root = new SceneObject("Root") { new Probe("a"), new SceneObject("Child") { new Probe("b") } };
        Assert.Equal("", Probe.Take());

        root.Enter();
        Assert.Equal("a.created a.enabled b.created b.enabled", Probe.Take());

        Host.RunFrame(0.03);
        Assert.Equal("a.started b.started a.step b.step a.frame b.frame a.late b.late", Probe.Take());

        root.SetActive(false);
        Host.RunFrame();
        root.SetActive(true);
        Host.RunFrame(0);
        Assert.Equal("a.disabled b.disabled a.enabled b.enabled a.frame b.frame a.late b.late", Probe.Take());
    }

    [Fact]
    public void A_destroyed_object_lasts_to_the_end_of_the_frame()
    {
        // The inactive child is never created, so its probe logs nothing, yet it must die with its
        // parent.
        var victim = new SceneObject("Victim") { new Probe("v"), new SceneObject("Asleep") { new Probe("never") }.Inactive() }.Enter();
        Host.RunFrame(0);
        // Empties the log of the entries from creation and start.
        Probe.Take();
        Live(new Actor { OnFrame = () => { victim.Destroy(); Assert.True(victim.IsAlive()); } });

        Host.RunFrame(0);

        Assert.Equal("v.frame v.late v.disabled v.destroyed", Probe.Take());
        Assert.False(victim.IsAlive());
        Assert.False(victim.Child("Asleep").Get<Probe>().IsAlive());
        Assert.DoesNotContain(victim, Scenes.AllObjects);
    }

    [Fact]
    public void A_duplicate_that_destroys_its_object_at_creation_never_comes_to_life()
    {
        var guard = new Actor();
        guard.OnCreated = () => guard.Object.Destroy();
        // The guard stands before the probe, so it destroys the object before the probe's turn at
        // creation.
        new SceneObject("Duplicate") { guard, new Probe("p") }.Enter();

        Host.RunFrames(2);

        Assert.Equal("", Probe.Take());
    }

    [Fact]
    public void A_fault_in_one_hook_fails_the_run_but_not_the_frame()
    {
        Live(new Actor { OnFrame = () => throw new InvalidOperationException("boom") });
        Live(new Probe("p"));

        // RunFrame throws only after the frame is over, which is why the probe behind the faulty
        // actor still logs.
        Assert.Contains("boom", Assert.Throws<LoggedErrorException>(() => Host.RunFrame()).Message);
        Assert.EndsWith("p.frame p.late", Probe.Take());
    }

    [Theory]
    [InlineData(1f, 100)]
    [InlineData(0.05f, 100)]
    [InlineData(0f, 0)]
    public void Steps_come_fifty_times_a_real_second_at_any_scale_but_zero(float scale, int expected)
    {
        var steps = 0;
        Host.RunFrame();
        Live(new Actor { OnStep = () => { steps++; Assert.Equal(0.02f * scale, Time.Delta); } });
        (Time.Scale, Time.PhysicsStep) = (scale, 0.02f * scale);

        // At scale 0.05 a step is 0.001 s of game time, so 2 real seconds still hold 2 / 0.02 =
        // 100 steps.
        Host.RunFor(2);

        Assert.Equal(expected, steps);
    }

    [Fact]
    public void A_long_frame_is_clamped_for_play_but_not_for_real_time()
    {
        Host.RunFrame(3600);

        Assert.Equal((Time.LongestFrame, 3600f), (Time.Game, Time.Real));
    }

    [Fact]
    public void A_quiet_frame_of_a_thousand_objects_allocates_nothing()
    {
        for (var i = 0; i < 1000; i++)
        {
            var actor = Live(new Actor());
            actor.OnFrame = () => actor.Transform.Position += Vector3.UnitX;
            actor.Run(Forever());
        }

        // Lets starts and first-use allocations happen before counting; GameLoop is then called
        // directly, so the host's own work is not measured.
        Host.RunFrames(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) GameLoop.RunFrame(HeadlessHost.FrameSeconds);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator<Wait> Forever()
        {
            while (true) yield return Wait.Seconds(0.03f);
        }
    }

    [Fact]
    public void Reparenting_can_keep_the_world_pose_even_under_a_mirror()
    {
        var mirror = new SceneObject("Mirror").At(10, 0).Turned(90).Scaled(-2, 2, 2).Enter();
        var child = new SceneObject("Child").At(3, 4).Turned(30).Enter();

        child.SetParent(mirror, keepWorldPose: true);

        // Turned by 30 degrees, the unit x axis is (0.866, 0.5), so its tip stays at (3.866, 4.5);
        // the parent's scale of 2 must not show.
        Assert.True(Vector3.Distance(new Vector3(4, 4, 0) + new Vector3(-0.134f, 0.5f, 0), child.Transform.ToWorld(Vector3.UnitX)) < 0.01f);
        Assert.Equal(30, child.Transform.Angle, 0.01);
    }
}
