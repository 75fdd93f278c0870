namespace Quarnell.Tumblewick;

/// <summary>Obeys a left and a right key, held on the keyboard or on the bus.</summary>
public abstract class SteeringListener : KeyListener
{
    private Key _keyLeft, _keyRight;
    private bool _onScreenKeyLeftDown, _onScreenKeyRightDown;

    public bool LeftIsHeld => _onScreenKeyLeftDown || Keyboard.IsHeldInStep(_keyLeft);

    public bool RightIsHeld => _onScreenKeyRightDown || Keyboard.IsHeldInStep(_keyRight);

    public void SetKeys(Key left, Key right) => (_keyLeft, _keyRight) = (left, right);

    protected override void Hear(string keyName, bool down)
    {
        if (keyName == Enum.GetName(_keyLeft)) _onScreenKeyLeftDown = down;
        if (keyName == Enum.GetName(_keyRight)) _onScreenKeyRightDown = down;
    }
}
