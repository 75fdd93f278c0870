/*
 * Builds the command-line options that several verbs share, so that their names, defaults and
 * checks stay the same. A new Option is made on each call, and those that count something go
 * through Positive, which refuses numbers below 1.
 */
namespace Tumblewick.Playtest;

/// <summary>The options that mean the same to every verb.</summary>
internal static class CommonOptions
{
    public static Option<int> Seed() =>
        new("--seed") { Description = "The same seed plays the same games again.", DefaultValueFactory = _ => 1 };

    public static Option<int> Count(string description, int byDefault) => Positive("--count", description, byDefault);

    public static Option<int> Seeds() => Positive("--seeds", "How many seeds to play, from --seed on.", 1);

    public static Option<int> Workers() => Positive("--workers", "How many games run side by side.", Environment.ProcessorCount);

    public static Option<int> Positive(string name, string description, int byDefault)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        // Speaks up only for a single value that is a whole number: "0" gets this error, while
        // "abc" is left to the parser's own.
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
                result.AddError($"{name} must be 1 or more.");
        });
        return option;
    }
}
