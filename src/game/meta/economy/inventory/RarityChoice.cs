namespace Quarnell.Blocks.Meta;

public static class RarityChoice
{
    /// <summary>One of three by rarity. Anything unknown counts as common.</summary>
    public static T Pick<T>(this Rarities rarity, T common, T rare, T legendary) => rarity switch
    {
        Rarities.Rare => rare,
        Rarities.Legendary => legendary,
        _ => common,
    };
}
