/*
 * Hands the click to the PopupOpener that Get finds.
 */
namespace Quarnell.Blocks.Meta;

public sealed class SettingsButton : Component
{
    public void OnClickSettings() => Get<PopupOpener>().OpenPopupNoReturn();
}
