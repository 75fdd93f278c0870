namespace Quarnell.Blocks.Meta;

public static class IAPPayoutHelper
{
    /// <summary>Reads a currency payout's subtype in any letter case. Whatever names nothing counts as coins.</summary>
    public static IAPPayout StringToPayout(string? payoutString) =>
        Enum.TryParse(payoutString, ignoreCase: true, out IAPPayout payout) ? payout : IAPPayout.Coin;
}
