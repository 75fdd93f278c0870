using static System.MathF;
using static Tumblewick.Content.Palette;

namespace Tumblewick.Content;

/// <summary>The measures that an arena's picture shares with its colliders. The right half is given; the left mirrors it.</summary>
internal static class ArenaShape
{
    public const float GoalLine = 19, ScoringFace = 21, Wall = 23, Ceiling = 30;

    /// <summary>The goal's roof is a wedge: flat below, and rising from the crossbar to the wall.</summary>
    public const float CrossbarUnderside = 6.5f, CrossbarThickness = 0.3f, RoofRise = 2.5f;
}
