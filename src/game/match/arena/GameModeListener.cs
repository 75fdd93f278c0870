namespace Quarnell.Tumblewick;

/// <summary>Shows its object only in two-player matches, or only in one-player ones.</summary>
public sealed class GameModeListener : Component
{
    internal bool visibleIn2PMode;

    protected override void WhenStarted() => Object.SetActive(visibleIn2PMode == GameManager.Instance.is2PMode);
}
