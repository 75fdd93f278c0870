/*
 * Moves the tutorial to Step10, Step12 or Step14 when shards, an item's level or trophies change.
 * WatchMetaTutorial subscribes the three handlers, and each one first checks that the tutorial has
 * not passed its moment, so the stage is not set back.
 */
namespace Quarnell.Tumblewick;

// Three moments in the menus move the tutorial on: an upgrade within reach, that upgrade made, and a new stage.
public sealed partial class GrindleManager
{
    private const int TrophiesForNewStage = 100;

    internal PopupOpener _newStagePopupOpener = null!;

    private static TutorialStepIds Stage => TutorialManager.Instance.GetTutorialStage();

    /// <summary>
    /// The one item whose shards and level count for the tutorial; changes to others are ignored.
    /// </summary>
    private static ItemConfigScriptable HighlightItem =>
        GameWrapper.Instance.ItemConfigs[GameWrapper.Instance.MenuConfig.InventoryHighlightItem];

    private static void MoveTutorialTo(TutorialStepIds step) => TutorialManager.Instance.SetTutorialStage(step, "debug", "debug");

    private void WatchMetaTutorial()
    {
        PlayerProfileManager.OnTrophiesUpdatedVisuals += OnTrophyChanged;
        InventoryManager.OnShardCountChanged += OnShardCountChanged;
        InventoryManager.OnItemLevelChanged += OnItemLevelChanged;

        var trophies = PlayerProfileManager.Instance.GetTrophyCount();
        // The handlers are called once by hand, because the trophies or shards may have been
        // enough before anyone listened. The zeros do no harm: the shard handler asks the
        // inventory instead of reading the counts.
        OnTrophyChanged(trophies, trophies, cap: null);
        OnShardCountChanged(HighlightItem.shardId, change: 0, oldCount: 0, newCount: 0, "debug", "debug");
    }

    private static void OnShardCountChanged(ShardIds shardId, int change, int oldCount, int newCount, string from, string fromId)
    {
        if (Stage > TutorialStepIds.Step9 || shardId != HighlightItem.shardId) return;
        if (InventoryManager.Instance.CanUpgradeItemNow(HighlightItem)) MoveTutorialTo(TutorialStepIds.Step10);
    }

    private static void OnItemLevelChanged(ItemIds itemId, int change, int oldLevel, int newLevel, string from, string fromId)
    {
        if (Stage <= TutorialStepIds.Step11 && change > 0 && itemId == HighlightItem.itemId) MoveTutorialTo(TutorialStepIds.Step12);
    }

    private void OnTrophyChanged(int newTotal, int oldTotal, int? cap)
    {
        // 99 trophies do nothing, 100 open the popup. A player still at Step5 gets it too, and the
        // button then skips straight to Step14.
        if (newTotal < TrophiesForNewStage || Stage > TutorialStepIds.Step12) return;
        var popup = _newStagePopupOpener.OpenPopup();
        popup.PositiveButtonAction = () =>
        {
            popup.Destroy();
            MoveTutorialTo(TutorialStepIds.Step14);
        };
    }
}
