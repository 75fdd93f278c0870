namespace Tumblewick.Trainer;

/// <summary>Who meets the learner in a kick-off.</summary>
internal enum Opponent
{
    /// <summary>The learner plays both sides.</summary>
    Itself,

    /// <summary>A policy saved earlier in the run.</summary>
    FormerSelf,
    Chaser,
    Idle,
    RandomKeys,

    /// <summary>Both skaters on their own goal line, hopping at a ball that comes close.</summary>
    Parked,
}
