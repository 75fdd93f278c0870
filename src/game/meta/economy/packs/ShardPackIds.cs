namespace Quarnell.Blocks.Meta;

/// <summary>A kind of chest. Random packs are rolled; rigged packs may have fixed contents.</summary>
public enum ShardPackIds
{
    RandomCommon = 1000,
    RandomRare = 1001,
    RandomLegendary = 1002,
    RiggedPack1 = 2000, RiggedPack2, RiggedPack3, RiggedPack4, RiggedPack5, RiggedPack6, RiggedPack7, RiggedPack8,
    RiggedPack9, RiggedPack10,
}
