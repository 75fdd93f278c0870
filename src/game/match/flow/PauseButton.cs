namespace Quarnell.Tumblewick;

/// <summary>Offers the pause only while the ball is in play: goal breaks and the final whistle run on in real time.</summary>
public sealed class PauseButton : Component
{
    private Button _button = null!;

    protected override void WhenCreated()
    {
        _button = Get<Button>();
        _button.Clicked.AddListener(() => InputManager.Instance.ButtonPressed(InputManager.pauseKeyCode.ToString()));
    }

    protected override void LateInFrame() => _button.Interactable = GameManager.Instance.IsInPlay;
}
