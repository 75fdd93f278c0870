/*
 * Works out how much is waiting on each menu page and announces when it is time to ask again.
 * Inventory badges are kept in a saved record, which shard gains add to; the league, quest and
 * shop answers are computed on each call. OnBadgeCountChanged carries no count, so a listener has
 * to call GetBadgeCountForMenu. Quest changes arrive as events, while free packs are polled,
 * because they become claimable merely by time passing.
 */
using static Quarnell.Blocks.Meta.DailyQuestManager;

namespace Quarnell.Blocks.Meta;

/// <summary>Knows which pages of the menu have something waiting for the player.</summary>
public sealed class BadgeManager : GenericManager<BadgeManager>
{
    public const string BLOCK_SAVE_FILE_NAME = "BlockMetaBadgeDataObject";

    private BadgeDataObject _badgeDataObject = null!;
    private Routine? _pollFreePacksRoutine;

    public static event Action? OnBadgeCountChanged;

    private Dictionary<ItemIds, int> ItemBadges => _badgeDataObject.inventoryItemBadges;

    protected override bool DependenciesReady => SaveGameManager.IsInitialized;

    protected override void SetUp() => _badgeDataObject = OpenRecord<BadgeDataObject>(BLOCK_SAVE_FILE_NAME);

    /// <summary>
    /// Only the inventory gives a real count; the other pages give 1 or 0. A page whose condition
    /// fails falls through to 0.
    /// </summary>
    public int GetBadgeCountForMenu(MenuIds menu) => menu switch
    {
        MenuIds.Inventory => ItemBadges.Count,
        MenuIds.League when LeagueManager.Instance.HasPromotions() => 1,
        MenuIds.DailyQuests when !AllDailyQuestsClaimed() || BigRewardClaimable() => 1,
        MenuIds.Shop when FreePacksAvailable() => 1,
        _ => 0,
    };

    public bool InventoryItemHasBadge(ItemIds item) => ItemBadges.ContainsKey(item);

    public void AddInventoryItemBadge(ItemIds item)
    {
        // TryAdd is false for an item that already has a badge, so a repeat neither saves nor
        // announces. Removal does both, even when there was no badge.
        if (ItemBadges.TryAdd(item, 0)) SaveAndAnnounce();
    }

    public void RemoveInventoryItemBadge(ItemIds item)
    {
        ItemBadges.Remove(item);
        SaveAndAnnounce();
    }

    /// <summary>
    /// An unfinished quest is not claimed either, so the page keeps its dot until the last reward
    /// has been taken. An empty list counts as all claimed.
    /// </summary>
    public bool AllDailyQuestsClaimed() =>
        DailyQuestManager.Instance.GetQuestStatuses().All(status => status == DailyQuestRewardStatus.Claimed);

    public bool BigRewardClaimable() => DailyQuestManager.Instance.GetBigRewardStatus() == DailyQuestRewardStatus.Claimable;

    public bool FreePacksAvailable() =>
        Array.Exists(GameWrapper.Instance.FreePackConfig.freePacks, pack => pack.TimeUntilClaimable() <= TimeSpan.Zero);

    protected override void WhenEnabled()
    {
        InventoryManager.OnShardCountChanged += BadgeItemThatBecameUpgradable;
        DailyQuestManager.OnDailyQuestsReset += QuestsChanged;
        DailyQuestManager.OnBigRewardClaimed += QuestsChanged;
        DailyQuestManager.OnDailyQuestStatusChanged += QuestChanged;
        _pollFreePacksRoutine = Run(PollFreePacks());
    }

    protected override void WhenDisabled()
    {
        InventoryManager.OnShardCountChanged -= BadgeItemThatBecameUpgradable;
        DailyQuestManager.OnDailyQuestsReset -= QuestsChanged;
        DailyQuestManager.OnBigRewardClaimed -= QuestsChanged;
        DailyQuestManager.OnDailyQuestStatusChanged -= QuestChanged;
        _pollFreePacksRoutine?.Stop();
    }

    private static void QuestsChanged(string from, string fromId) => OnBadgeCountChanged?.Invoke();

    private static void QuestChanged(DailyQuest quest, DailyQuestRewardStatus status, string from, string fromId) =>
        OnBadgeCountChanged?.Invoke();

    /// <summary>Only the gain that first reaches the cost counts, so a badge that was dismissed stays away.</summary>
    private void BadgeItemThatBecameUpgradable(ShardIds shard, int delta, int oldCount, int newCount, string from, string fromId)
    {
        // Losses are ignored, as are shards that belong to no configured item.
        if (delta <= 0 || GameWrapper.Instance.GetItemConfig(shard) is not { } item) return;

        int required = InventoryManager.Instance.GetUpgradeCostShards(item.itemId);
        // With a cost of 10, going from 8 to 12 adds a badge, but going from 12 to 15 does not,
        // because the old count had already reached the cost.
        if (oldCount < required && newCount >= required) AddInventoryItemBadge(item.itemId);
    }

    /// <summary>
    /// DependenciesReady waits only for the save manager, so the routine itself has to wait for the
    /// configuration and the clock before its first check.
    /// </summary>
    private IEnumerator<Wait> PollFreePacks()
    {
        while (!GameWrapper.IsInitialized || !TimeManager.IsInitialized) yield return Wait.NextFrame;

        // Starting from false means that a pack already claimable at launch is announced by the
        // first check.
        bool wereAvailable = false;
        while (true)
        {
            // Only a change between none and some is announced. A second pack becoming claimable
            // beside the first changes nothing, since the shop counts as 1 either way.
            if (FreePacksAvailable() != wereAvailable)
            {
                wereAvailable = !wereAvailable;
                OnBadgeCountChanged?.Invoke();
            }

            yield return Wait.RealSeconds(1);
        }
    }

    private void SaveAndAnnounce()
    {
        SaveRecord(BLOCK_SAVE_FILE_NAME);
        OnBadgeCountChanged?.Invoke();
    }
}
