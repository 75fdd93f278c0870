namespace Quarnell.Blocks.Meta;

/// <summary>Shows the average frame rate that is stored with the settings.</summary>
public sealed class DebugSavedFPS : Component
{
    internal Label _fpsText = null!;

    protected override void EachFrame() =>
        _fpsText.Text = GameSettingsManager.IsInitialized ? $"Stored: {GameSettingsManager.Instance.GetAverageFps()}" : "Stored: -";
}
