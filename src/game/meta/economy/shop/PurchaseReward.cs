/*
 * Adds the payouts of a purchase to one fresh reward: currencies are summed into its counters, and
 * items become entries in its list of shard packs. The range check in Of comes first, because
 * AddPacks casts the quantity to an int. A payout of any other type adds nothing.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>
/// Turns what a catalogue entry pays out into a reward. A payout that cannot be granted is left out; the rest stand.
/// </summary>
public static class PurchaseReward
{
    public static RewardConfigScriptable Of(Purchase purchase)
    {
        var reward = new RewardConfigScriptable();
        foreach (var payout in purchase.Payouts)
        {
            if (payout.Quantity is not (>= int.MinValue and <= int.MaxValue))
                Log.Error($"Skipping the payout of {payout.Quantity} {payout.Subtype} in {purchase.Id}: out of range");
            else if (payout.Type == PayoutType.Currency) AddCurrency(reward, payout);
            else if (payout.Type == PayoutType.Item) AddPacks(reward, payout);
        }
        return reward;
    }

    private static void AddCurrency(RewardConfigScriptable reward, PayoutDefinition payout)
    {
        // Rounding sends halves to the even neighbour, so 2.5 adds 2 and 3.5 adds 4. A sum beyond
        // the range of an int stops at its limit.
        int Plus(int amount) => int.CreateSaturating(amount + Math.Round(payout.Quantity));

        switch (IAPPayoutHelper.StringToPayout(payout.Subtype))
        {
            case IAPPayout.Coin: reward.coins = Plus(reward.coins); break;
            case IAPPayout.Gem: reward.gems = Plus(reward.gems); break;
            case IAPPayout.Energy: reward.energy = Plus(reward.energy); break;
        }
    }

    private static void AddPacks(RewardConfigScriptable reward, PayoutDefinition payout)
    {
        if (payout.Quantity <= 0 || !Enum.TryParse(payout.Subtype, out ShardPackIds pack)) return;

        // TryParse also accepts plain numbers, so this lookup is what turns away a pack without a
        // configuration. A fraction counts as a whole pack: 1.2 adds two.
        if (GameWrapper.Instance.GetShardpackConfig(pack) is not null)
            reward.shardPacks = [.. reward.shardPacks, .. Enumerable.Repeat(pack, (int)Math.Ceiling(payout.Quantity))];
    }
}
