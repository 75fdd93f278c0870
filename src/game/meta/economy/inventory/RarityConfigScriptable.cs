/*
 * Maps a rarity to its display name and colour through a search of authored rows.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quarnell.Blocks.Meta;

/// <summary>The name and colour of each rarity.</summary>
public sealed class RarityConfigScriptable : Asset
{
    public RarityInfo[] rarities = [];

    /// <summary>
    /// The first matching row wins; without one, info is null and the result false.
    /// </summary>
    public bool TryGetRarityInfo(Rarities rarity, [NotNullWhen(true)] out RarityInfo? info) =>
        (info = Array.Find(rarities, row => row.rarity == rarity)) is not null;

    public sealed class RarityInfo
    {
        public string name = "";
        public Rarities rarity;
        public Color color;
    }
}
