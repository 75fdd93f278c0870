namespace Quarnell.Blocks.Meta;

/// <summary>What a purchase pays out, as named by a currency payout's subtype.</summary>
public enum IAPPayout
{
    None = -1,
    Coin = 0,
    Gem = 1,
    Energy = 2,
    Hard = 3,
    RewardVideo = 4,
    Pack = 5,
}
