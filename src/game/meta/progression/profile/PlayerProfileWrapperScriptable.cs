/*
 * Looks up names and icons for the profile's values and pictures for stages; the bool from TryFind
 * goes straight to the caller, who should check it before using the out value.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>How the profile's values and the stages are named and pictured.</summary>
public sealed class PlayerProfileWrapperScriptable : Asset
{
    public PlayerProfileWrapperItem[] items = [];
    public PlayerProfileStageWrapperItem[] stages = [];

    public bool TryGetName(PlayerProfileId id, out string name) => items.TryFind(row => row.id == id, row => row.name, out name);

    public bool TryGetIconAssetReference(PlayerProfileId id, out AssetReference reference) =>
        items.TryFind(row => row.id == id, row => row.iconAssetReference, out reference);

    /// <summary>
    /// Matches the row's own state, so a stage need not sit at its own index.
    /// </summary>
    public bool TryGetStageAssetReference(int stage, out AssetReference reference) =>
        stages.TryFind(row => row.state == stage, row => row.iconAssetReference, out reference);
}
