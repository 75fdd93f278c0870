/*
 * Finds the flag of a nationality in its list, and tells by the return value whether there was
 * one.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The flags shown beside names.</summary>
public sealed class FlagWrapperScriptable : Asset
{
    public FlagWrapperItem[] flags = [];

    public bool TryGetFlagIconRef(Nationalities nationality, out AssetReference reference) =>
        flags.TryFind(row => row.nationality == nationality, row => row.iconAssetReference, out reference);
}
