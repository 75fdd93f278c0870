/*
 * Checks that animator states and tweens stop exactly at their end, even when a frame runs past
 * it.
 */
namespace Tumblewick.Tests.Engine;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void An_animator_follows_triggers_and_parameters_and_rests_at_the_end_of_a_state()
    {
        var animator = Live(new Animator
        {
            UsesRealTime = true,
            States =
            [
                new("Rest", (_, _) => { }),
                new("Slide", (self, seconds) => self.Object.At(seconds, 0)) { Trigger = "Go", Length = 0.5f },
                new("Cheer", (_, _) => { }) { When = self => self.GetInteger("Mood") == 2 },
            ],
        });
        // Game time stands still, so only UsesRealTime lets the slide advance; after 1 s its
        // seconds stay at the length of 0.5.
        Time.Scale = 0;

        animator.SetTrigger("Go");
        Host.RunFor(1);
        Assert.Equal(("Slide", 0.5f), (animator.StateName, animator.Transform.Position.X));

        animator.SetInteger("Mood", 2);
        Host.RunFrame();
        Assert.Equal("Cheer", animator.StateName);
    }

    [Fact]
    public void A_tween_starts_at_once_and_ends_exactly_on_its_target()
    {
        var shown = new List<float>();
        Routines.RunUnowned(Tween.Over(0.25f, shown.Add));

        for (var frame = 0; frame < 5; frame++) Host.RunFrame(0.1);

        // Frames of 0.1 in 0.25 give 0.4 each; the third would reach 1.2 and is cut to 1, and the
        // frames left over report nothing.
        Assert.Equal([0, 0.4f, 0.8f, 1], shown.Select(progress => MathF.Round(progress, 3)));
    }
}
