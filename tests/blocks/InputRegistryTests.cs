/*
 * Checks what an InputManager returns for a source id, with one KeyboardInput set up under that id
 * and its keys held through the host. Each test runs a frame between holding the keys and reading
 * the registry, then takes the source away or asks for a type that has none.
 */
using Quarnell.Blocks.Inputs;
using InputManager = Quarnell.Blocks.Inputs.InputManager;

namespace Tumblewick.Tests.Blocks;

public sealed class InputRegistryTests : EngineTest
{
    private const string Id = "Walker";

    private readonly InputManager _registry;
    private readonly KeyboardInput _keys;

    public InputRegistryTests()
    {
        _registry = Live(new InputManager { _dontDestroyOnLoad = false });
        _keys = Live(new KeyboardInput { _inputSourceId = Id, _left = Key.A, _right = Key.D, _up = Key.W, _down = Key.S });
    }

    [Fact]
    public void A_configuration_lasts_as_long_as_one_of_its_sources()
    {
        Host.Hold(Key.A);
        Host.Hold(Key.D);
        Host.Hold(Key.W);
        Host.RunFrame();
        // A and D cancel out, which leaves W alone: (0, 1).
        Assert.Equal(Vector2.UnitY, _registry.GetInput(Id));

        _keys.Object.Destroy();
        Host.RunFrame();
        Host.ExpectError($"No input config for id {Id}");
        // With its only source gone the id is unknown, so the read logs an error and gives zero
        // instead of throwing.
        Assert.Equal(Vector2.Zero, _registry.GetInput(Id));
        Assert.True(Host.HasLogged($"No input config for id {Id}"));
    }

    [Fact]
    public void A_primary_type_without_a_source_is_reported_at_every_read_and_another_type_answers()
    {
        Host.Hold(Key.D);
        Host.Hold(Key.S);
        Host.RunFrame();
        _registry.SetPrimaryInputType(Id, InputType.Touch);
        Host.ExpectError($"Input config {Id} does not contain definition for InputType Touch");

        // Nothing feeds Touch, so the keyboard answers: D and S give (1, -1), scaled to length
        // one, about (0.71, -0.71).
        Assert.Equal(Vector2.Normalize(new Vector2(1, -1)), _registry.GetInput(Id));
        Assert.Equal(Vector2.Normalize(new Vector2(1, -1)), _registry.GetInput(Id));
        // Two reads make two entries, so a registry that reported only the first would fail here.
        Assert.Equal(2, Host.Logged.Count(entry => entry.Text.Contains("does not contain definition", StringComparison.Ordinal)));
    }
}
