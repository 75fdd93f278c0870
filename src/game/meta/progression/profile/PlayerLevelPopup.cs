namespace Quarnell.Blocks.Meta;

/// <summary>The popup behind the top bar's level slot.</summary>
public sealed class PlayerLevelPopup : Component
{
    internal Label _playerLevelText = null!;

    protected override void WhenStarted() => _playerLevelText.Text = $"{PlayerProfileManager.Instance.GetPlayerLevel()}";
}
