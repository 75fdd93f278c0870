/*
 * Describes one menu page; MenuWrapperScriptable finds it by its id.
 */
namespace Quarnell.Blocks.Meta;

public sealed class MenuWrapperItem
{
    public MenuIds id;
    public string name = "";
    public AssetReference iconAssetReference;
}
