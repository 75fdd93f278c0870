using System.Diagnostics.CodeAnalysis;

namespace Quarnell.Blocks.Meta;

/// <summary>The catalogue entries that can be claimed for nothing, every so often.</summary>
public sealed class FreePackConfigScriptable : Asset
{
    public FreePackInfo[] freePacks = [];

    public bool TryGetFreePackInfo(IAPIds iapId, [NotNullWhen(true)] out FreePackInfo? freePack) =>
        (freePack = Array.Find(freePacks, row => row.iapId == iapId)) is not null;

    public sealed class FreePackInfo
    {
        public IAPIds iapId;

        /// <summary>Keep it under a day: the countdown shows no days.</summary>
        public int waitTimeMinutes;

        /// <summary>Whether the entry can be bought for its price while the countdown runs.</summary>
        public bool canPurchaseWithCurrency;
        public string claimButtonText = "";
        public string textDuringTimer = "";
        public string textAfterTimer = "";

        /// <summary>Zero or less once the pack can be claimed.</summary>
        public TimeSpan TimeUntilClaimable() =>
            TimeManager.Instance.GetPreviousFreePackClaimTime(iapId) - TimeManager.Instance.TimeNow
                + TimeSpan.FromMinutes(waitTimeMinutes);
    }
}
