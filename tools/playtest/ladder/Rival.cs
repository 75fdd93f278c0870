namespace Tumblewick.Playtest;

/// <summary>Whom a class of policies meets on the ladder. Each plays blue, with the same characters as red.</summary>
internal enum Rival
{
    Idle,
    Random,
    Chaser,

    /// <summary>A script of a style that no policy met in training.</summary>
    Unseen,

    /// <summary>The class below.</summary>
    Previous,

    /// <summary>Both skaters on their own goal line, all match long. Last, so that the others' matches keep their dice.</summary>
    Parked,
}
