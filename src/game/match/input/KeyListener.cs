/*
 * Turns presses and releases on the InputManager bus into calls of one method, Hear, in which
 * subclasses keep track of their own keys.
 */
namespace Quarnell.Tumblewick;

/// <summary>Hears the key-name bus for as long as it is enabled.</summary>
public abstract class KeyListener : Component
{
    protected override void WhenEnabled()
    {
        InputManager.buttonPressed.AddListener(OnScreenButtonPressed);
        InputManager.buttonReleased.AddListener(OnScreenButtonReleased);
    }

    protected override void WhenDisabled()
    {
        InputManager.buttonPressed.RemoveListener(OnScreenButtonPressed);
        InputManager.buttonReleased.RemoveListener(OnScreenButtonReleased);
    }

    /// <summary>
    /// Receives the names of all keys on the bus, so an implementation must ignore those it doesn't
    /// obey.
    /// </summary>
    protected abstract void Hear(string keyName, bool down);

    private void OnScreenButtonPressed(string key) => Hear(key, down: true);

    private void OnScreenButtonReleased(string key) => Hear(key, down: false);
}
