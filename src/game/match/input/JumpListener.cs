namespace Quarnell.Tumblewick;

/// <summary>Obeys the jump key, held on the keyboard or on the bus.</summary>
public abstract class JumpListener : KeyListener
{
    private Key _key;
    private bool _onScreenkeyDown;

    public bool IsHeld => _onScreenkeyDown || Keyboard.IsHeldInStep(_key);

    /// <summary>Like <see cref="IsHeld"/>, but a key of the keyboard counts only in the step in which it goes down.</summary>
    protected bool IsPressed => _onScreenkeyDown || Keyboard.WentDownInStep(_key);

    public void SetKeys(Key key) => _key = key;

    protected override void Hear(string keyName, bool down)
    {
        if (keyName == Enum.GetName(_key)) _onScreenkeyDown = down;
    }
}
