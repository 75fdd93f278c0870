using Newtonsoft.Json;

namespace Quarnell.Blocks.Meta;

/// <summary>Builds a sample entry of the purchase catalogue, to look at in a debugger. Nothing is stored, sent or shown.</summary>
public sealed class DebugTestIAP : Component
{
    public RemoteConfigInAppPurchase? Sample { get; private set; }
    public JsonSerializerSettings? SampleFormat { get; private set; }

    public void OnClick()
    {
        Sample = new()
        {
            iapId = "rewardedcoins1",
            price = 1,
            currencyId = (int)CurrencyIds.RewardedVideo,
            payouts = [new() { subtype = nameof(CurrencyIds.Coin), value = 10 }],
        };
        SampleFormat = new() { TypeNameHandling = TypeNameHandling.Auto };
    }
}
