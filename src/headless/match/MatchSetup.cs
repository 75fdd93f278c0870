namespace Tumblewick.Headless;

/// <summary>A match to order. What is left out is as the game would choose it.</summary>
public sealed record MatchSetup
{
    public bool TwoPlayers { get; init; } = true;

    /// <summary>In slot order: blue back, red back, blue front, red front.</summary>
    public IReadOnlyList<(CharacterId Character, int Level)>? LineUp { get; init; }

    /// <summary>From 0: whose arena to play in.</summary>
    public int? Stage { get; init; }
}
