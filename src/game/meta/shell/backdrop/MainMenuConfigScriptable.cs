/*
 * Looks up backdrop pictures by character or stage id, in rows that MainMenuBackgroundLoader
 * reads. A lookup reports a missing row by returning false.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The pictures behind the main menu: one for each character, one for each stage.</summary>
public sealed class MainMenuConfigScriptable : Asset
{
    public MainMenuCharacterIcon[] characters = [];
    public MainMenuBackgroundStageImage[] stages = [];

    /// <summary>
    /// A character without a row gets 1, the same scale as a row that leaves its own unset.
    /// </summary>
    public float GetShadowScale(ItemIds itemId) => characters.TryFind(row => row.itemId == itemId, out var row) ? row.shadowScale : 1;

    public bool TryGetCharacterIconRef(ItemIds itemId, bool blue, out AssetReference reference) =>
        characters.TryFind(
            row => row.itemId == itemId, row => blue ? row.characterBlueIconRef : row.characterRedIconRef, out reference);

    public bool TryGetStageImageRef(int stageId, out AssetReference reference) =>
        stages.TryFind(row => row.stageId == stageId, row => row.stageImage, out reference);
}
