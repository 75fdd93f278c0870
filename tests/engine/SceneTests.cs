/*
 * Checks that loading and unloading scenes take effect in a later frame and not inside the call.
 * The constructor registers two scenes by name with functions that build their objects, and each
 * test asks for loads and runs frames to let them happen.
 */
namespace Tumblewick.Tests.Engine;

public sealed class SceneTests : EngineTest
{
    public SceneTests()
    {
        Scenes.Register("First", () => [new SceneObject("One") { new Probe("one") }, new SceneObject("Keeper")]);
        Scenes.Register("Second", () => [new SceneObject("Two")]);
    }

    [Fact]
    public void A_load_ends_in_a_later_frame_and_waits_while_its_activation_is_held()
    {
        var load = Scenes.Load("First");
        // Set before any frame runs, since the load could otherwise finish in the next one. While
        // held, it stays at progress 0.9.
        load.AllowActivation = false;
        Host.RunFrames(3);
        Assert.Equal((false, 0.9f, false), (load.IsDone, load.Progress, Scenes.IsLoaded("First")));

        load.AllowActivation = true;
        Host.RunFrame();

        Assert.True(load.IsDone);
        // Only the start is compared, because the probe's notes for the frame itself may follow.
        Assert.StartsWith("one.created one.enabled one.started", Probe.Take());
    }

    [Fact]
    public void An_unload_takes_what_was_spawned_into_the_scene_and_spares_run_long_objects()
    {
        Scenes.Load("First");
        Scenes.Load("Second");
        Host.RunFrame();
        Scenes.FindNamed("Keeper")!.KeepForRun();
        // Goes into First, which is still the active scene, and so disappears with it. Keeper,
        // also from First, has been taken out of its reach.
        new SceneObject("Spawned").Spawn();

        Scenes.Unload("First");
        // The unload was only requested: the scene counts as loaded until the frame has run.
        Assert.True(Scenes.IsLoaded("First"));
        Host.RunFrame();

        Assert.Equal(["Two", "Keeper"], Scenes.AllObjects.Select(found => found.Name));
        Assert.Equal("Second", Scenes.Active.Name);
        Assert.EndsWith("one.disabled one.destroyed", Probe.Take());
    }
}
