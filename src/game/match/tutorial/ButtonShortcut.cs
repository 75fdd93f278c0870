namespace Quarnell.Tumblewick;

/// <summary>Holds its on-screen button down for as long as a key is held, so that a lesson hears the keyboard too.</summary>
public sealed class ButtonShortcut : Component
{
    internal Key _key;

    private bool _isDown;

    protected override void EachFrame() => SetDown(Keyboard.IsHeld(_key));

    protected override void WhenDisabled() => SetDown(false);

    private void SetDown(bool down)
    {
        if (down == _isDown) return;
        _isDown = down;
        var trigger = Get<PointerTrigger>();
        (down ? trigger.Pressed : trigger.Released).Invoke();
    }
}
