namespace Quarnell.Blocks.Meta;

/// <summary>The icon of the quests on one counter.</summary>
public sealed class DailyQuestWrapperItem
{
    public ProgressionIds progressionId;
    public AssetReference iconAssetReference;
}
