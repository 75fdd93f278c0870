/*
 * Launches the built game as a separate process and judges it by its error output, exit code,
 * saves and loaded libraries. Program starts it in the test's data folder with the display
 * variables emptied, so on Linux a launch without a video driver ends by itself and ComplaintOf
 * can wait for its one line. Tests that need a running game choose the offscreen driver, poll
 * until it has settled, and kill it in a finally block, since disposing a Process does not end it.
 */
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
    [InlineData("--data-dir \"\"", "--data-dir must name a folder")]
    public void Bad_input_ends_with_one_clear_line(string arguments, string complaint)
    {
        // A plain file in the way makes a-file/saves impossible as a folder.
        File.WriteAllText(Path.Combine(Folder, "a-file"), "");

        Assert.Contains(complaint, ComplaintOf(arguments));
    }

    [Fact]
    public void A_second_copy_is_turned_away_only_while_the_first_runs()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere there is always a display, and the game would start.");

        // The claim is held only for this statement; the launch after it gets past the claim and
        // stops at the missing display.
        using (new DataFolderClaim(Folder)) Assert.Contains("already running", ComplaintOf("--data-dir ."));

        Assert.Contains("needs a display", ComplaintOf("--data-dir ."));
    }

    [Fact]
    public void A_copy_that_is_killed_leaves_its_saves_whole_and_no_claim_on_the_folder()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The game draws unseen only with Linux's offscreen driver.");
        using var first = Process.Start(Program("--data-dir .", videoDriver: "offscreen"))!;
        try
        {
            // It comes to rest at the question of consent, and then nothing of its own changes the saves.
            var (saves, stillFor) = ("", 0);
            // Up to 120 waits of 250 ms make 30 s in all; six unchanged, non-empty snapshots in a
            // row, about 1.5 s, count as rest.
            for (var wait = 0; wait < 120 && !first.HasExited && stillFor < 6; wait++)
            {
                first.WaitForExit(250);
                var now = Snapshot();
                stillFor = now != "" && now == saves ? stillFor + 1 : 0;
                saves = now;
            }

            SkipIfItCannotDraw(first);
            Assert.NotEqual("", saves);
            Assert.Contains("already running", ComplaintOf("--data-dir ."));
            Assert.Equal(saves, Snapshot());

            first.Kill();
            // Kill can return before the process is gone, and its claim on the folder lasts until
            // then.
            first.WaitForExit();
            using (new DataFolderClaim(Folder)) Assert.Equal(saves, Snapshot());
        }
        finally
        {
            if (!first.HasExited) first.Kill();
        }

        // Write times are included so that a rewrite with the same text shows too; sorting is
        // needed because GetFiles promises no order.
        static string Snapshot() => string.Join('\n', Directory.GetFiles(Folder, "*DataObject").Order()
            .Select(path => $"{Path.GetFileName(path)} {File.GetLastWriteTimeUtc(path):O} {File.ReadAllText(path)}"));
    }

    [Fact]
    public void A_returning_players_start_up_loads_nothing_of_the_gameplay_blocks()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux lists what a process has loaded in /proc.");
        File.WriteAllText(Path.Combine(Folder, "BlockPrivacyDataObject"), """{"TOSAgreed":true}""");
        File.WriteAllText(Path.Combine(Folder, "BlockTutorialDataObject"), """{"TutorialStage":14}""");
        using var game = Process.Start(Program("--data-dir .", videoDriver: "offscreen"))!;
        try
        {
            var sessions = Path.Combine(Folder, "BlockSessionDataObject");
            for (var wait = 0; wait < 300 && !File.Exists(sessions) && !game.HasExited; wait++) game.WaitForExit(100);
            SkipIfItCannotDraw(game);

            // The last managers are up; the menu follows behind the crossfade.
            Assert.False(game.WaitForExit(4000));
            var loaded = File.ReadAllText($"/proc/{game.Id}/maps");
            // Finding a library that must be loaded shows that the list works, so the absence of
            // the next one means something.
            Assert.Contains("Tumblewick.Content.dll", loaded);
            Assert.DoesNotContain("Jitter2.dll", loaded);
        }
        finally
        {
            if (!game.HasExited) game.Kill();
        }
    }

    /// <summary>A game that has ended by now either found no OpenGL to draw with unseen, or it is broken.</summary>
    private static void SkipIfItCannotDraw(Process game)
    {
        // Once the process has ended, the lines below throw in either case, so callers go on only
        // with a live game.
        if (!game.HasExited) return;
        var complaint = game.StandardError.ReadToEnd();
        Assert.SkipWhen(complaint.Contains("needs a display", StringComparison.Ordinal), $"No OpenGL here: {complaint}");
        Assert.Fail($"The game ended by itself: {complaint}");
    }

    private static ProcessStartInfo Program(string arguments, string videoDriver = "") =>
        new(Path.Combine(AppContext.BaseDirectory, "Tumblewick"), arguments)
        {
            WorkingDirectory = Folder,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "", ["SDL_VIDEO_DRIVER"] = videoDriver },
        };

    private static string ComplaintOf(string arguments)
    {
        using var program = Process.Start(Program(arguments))!;
        // Reading to the end before waiting avoids a deadlock: a full pipe would block the program
        // while the test waited for its exit.
        var complaint = program.StandardError.ReadToEnd();
        program.WaitForExit();

        Assert.Equal(1, program.ExitCode);
        return Assert.Single(complaint.TrimEnd().Split('\n'));
    }
}
