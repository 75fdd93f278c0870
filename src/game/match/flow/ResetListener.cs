namespace Quarnell.Tumblewick;

/// <summary>Acts on the three control keys of the input bus: pause, forfeit, and forfeit with a change of who plays red.</summary>
public sealed class ResetListener : Component
{
    internal SceneObject _pausePopup = null!;

    public void OnScreenButtonPressed(string key)
    {
        var match = GameManager.Instance;
        if (match.GameIsEnding) return;

        if (key == InputManager.pauseKeyCode.ToString())
        {
            _pausePopup.SetActive(true);
            match.SetTimeScale(0);
        }
        else if (key == InputManager.resetKeyCode.ToString())
        {
            DifficultyManager.Instance.RandomizeAICharacters();
            match.ReloadScene();
        }
        else if (key == InputManager.toggleModeKeyCode.ToString())
        {
            _pausePopup.SetActive(false);
            match.ReloadScene();
            match.ToggleGameMode();
        }
    }

    protected override void WhenEnabled() => InputManager.buttonPressed.AddListener(OnScreenButtonPressed);

    protected override void WhenDisabled() => InputManager.buttonPressed.RemoveListener(OnScreenButtonPressed);
}
