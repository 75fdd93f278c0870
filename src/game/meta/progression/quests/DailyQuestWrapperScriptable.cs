/*
 * Finds the icon of the quests on one counter; the bool from TryFind tells the caller whether to
 * use it.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The icons of the quests page.</summary>
public sealed class DailyQuestWrapperScriptable : Asset
{
    public DailyQuestWrapperItem[] items = [];

    public bool TryGetDailyQuestIconRef(ProgressionIds id, out AssetReference reference) =>
        items.TryFind(row => row.progressionId == id, row => row.iconAssetReference, out reference);
}
