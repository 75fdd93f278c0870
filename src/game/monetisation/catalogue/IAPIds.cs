namespace Quarnell.Blocks.Meta;

/// <summary>
/// The catalogue entries that the game's own tables know by name. The members are spelt as the catalogue spells them.
/// </summary>
public enum IAPIds
{
    none,
    coinpack1, coinpack2, coinpack3, coinpack4, coinpack5,
    coinpack6, coinpack7, coinpack8, coinpack9, coinpack10,
    gempack1, gempack2, gempack3, gempack4, gempack5,
    gempack6, gempack7, gempack8, gempack9, gempack10,
    shardpack1, shardpack2, shardpack3, shardpack4, shardpack5,
    shardpack6, shardpack7, shardpack8, shardpack9, shardpack10,
    custompack1, custompack2, custompack3, custompack4, custompack5,
    custompack6, custompack7, custompack8, custompack9, custompack10,
    custompack11, custompack12, custompack13, custompack14, custompack15,
    custompack16, custompack17, custompack18, custompack19, custompack20,
}
