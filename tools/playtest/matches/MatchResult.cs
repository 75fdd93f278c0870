namespace Tumblewick.Playtest;

/// <param name="StrongerSide">With a level gap, the side of the team at the top level.</param>
/// <param name="SkaterSeconds">Playing time, added up over the four characters.</param>
/// <param name="SecondsToGetUp">One entry for each fall in play: the playing time until that skater was upright again.</param>
internal sealed record MatchResult(
    int Number, string Teams, bool Finished, int BlueGoals, int RedGoals, Side? StrongerSide,
    double UprightSeconds, double SkaterSeconds, double[] SecondsToGetUp, int Escapes, double LongestDeadBall, string[] Errors)
{
    public bool StrongerWon => StrongerSide == Side.Blue ? BlueGoals > RedGoals : RedGoals > BlueGoals;

    public string Describe() => string.Concat(
        $"{Number + 1,4}  {BlueGoals,2}:{RedGoals,-2}  {Teams}",
        Finished ? "" : "  UNFINISHED",
        Escapes > 0 ? $"  {Escapes} ESCAPED" : "",
        Errors is [var first, ..] ? $"  {Errors.Length} ERRORS, the first:{Environment.NewLine}{first}" : "");
}
