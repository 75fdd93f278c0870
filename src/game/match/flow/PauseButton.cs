namespace Quarnell.Tumblewick;

/// <summary>
/// Offers the pause only while the ball is in play: goal breaks and the final whistle run on in real time.
/// At a keyboard, the escape key presses it.
/// </summary>
public sealed class PauseButton : Component
{
    public const Key Shortcut = Key.Escape;

    private Button _button = null!;

    protected override void WhenCreated()
    {
        _button = Get<Button>();
        _button.Clicked.AddListener(Pause);
    }

    protected override void EachFrame()
    {
        if (Keyboard.WentDown(Shortcut) && _button.Interactable) Pause();
    }

    protected override void LateInFrame() => _button.Interactable = GameManager.Instance.IsInPlay;

    private static void Pause() => InputManager.Instance.ButtonPressed(InputManager.pauseKeyCode.ToString());
}
