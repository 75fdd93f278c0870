namespace Tumblewick.Playtest;

/// <summary>Whom each difficulty level meets, on blue with a new player's team.</summary>
internal enum Challenger
{
    /// <summary>The ladder's ball chaser.</summary>
    Chaser,

    /// <summary>The same chaser, seeing late and keeping its keys now and then, as a newcomer plays.</summary>
    Slowed,
}
