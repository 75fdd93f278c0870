namespace Quarnell.Blocks.Meta;

/// <summary>Whether red is played by the trained opponent or by a friend. Every run starts with one player.</summary>
public sealed class PlayModeSwitch
{
    public static bool selectedPlayModeIs1P = true;

    public static event Action<bool>? OnPlayModeChanged;

    public void OnClick()
    {
        selectedPlayModeIs1P = !selectedPlayModeIs1P;
        OnPlayModeChanged?.Invoke(selectedPlayModeIs1P);
    }
}
