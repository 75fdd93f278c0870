/*
 * Judges and describes the runs that one seed got through.
 */
namespace Tumblewick.Playtest;

internal sealed record SeedResult(int Seed, LifeReport[] Lives)
{
    /// <summary>
    /// The last life is enough to look at, as MonkeySeed.Play stops after the first that fails.
    /// With no lives the pattern does not match, and this is false.
    /// </summary>
    public bool Failed => Lives is [.., { Errors: [_, ..] } or { Stuck: not null } or { Unloadable: [_, ..] }];

    public string Describe()
    {
        var summary = $"seed {Seed}: {Lives.Sum(life => life.Minutes):F1} min, {Lives.Sum(life => life.Inputs)} inputs, " +
            $"{Lives.Sum(life => life.Matches)} matches, {Lives.Length - 1} restarts";
        if (!Failed) return summary + ", fine";

        // Failed was true, so there is at least one life.
        var last = Lives[^1];
        return string.Join(Environment.NewLine,
        [
            $"{summary}, FAILED in run {Lives.Length} (play it again with --seed {Seed}):",
            .. last.Errors, .. last.Unloadable.Select(file => $"The save {file} did not load."),
            .. last.Stuck is { } stuck ? [$"Stuck. {stuck}"] : Array.Empty<string>(),
            "The last inputs:", .. last.LastInputs.Select(input => "  " + input),
        ]);
    }
}
