/*
 * Gathers two kinds of broken rule: amounts below zero in the save records, and records whose
 * memory and disk differ in a way that MemoryOnlyChanges cannot explain. Broken runs both checks
 * to their end and returns all findings together, so one failure does not hide another.
 */
namespace Tumblewick.Playtest;

/// <summary>What must hold between any two frames, however the game was played.</summary>
internal static class Invariants
{
    /// <summary>Each broken one, in words; empty when all hold.</summary>
    public static List<string> Broken(GameRun game)
    {
        // A record for which MemoryOnlyChanges has no rule is reported whenever it is listed as
        // unsaved.
        List<string> broken =
        [
            .. NegativeBalances(),
            .. game.UnsavedRecords()
                .Where(save => !MemoryOnlyChanges.Explain(save.Id, save.Memory, save.Disk))
                .Select(save => $"{save.Id} holds {save.Memory} in memory, but {save.Disk} on the disk"),
        ];
        return broken;
    }

    private static IEnumerable<string> NegativeBalances()
    {
        // Until the save manager is initialized there are no balances to judge, which counts as
        // nothing broken.
        if (!SaveGameManager.IsInitialized) yield break;
        var store = SaveGameManager.Instance;
        if (store.GetSavefile<CurrencyDataObject>(CurrencyManager.BLOCK_SAVE_FILE_NAME) is { } ledger)
        {
            // The amount is the key of the pair stored under each currency; zero is allowed.
            foreach (var (currency, (amount, _)) in ledger.currencies.Where(entry => entry.Value.Key < 0))
                yield return $"{currency} stands at {amount}";
        }

        if (store.GetSavefile<InventoryDataObject>(InventoryManager.BLOCK_SAVE_FILE_NAME) is { } inventory)
        {
            foreach (var (shard, count) in inventory.shardCounts.Where(entry => entry.Value < 0))
                yield return $"{shard} has {count} shards";
            foreach (var (item, level) in inventory.itemLevels.Where(entry => entry.Value < 0))
                yield return $"{item} stands at level {level}";
        }

        // The smaller of the two is negative as soon as either is: 120 experience and -5 trophies
        // give -5, and the message shows both.
        if (store.GetSavefile<PlayerProfileDataObject>(PlayerProfileManager.BLOCK_SAVE_FILE_NAME) is { } profile
            && Math.Min(profile.PlayerExperience, profile.Trophies) < 0)
            yield return $"The profile has {profile.PlayerExperience} experience and {profile.Trophies} trophies";
    }
}
