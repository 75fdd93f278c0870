namespace Quarnell.Blocks.Inputs;

/// <summary>Reads an on-screen joystick; any tilt counts as a full one.</summary>
public sealed class TouchInput : InputSource
{
    internal Joystick? _joystick;

    public override Vector2 GetDirection() => _joystick.IsAlive() ? _joystick.Direction.Normalised() : Vector2.Zero;

    protected override void WhenCreated() => _inputType = InputType.Touch;
}
