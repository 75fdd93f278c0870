/*
 * Holds the difficulty level, which starts at 1 and is usable from 1 to 25 inclusive.
 */
namespace Quarnell.Tumblewick;

/// <summary>The match's save record.</summary>
public sealed class GrindleDataObject : ISaveRecord
{
    public const int EasiestLevel = 1, HardestLevel = 25;

    public int difficultyLevel { get; set; } = EasiestLevel;

    public bool IsUsable() => difficultyLevel is >= EasiestLevel and <= HardestLevel;
}
