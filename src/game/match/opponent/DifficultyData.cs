namespace Quarnell.Tumblewick;

/// <summary>Whom the player meets at one difficulty level. Every band includes both its ends.</summary>
public sealed class DifficultyData : Asset
{
    /// <summary>The class of trained policy that plays.</summary>
    public int AIDifficulty;

    public int character1MinRarity, character1MaxRarity;
    public int character2MinRarity, character2MaxRarity;
    public int character1MinUpgradeLevel, character1MaxUpgradeLevel;
    public int character2MinUpgradeLevel, character2MaxUpgradeLevel;
}
