/*
 * Plays the sandbox scene headlessly and checks that its parts work together. xUnit builds a new
 * instance for each test, so the constructor registers, loads and settles the scene before either
 * test body runs.
 */
using Quarnell.Blocks.Sandbox;
using Tumblewick.Content;
using Inputs = Quarnell.Blocks.Inputs;

namespace Tumblewick.Tests.Blocks;

public sealed class SandboxTests : EngineTest
{
    public SandboxTests()
    {
        Scenes.Register(BlocksSandboxScene.Name, BlocksSandboxScene.Build);
        Scenes.Load(BlocksSandboxScene.Name);
        Host.RunFrames(2);
    }

    private static Vector2 Steering => Inputs.InputManager.Instance.GetInput("Runner");

    [Fact]
    public void The_stick_steers_while_the_primary_keyboard_is_idle()
    {
        var stick = Host.Find("Joystick").Rect.ScreenRect.Centre;
        Host.Press(stick);
        Host.MovePointer(stick + new Vector2(40, 0));
        Assert.Equal(Vector2.UnitX, Steering);

        // The stick is still held here, so an answer of exactly UnitY shows that the key replaces
        // it; a sum would give (1, 1).
        Host.Hold(Key.W);
        Host.RunFrame();
        Assert.Equal(Vector2.UnitY, Steering);

        Host.Release(Key.W);
        Host.Release();
        Assert.Equal(Vector2.Zero, Steering);
    }

    [Fact]
    public void The_chaser_arrives_under_the_turrets_fire()
    {
        var chaser = Scenes.Find<SandboxChaser>()!;

        Host.RunUntil(() => Scenes.FindNamed("Impact") is not null);
        Host.RunUntil(chaser.IsTargetCaught);
    }
}
