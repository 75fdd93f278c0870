namespace Quarnell.Blocks.Meta;

/// <summary>A bundle to grant: authored for a reward id, or made for a purchase. Only amounts above zero count.</summary>
public sealed class RewardConfigScriptable : Asset
{
    public RewardIds id;
    public int coins;
    public int gems;
    public int energy;
    public int xp;
    public int trophies;

    /// <summary>Each occurrence is one pack.</summary>
    public ShardPackIds[] shardPacks = [];

    /// <summary>The currencies that the reward pays, in the order in which they are granted.</summary>
    public IEnumerable<(CurrencyIds Currency, int Amount)> GetCurrencies()
    {
        if (coins > 0) yield return (CurrencyIds.Coin, coins);
        if (gems > 0) yield return (CurrencyIds.Gem, gems);
        if (energy > 0) yield return (CurrencyIds.Energy, energy);
    }

    public bool IsEmpty() => !GetCurrencies().Any() && xp <= 0 && trophies <= 0 && shardPacks is null or [];

    /// <summary>Currencies and packs for analytics, such as "Coin,50;RandomRare,1;".</summary>
    public string ToPayloadString(string valueDelim, string itemDelim)
    {
        var currencies = GetCurrencies().Select(paid => $"{paid.Currency}{valueDelim}{paid.Amount}{itemDelim}");
        var packs = (shardPacks ?? []).GroupBy(pack => pack).Select(kind => $"{kind.Key}{valueDelim}{kind.Count()}{itemDelim}");
        return string.Concat(currencies.Concat(packs));
    }
}
