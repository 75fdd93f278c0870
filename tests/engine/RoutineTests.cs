/*
 * Checks when coroutine-like routines and async code run, pause, resume and end. An actor in the
 * scene owns the routines, and the host advances the engine by frames or seconds. Routine bodies
 * write into the notes shared with the probes, and the taken line then proves both what ran and in
 * which order.
 */
namespace Tumblewick.Tests.Engine;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// One actor for each test, since xUnit builds a new instance of the class for each case. A
    /// field initializer runs before the base class's constructor.
    /// </summary>
    private readonly Actor owner = Live(new Actor());

    [Fact]
    public void The_first_step_runs_inside_the_call_and_nested_steps_cost_no_frame()
    {
        // No frame has run when the first notes are taken. The wait for a condition that is
        // already true is passed at once, and the inner routine starts in the same call.
        owner.Run(Outer());
        Assert.Equal("outer inner", Probe.Take());

        // One frame is enough for both ends: the outer routine goes on in the very frame in which
        // the inner one finishes.
        Host.RunFrame();
        Assert.Equal("inner-end outer-end", Probe.Take());

        static IEnumerator<Wait> Outer()
        {
            Probe.Notes.Add("outer");
            yield return Wait.Until(() => true);
            yield return Wait.For(Inner());
            Probe.Notes.Add("outer-end");
        }

        static IEnumerator<Wait> Inner()
        {
            Probe.Notes.Add("inner");
            yield return Wait.NextFrame;
            Probe.Notes.Add("inner-end");
        }
    }

    [Fact]
    public void Stopping_a_nested_routine_cleans_up_from_the_inside_out()
    {
        var routine = owner.Run(Outer());
        Host.RunFrame();
        // The inner routine is in its ten-second wait here, so only the stop can bring its finally
        // block to run. The inner block must run before the outer one.
        routine.Stop();

        Assert.Equal("inner-cleaned outer-cleaned", Probe.Take());
        Assert.False(routine.IsRunning);

        static IEnumerator<Wait> Outer()
        {
            try
            {
                yield return Wait.For(Inner());
            }
            finally
            {
                Probe.Notes.Add("outer-cleaned");
            }
        }

        static IEnumerator<Wait> Inner()
        {
            try
            {
                yield return Wait.Seconds(10);
            }
            finally
            {
                Probe.Notes.Add("inner-cleaned");
            }
        }
    }

    /// <summary>
    /// At 60 frames to a real second, the real wait ends at frame 60. At half speed one game second
    /// takes two real ones, so the other wait ends at frame 120 although it was started first.
    /// </summary>
    [Fact]
    public void Game_waits_stretch_with_the_time_scale_and_real_ones_do_not()
    {
        Time.Scale = 0.5f;
        owner.RunAfter(Wait.Seconds(1), () => Probe.Notes.Add($"game@{Time.Frame}"));
        owner.RunAfter(Wait.RealSeconds(1), () => Probe.Notes.Add($"real@{Time.Frame}"));

        Host.RunFor(3);

        Assert.Equal("real@60 game@120", Probe.Take());
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    public void A_routine_ends_with_its_object_or_component_but_outlasts_a_disable(string what, bool survives)
    {
        // Ten seconds are far more than the one frame that follows, so a routine that is no longer
        // running was ended by its owner and not by its wait.
        var routine = owner.RunAfter(Wait.Seconds(10), () => { });

        if (what == "disable") owner.Enabled = false;
        if (what == "deactivate") owner.Object.SetActive(false);
        if (what == "destroy") owner.Destroy();
        Host.RunFrame();

        Assert.Equal(survives, routine.IsRunning);
    }

    [Fact]
    public void A_routine_may_switch_off_its_own_object()
    {
        // The first step runs inside this call, so the object is switched off while its own
        // routine is in the middle of that step.
        owner.Run(SwitchOff());
        Host.RunFrames(3);

        Assert.Equal("off cleaned-up", Probe.Take());

        IEnumerator<Wait> SwitchOff()
        {
            try
            {
                owner.Object.SetActive(false);
                Probe.Notes.Add("off");
                // The step still runs as far as this yield, which is why "off" is noted before the
                // cleanup. The routine is not resumed after it, though three frames pass.
                yield return Wait.NextFrame;
                Probe.Notes.Add("too far");
            }
            finally
            {
                Probe.Notes.Add("cleaned-up");
            }
        }
    }

    [Fact]
    public void Async_code_resumes_on_the_main_thread_by_the_engines_clock_and_its_faults_are_logged()
    {
        var main = Environment.CurrentManagedThreadId;
        // Has to be announced before the frames in which the exception surfaces.
        Host.ExpectError("forgotten");
        Outer().Forget();

        // 0.9 s is short of the one-second delay and 0.9 + 0.2 = 1.1 s is past it. The note "True"
        // means that the code after the await ran on the thread that started it.
        Host.RunFor(0.9);
        Assert.Equal("", Probe.Take());
        Host.RunFor(0.2);
        Assert.Equal("True", Probe.Take());
        Assert.True(Host.HasLogged("forgotten"));

        async Task Outer()
        {
            await Inner();
            Probe.Notes.Add($"{Environment.CurrentManagedThreadId == main}");
            // Nobody awaits this task, so Forget is what brings the exception to the log.
            throw new InvalidOperationException("forgotten");
        }

        static async Task Inner() => await Delay.RealSeconds(1);
    }
}
