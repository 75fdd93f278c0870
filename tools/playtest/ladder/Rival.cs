namespace Tumblewick.Playtest;

/// <summary>Whom a class of policies meets on the ladder. Each plays blue, with the same characters as red.</summary>
/// <remarks>A match's dice are seeded by its rival's number: a new rival goes last, so that the others' matches keep theirs.</remarks>
internal enum Rival
{
    Idle,
    Random,
    Chaser,

    /// <summary>A script of a style that no policy met in training.</summary>
    Unseen,

    /// <summary>The class below.</summary>
    Previous,

    /// <summary>Both skaters on their own goal line, all match long.</summary>
    Parked,

    /// <summary>Both skaters standing still in their own goal, pressing nothing: a class has to get the ball past bodies.</summary>
    Wall,
}
