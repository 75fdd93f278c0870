/*
 * Keeps the lifetime counters as a list of pairs in a saved record, with the latest change at the
 * end. Lookups by id go through FindOrAdd, which creates a missing counter at zero. Both ways of
 * writing move the counter to the end through StoreAsLatest and then raise ProgressionUpdated.
 * SetUp opens the record before it subscribes to item and stage changes, because those handlers
 * write to it.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>Counts what the player has done in their lifetime. The daily quests are measured against these counters.</summary>
public sealed class ProgressionManager : GenericManager<ProgressionManager>
{
    public const string BLOCK_SAVE_FILE_NAME = "BlockMetaProgressionDataObject";

    private ProgressionDataObject _progressionDataObject = null!;

    /// <summary>Counter, new value, change, old value, from, fromId.</summary>
    public static event Action<ProgressionIds, int, int, int, string, string>? ProgressionUpdated;

    private List<KeyValuePair<ProgressionIds, int>> Counters => _progressionDataObject.Progressions;

    protected override bool DependenciesReady =>
        SaveGameManager.IsInitialized && InventoryManager.IsInitialized && PlayerProfileManager.IsInitialized;

    protected override void SetUp()
    {
        _progressionDataObject = OpenRecord<ProgressionDataObject>(BLOCK_SAVE_FILE_NAME);
        InventoryManager.OnItemLevelChanged += (_, change, _, _, _, _) =>
            UpdateProgression(ProgressionIds.ItemsUpgraded, change, "debug", "debug");
        PlayerProfileManager.OnStageUpdated += (_, change, _, _, _) =>
            UpdateProgression(ProgressionIds.StagesUnlocked, change, "debug", "debug");
    }

    /// <summary>
    /// Reading a counter for the first time adds it with 0, so from then on it also appears in the
    /// analytics string.
    /// </summary>
    public int GetCurrentProgression(ProgressionIds id) => Counters[FindOrAdd(id)].Value;

    public void UpdateProgression(ProgressionIds id, int change, string from, string fromId)
    {
        int oldValue = GetCurrentProgression(id);
        StoreAsLatest(id, oldValue + change);
        SaveRecord(BLOCK_SAVE_FILE_NAME);
        // Raised last, so a listener that reads the counter gets the new value and the save has
        // already been requested.
        ProgressionUpdated?.Invoke(id, oldValue + change, change, oldValue, from, fromId);
    }

    /// <summary>Unlike an update, this does not save.</summary>
    public void SetProgression(ProgressionIds id, int to, string from, string fromId)
    {
        int oldValue = GetCurrentProgression(id);
        StoreAsLatest(id, to);
        ProgressionUpdated?.Invoke(id, to, to - oldValue, oldValue, from, fromId);
    }

    public string ToAnalyticsEventString(string valueDelim, string itemDelim) =>
        string.Join(itemDelim, Counters.Select(counter => $"{counter.Key}{valueDelim}{counter.Value}"));

    private void StoreAsLatest(ProgressionIds id, int value)
    {
        // Removing and appending is what keeps the order: setting A to 5 in A 1, B 2, C 3 leaves B
        // 2, C 3, A 5. The index is always valid, because a missing counter is added first.
        Counters.RemoveAt(FindOrAdd(id));
        Counters.Add(new(id, value));
    }

    private int FindOrAdd(ProgressionIds id)
    {
        int index = Counters.FindIndex(counter => counter.Key == id);
        if (index >= 0) return index;

        Counters.Add(new(id, 0));
        return Counters.Count - 1;
    }
}
