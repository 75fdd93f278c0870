/*
 * Queues input faster than frames can show it and checks that DeliverInput spreads it out until
 * nothing is lost, and that losing focus lets go of what is held.
 */
namespace Tumblewick.Tests.Engine;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void Every_tap_shorter_than_a_frame_is_seen_by_a_frame_and_by_a_physics_step()
    {
        var (downs, ups) = (0, 0);
        // The count of releases so far numbers the current tap, so the set counts distinct taps,
        // however many steps see the same one.
        var tapsSeenBySteps = new HashSet<int>();
        Live(new Actor
        {
            OnStep = () => _ = Keyboard.IsHeld(Key.W) && tapsSeenBySteps.Add(ups),
            OnFrame = () => (downs, ups) = (downs + (Keyboard.WentDown(Key.W) ? 1 : 0), ups + (Keyboard.WentUp(Key.W) ? 1 : 0)),
        });

        for (var tap = 0; tap < 12; tap++)
        {
            Host.Hold(Key.W);
            Host.Release(Key.W);
        }

        Host.DeliverInput();
        Assert.Equal((12, 12, 12), (downs, ups, tapsSeenBySteps.Count));
    }

    [Fact]
    public void Losing_focus_releases_keys_and_cancels_the_pointer()
    {
        Host.Hold(Key.D);
        InputQueue.SetPointerButton(true, new Vector2(5, 5));
        InputQueue.SetFocus(false);

        Host.DeliverInput();

        Assert.True(Keyboard.WentUp(Key.D) && !Keyboard.IsHeld(Key.D));
        Assert.True(Pointer.WasCancelled && !Pointer.IsHeld);
    }
}
