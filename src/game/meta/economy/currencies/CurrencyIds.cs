namespace Quarnell.Blocks.Meta;

/// <summary>What a balance is kept in, or a price is paid in. The numbers are stored in save files.</summary>
public enum CurrencyIds
{
    None = -1,
    Coin = 0,
    Gem = 1,
    Energy = 2,

    /// <summary>Real money, paid through the app store. Only ever a price.</summary>
    Hard = 3,

    /// <summary>Paid by watching a video. Only ever a price.</summary>
    RewardedVideo = 4,
}
