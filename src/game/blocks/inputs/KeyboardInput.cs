/*
 * Samples four keys each frame into a vector, which GetDirection returns normalised.
 */
namespace Quarnell.Blocks.Inputs;

public sealed class KeyboardInput : InputSource
{
    internal Key _left, _right, _up, _down;

    private Vector2 _inputs;

    public override Vector2 GetDirection() => _inputs.Normalised();

    protected override void WhenCreated() => _inputType = InputType.Keyboard;

    /// <summary>
    /// Opposite keys cancel out; right with up gives (1, 1), read as about (0.71, 0.71).
    /// </summary>
    protected override void EachFrame() => _inputs = new Vector2(Held(_right) - Held(_left), Held(_up) - Held(_down));

    private static int Held(Key key) => Keyboard.IsHeld(key) ? 1 : 0;
}
