/*
 * Looks up a currency's display data by its id: both methods search the same rows and answer
 * whether one was found, so a caller has to check that before it uses the out value.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The name and icon of each currency.</summary>
public sealed class CurrencyWrapperScriptable : Asset
{
    public CurrencyWrapperItem[] items = [];

    public bool TryGetCurrencyName(CurrencyIds id, out string name) =>
        items.TryFind(row => row.id == id, row => row.name, out name);

    public bool TryGetCurrencyIconAssetReference(CurrencyIds id, out AssetReference reference) =>
        items.TryFind(row => row.id == id, row => row.iconAssetReference, out reference);

    public sealed class CurrencyWrapperItem
    {
        public string name = "";
        public CurrencyIds id;
        public AssetReference iconAssetReference;
    }
}
