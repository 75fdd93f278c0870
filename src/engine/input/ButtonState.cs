namespace Quarnell.Engine;

/// <summary>One key or pointer button, as the frames have seen it.</summary>
internal struct ButtonState
{
    private long pressedIn;
    private long releasedIn;

    public bool IsHeld { readonly get; private set; }

    public readonly bool WentDown => pressedIn == Time.Frame && pressedIn > 0;

    public readonly bool WentUp => releasedIn == Time.Frame && releasedIn > 0;

    /// <summary>
    /// False when the change has to wait for a later frame. However short a tap is, it is held for two frames:
    /// physics steps are a little rarer than frames, and one of them must see it.
    /// </summary>
    public bool TrySet(bool held)
    {
        if (held == IsHeld) return true;
        if (held ? WentUp : Time.Frame < pressedIn + 2) return false;
        Set(held);
        return true;
    }

    public void Release()
    {
        if (IsHeld) Set(false);
    }

    private void Set(bool held)
    {
        IsHeld = held;
        if (held) pressedIn = Time.Frame;
        else releasedIn = Time.Frame;
    }
}
