namespace Quarnell.Blocks.Meta;

/// <summary>The pages' names and icons, and the captions of the inventory's upgrade button.</summary>
public sealed class MenuWrapperScriptable : Asset
{
    public MenuWrapperItem[] items = [];
    public string UpgradeText = "Upgrade";
    public string UnlockText = "Unlock";

    public bool TryToGetMenuItem(MenuIds id, out MenuWrapperItem item) => items.TryFind(row => row.id == id, out item);
}
