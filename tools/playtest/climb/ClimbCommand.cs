/*
 * Turns two saved logs into one chart. The action reads the last line of each log through Read,
 * works out how many levels the axis needs, has ClimbPicture draw, and prints the picture's full
 * path and the level count. A log without figures ends it with a message on the error stream and
 * exit code 1.
 */
namespace Tumblewick.Playtest;

/// <summary>The verb "climb": a picture of how hard each difficulty level is, from the saved output of two runs of "levels".</summary>
internal static class ClimbCommand
{
    public static Command Build()
    {
        var before = SavedRun("--before", "The saved output of a run of levels, to compare against.");
        var after = SavedRun("--after", "The saved output of a run of levels, as the game is now.");
        var output = new Option<string>("--out") { Description = "The picture to write.", DefaultValueFactory = _ => "climb.png" };
        var command = new Command("climb", "Draws each level's share of wins against both chasers, before and after.")
        {
            before, after, output,
        };
        command.SetAction(parsed =>
        {
            try
            {
                var (was, now) = (Read(parsed.GetValue(before)!), Read(parsed.GetValue(after)!));
                // The axis must hold the game's levels and any higher one in either log: with 20
                // levels configured and a row for level 25, it runs to 25. Max needs a row, which
                // Read assures.
                var levels = Math.Max(ConfigFiles.LoadAll<DifficultyData>().Length, was.Levels.Concat(now.Levels).Max(row => row.Level));
                var picture = Path.GetFullPath(parsed.GetValue(output)!);
                ClimbPicture.Save(picture, levels, was, now);
                Report.PrintLastLine(new { Picture = picture, Levels = levels });
                return 0;
            }
            catch (InvalidDataException problem)
            {
                parsed.InvocationConfiguration.Error.WriteLine(problem.Message);
                return 1;
            }
        });
        return command;
    }

    private static Option<FileInfo> SavedRun(string name, string description) =>
        new Option<FileInfo>(name) { Description = description, HelpName = "LOG", Required = true }.AcceptExistingOnly();

    /// <summary>
    /// The pattern fails on null as well as on an empty list of levels.
    /// </summary>
    private static LevelsFigures Read(FileInfo file) => Report.ReadLastLine<LevelsFigures>(file.FullName, "levels") is { Levels.Length: > 0 } run
        ? run
        : throw new InvalidDataException($"{file.FullName} has figures of no level.");
}
