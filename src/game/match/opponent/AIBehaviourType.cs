namespace Quarnell.Tumblewick;

/// <summary>What a policy was rewarded for, besides goals.</summary>
public enum AIBehaviourType
{
    Aggressive,
    Defensive,
    Balanced,

    /// <summary>Runs after the ball, wherever it goes.</summary>
    Dog,
}
