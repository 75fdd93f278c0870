using System.Diagnostics.CodeAnalysis;

namespace Quarnell.Blocks.Meta;

/// <summary>A playable character: how rare it is, and what each of its levels costs and brings.</summary>
public sealed class ItemConfigScriptable : Asset
{
    /// <summary>Only whitelisted items are shown in the inventory, owned from the start or drawn from packs.</summary>
    public bool whiteList;
    public ItemIds itemId;
    public ShardIds shardId;
    public Rarities rarity;

    /// <summary>Entry k is the price of going from level k to level k + 1, with the stats of level k + 1.</summary>
    public ItemLevelInfo[] levelInfos = [];
    public bool unlockedOnStart;
    public bool hasAbility;
    public int abilityUnlockLevel;

    public int GetMaxLevel() => levelInfos?.Length ?? 0;

    /// <summary>The step that leads on from <paramref name="level"/>; there is none at the top.</summary>
    public bool TryGetLevelInfo(int level, [NotNullWhen(true)] out ItemLevelInfo? levelInfo)
    {
        levelInfo = level >= 0 && level < GetMaxLevel() ? levelInfos[level] : null;
        return levelInfo is not null;
    }

    public int GetStatForLevel(ItemStatIds statId, int level) =>
        TryGetLevelInfo(level - 1, out var step) ? Array.Find(step.statValues, stat => stat.statId == statId)?.value ?? 0 : 0;
}
