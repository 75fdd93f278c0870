/*
 * Runs the climb verb in process, from command line to picture, on saved output of two levels
 * runs. Save writes the input files to the launch's data folder, and Climb parses the arguments,
 * invokes the command and hands back its status, its error text and the picture's path. Refused
 * input must give status 1, name the file and leave no picture.
 */
using System.CommandLine;
using SkiaSharp;
using Tumblewick.Charts;
using Tumblewick.Playtest;

namespace Tumblewick.Tests.Playtest;

public sealed class ClimbTests
{
    /// <summary>
    /// The last line of a levels run, with the snake-case names that the report reader expects.
    /// </summary>
    private const string TwoLevels =
        """{"levels":[{"level":1,"vs_chaser":0.1,"vs_slowed":0.3},{"level":2,"vs_chaser":0.25,"vs_slowed":0.5}],"matches":8,"unfinished":0}""";

    [Theory]
    [InlineData("level  class  v chaser  v slowed\n1          1       10%       30%\n")]
    [InlineData("""{"classes":[{"class":1,"vs_chaser":0.9}],"matches":20,"unfinished":0}""")]
    [InlineData("""{"levels":[{"level":1,"vs_chaser":0.1}],"matches":4,"unfinished":0}""")]
    [InlineData("""{"levels":[],"matches":0,"unfinished":0}""")]
    public void A_file_without_the_figures_of_a_levels_run_is_refused_by_its_name(string saved)
    {
        // Only the first file is bad, so the error has to name that one. The rows are a table
        // without JSON, another verb's figures, a level lacking vs_slowed, and a run without
        // levels.
        var before = Save("before.log", saved);

        var (status, errors, picture) = Climb(before, Save("after.log", TwoLevels));

        Assert.Equal(1, status);
        Assert.Contains(before, errors);
        Assert.False(File.Exists(picture));
    }

    [Fact]
    public void The_whole_output_of_two_runs_makes_a_picture()
    {
        // The table comes before the JSON, as when a whole run is saved; the reader takes the last
        // line that starts with a brace.
        var output = $"level  class  v chaser  v slowed\n1  1  10%  30%\n2  1  25%  50%\n{TwoLevels}\n";

        var (status, errors, picture) = Climb(Save("before.log", output), Save("after.log", output));

        Assert.Equal((0, ""), (status, errors));
        using var image = SKBitmap.Decode(picture);
        Assert.Equal((ShareChart.Width, ShareChart.Height), (image.Width, image.Height));
    }

    private static string Save(string name, string text)
    {
        var path = Path.Combine(Launch.Current.DataFolder, name);
        File.WriteAllText(path, text);
        return path;
    }

    private static (int Status, string Errors, string Picture) Climb(string before, string after)
    {
        var (errors, picture) = (new StringWriter(), Path.Combine(Launch.Current.DataFolder, "climb.png"));
        // Errors go to a writer instead of the console, so that a test can read them.
        var status = ClimbCommand.Build().Parse(["--before", before, "--after", after, "--out", picture])
            .Invoke(new InvocationConfiguration { Error = errors });
        return (status, errors.ToString(), picture);
    }
}
