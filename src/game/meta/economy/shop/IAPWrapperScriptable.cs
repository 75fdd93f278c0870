/*
 * Maps each catalogue id to its display row by a linear search over an array.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quarnell.Blocks.Meta;

/// <summary>The title and picture of each entry of the shop's catalogue.</summary>
public sealed class IAPWrapperScriptable : Asset
{
    public IAPWrapperItem[] items = [];

    /// <summary>
    /// The first row with the id wins. Without one, itemOut is null and the result is false.
    /// </summary>
    public bool TryGetIapItem(IAPIds id, [NotNullWhen(true)] out IAPWrapperItem? itemOut) =>
        (itemOut = Array.Find(items, row => row.id == id)) is not null;

    public sealed class IAPWrapperItem
    {
        public IAPIds id;
        public string iapTitle = "";
        public string iapDescription = "";
        public AssetReference iconAssetReference;
    }
}
