namespace Quarnell.Tumblewick;

/// <summary>
/// The bus on which on-screen buttons, menus and the learned opponent press and release keys, by their names.
/// The real keyboard does not travel on it: whoever obeys a key reads that as well.
/// </summary>
public sealed class InputManager : GenericSingleton<InputManager>
{
    public static readonly StringEvent buttonPressed = new();
    public static readonly StringEvent buttonReleased = new();

    public static readonly Key resetKeyCode = Key.R;
    public static readonly Key pauseKeyCode = Key.P;
    public static readonly Key toggleModeKeyCode = Key.T;

    public void ButtonPressed(string key) => buttonPressed.Invoke(key);

    public void ButtonReleased(string key) => buttonReleased.Invoke(key);
}
