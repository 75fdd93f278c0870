namespace Quarnell.Blocks.Meta;

/// <summary>Chooses whether red is played by the trained opponent or by a friend. Every run starts with one player.</summary>
public sealed class PlayModeSwitch : Component
{
    public static bool selectedPlayModeIs1P = true;

    internal Button SwitchP1 = null!, SwitchP2 = null!;
    internal List<SceneObject> _p1ActiveObjects = [], _p1InactiveObjects = [];
    internal List<SceneObject> _p2ActiveObjects = [], _p2InactiveObjects = [];

    public static event Action<bool>? OnPlayModeChanged;

    /// <summary>The selected mode's button takes no clicks, so a click always asks for the other mode.</summary>
    public void OnClick()
    {
        selectedPlayModeIs1P = !selectedPlayModeIs1P;
        ShowSelectedMode();
        OnPlayModeChanged?.Invoke(selectedPlayModeIs1P);
    }

    public void ToggleButton1P(bool active)
    {
        SwitchP1.Interactable = !active;
        Looks.Swap(_p1ActiveObjects, _p1InactiveObjects, active);
    }

    public void ToggleButton2P(bool active)
    {
        SwitchP2.Interactable = !active;
        Looks.Swap(_p2ActiveObjects, _p2InactiveObjects, active);
    }

    protected override void WhenStarted() => ShowSelectedMode();

    private void ShowSelectedMode()
    {
        ToggleButton1P(selectedPlayModeIs1P);
        ToggleButton2P(!selectedPlayModeIs1P);
    }
}
