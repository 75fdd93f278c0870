using static Quarnell.Tumblewick.RandomizationManager;

namespace Tumblewick.Playtest;

/// <summary>One match of the ladder, counted for red: the class being measured.</summary>
/// <param name="LongestStillSeconds">In play, the longest that any ball lay in one spot.</param>
/// <param name="HomeSeconds">Of <paramref name="RivalHalfSeconds"/>, the time with both of red's skaters by their goal line.</param>
/// <param name="RivalHalfSeconds">Time in play with every ball in blue's half.</param>
/// <param name="FirstGoalSeconds">
/// Seconds of play, as the match clock counts them, before red's first goal; in a match in which red scored none, all of its
/// play.
/// </param>
/// <param name="Goals">One for each goal, with the modifier of the kick-off that it ended.</param>
internal sealed record LadderMatch(
    int Class, Rival Rival, bool Finished, int RedGoals, int BlueGoals,
    double LongestStillSeconds, double HomeSeconds, double RivalHalfSeconds, double FirstGoalSeconds, LadderGoal[] Goals);

internal sealed record LadderGoal(CrazyMode Modifier, Side Scorer);
