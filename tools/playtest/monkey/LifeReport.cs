namespace Tumblewick.Playtest;

/// <summary>How one run of the app went, from its start to its quit or crash.</summary>
/// <param name="Clock">The wall clock at the end, for the next run to go on from.</param>
/// <param name="Unloadable">Saves that this start found damaged and set aside.</param>
internal sealed record LifeReport(
    double Minutes, int Inputs, int Matches, string[] Errors, string? Stuck, string[] LastInputs, DateTimeOffset Clock,
    string[] Unloadable);
