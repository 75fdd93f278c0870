/*
 * Pairs a stage id with the picture that MainMenuConfigScriptable finds by it.
 */
namespace Quarnell.Blocks.Meta;

public sealed class MainMenuBackgroundStageImage
{
    public int stageId;
    public AssetReference stageImage;
}
