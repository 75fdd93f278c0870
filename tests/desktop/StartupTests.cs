using System.Diagnostics;
using Tumblewick.Desktop;

namespace Tumblewick.Tests.Desktop;

/// <summary>Starts the real program, with no display.</summary>
public sealed class StartupTests
{
    private static string Folder => Launch.Current.DataFolder;

    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--size 1280", "--size must be")]
    [InlineData("--size 0x0", "--size must be")]
    [InlineData("--data-dir a-file/saves", "cannot use the data folder")]
    public void Bad_input_ends_with_one_clear_line(string arguments, string complaint)
    {
        File.WriteAllText(Path.Combine(Folder, "a-file"), "");

        Assert.Contains(complaint, ComplaintOf(arguments));
    }

    [Fact]
    public void A_second_copy_is_turned_away_only_while_the_first_runs()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere there is always a display, and the game would start.");

        using (new DataFolderClaim(Folder)) Assert.Contains("already running", ComplaintOf("--data-dir ."));

        Assert.Contains("needs a display", ComplaintOf("--data-dir ."));
    }

    private static string ComplaintOf(string arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tumblewick"), arguments)
        {
            WorkingDirectory = Folder,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "", ["SDL_VIDEO_DRIVER"] = "" },
        };
        using var program = Process.Start(start)!;
        var complaint = program.StandardError.ReadToEnd();
        program.WaitForExit();

        Assert.Equal(1, program.ExitCode);
        return Assert.Single(complaint.TrimEnd().Split('\n'));
    }
}
