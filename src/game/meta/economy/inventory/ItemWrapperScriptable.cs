/*
 * Serves character names, descriptions and pictures from an authored table with one row per
 * character. Each lookup scans the rows for the id and hands back one field of the match through
 * its out parameter, with the result telling whether to use it.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The texts and pictures of each character.</summary>
public sealed class ItemWrapperScriptable : Asset
{
    public ItemWrapperItem[] items = [];

    public bool TryGetItemName(ItemIds id, out string name) => items.TryFind(row => row.id == id, row => row.name, out name);

    public bool TryGetItemDescription(ItemIds id, out string description) =>
        items.TryFind(row => row.id == id, row => row.itemDescription, out description);

    public bool TryGetAbilityDescription(ItemIds id, out string description) =>
        items.TryFind(row => row.id == id, row => row.abilityDescription, out description);

    /// <summary>
    /// The flag picks the picture and not the row: the same match yields the normal icon when
    /// unlocked and the locked one otherwise.
    /// </summary>
    public bool TryGetItemIconAssetReference(ItemIds id, bool unlocked, out AssetReference reference) =>
        items.TryFind(row => row.id == id, row => unlocked ? row.iconAssetReference : row.lockedIconAssetReference, out reference);

    public bool TryGetAbilityImageAssetRef(ItemIds id, out AssetReference reference) =>
        items.TryFind(row => row.id == id, row => row.abilityImageAssetReference, out reference);

    public sealed class ItemWrapperItem
    {
        public string name = "";
        /// <summary>
        /// The key that the lookups match, so two rows must not share an id.
        /// </summary>
        public ItemIds id;
        public AssetReference iconAssetReference;
        public AssetReference lockedIconAssetReference;
        public string itemDescription = "";
        public string abilityDescription = "";
        public AssetReference abilityImageAssetReference;
    }
}
