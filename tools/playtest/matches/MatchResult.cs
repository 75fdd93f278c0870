namespace Tumblewick.Playtest;

/// <param name="SkaterSeconds">Playing time, added up over the four characters.</param>
internal sealed record MatchResult(
    int Number, string Teams, bool Finished, int BlueGoals, int RedGoals,
    double UprightSeconds, double SkaterSeconds, int Escapes, double LongestDeadBall, string[] Errors)
{
    public string Describe() => string.Concat(
        $"{Number + 1,4}  {BlueGoals,2}:{RedGoals,-2}  {Teams}",
        Finished ? "" : "  UNFINISHED",
        Escapes > 0 ? $"  {Escapes} ESCAPED" : "",
        Errors is [var first, ..] ? $"  {Errors.Length} ERRORS, the first:{Environment.NewLine}{first}" : "");
}
