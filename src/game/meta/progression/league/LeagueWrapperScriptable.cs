/*
 * Holds the tier names and maps a tier or a row's last move to the picture that stands for it.
 */
namespace Quarnell.Blocks.Meta;

/// <summary>The names and trophies of the tiers, and the marks for a row's last move.</summary>
public sealed class LeagueWrapperScriptable : Asset
{
    /// <summary>
    /// The position in this array is the tier number, which Trophy takes too, so a change of order
    /// here must be matched there.
    /// </summary>
    public string[] leagueNames = DefaultNames();

    public AssetReference placementIncreased;
    public AssetReference placementDecreased;
    public AssetReference placementStayedSame;

    public AssetReference farmTrophy;
    public AssetReference bronzeTrophy;
    public AssetReference silverTrophy;
    public AssetReference goldTrophy;
    public AssetReference platinumTrophy;
    public AssetReference diamondTrophy;
    public AssetReference legendsTrophy;

    public AssetReference PlacementMark(int change) => change switch
    {
        > 0 => placementIncreased,
        < 0 => placementDecreased,
        _ => placementStayedSame,
    };

    /// <summary>
    /// Tier 0, and a number with no case of its own, gets the farm trophy.
    /// </summary>
    public AssetReference Trophy(int tier) => tier switch
    {
        1 => bronzeTrophy,
        2 => silverTrophy,
        3 => goldTrophy,
        4 => platinumTrophy,
        5 => diamondTrophy,
        6 => legendsTrophy,
        _ => farmTrophy,
    };

    /// <summary>
    /// Builds a new array at each call, so a change to one holder's names does not reach another's.
    /// </summary>
    internal static string[] DefaultNames() => ["Farm", "Bronze", "Silver", "Gold", "Platinum", "Diamond", "Legends"];
}
