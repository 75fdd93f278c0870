/*
 * Holds the icon that GameWrapper.GetScreenLoadingIcon loads for the loading screen.
 */
namespace Quarnell.Blocks.Meta;

public sealed class LoadingScreenWrapperScriptable : Asset
{
    public AssetReference loadingScreenIcon;
}
