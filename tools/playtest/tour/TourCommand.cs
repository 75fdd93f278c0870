using Tumblewick.Desktop;

namespace Tumblewick.Playtest;

/// <summary>The verb "tour": can every screen be reached, and what does it look like?</summary>
internal static class TourCommand
{
    public static Command Build()
    {
        var folder = new Option<string>("--out") { Description = "Where the pictures go.", HelpName = "DIR", Required = true };
        var (size, seed) = (WindowSize.Option(), CommonOptions.Seed());
        var command = new Command("tour", "Plays from a new install through every screen in a window, and saves a picture of each.")
        {
            folder, size, seed,
        };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(size), parsed.GetValue(seed)));
        return command;
    }

    /// <summary>One player's story: each chapter begins where the one before it ends.</summary>
    private static Chapter[] Chapters(GameRun game, Album album) =>
    [
        new FirstStart(game, album),
        new FirstMatch(game, album),
        new FirstUpgrade(game, album),
        new MenuPopups(game, album),
        new Shopping(game, album),
        new Collection(game, album),
        new QuestsAndLeague(game, album),
        new TwoPlayers(game, album),
        new Modifiers(game, album),
        new Stunts(game, album),
        new SecondStage(game, album),
        new DeveloperTools(game, album),
    ];

    private static int Run(string folder, WindowSize size, int seed)
    {
        using var data = new ScratchFolder();
        using var game = new GameRun(data.Path, new HeadlessOptions { Seed = seed });

        // Errors are counted at the end, so that one of them does not cost the pictures after it.
        game.ExpectError("");
        var screens = 0;
        try
        {
            using var view = new GameView(size.Width, size.Height);
            var album = new Album(game, view, folder);
            Travel(Chapters(game, album), album, seed);
            screens = album.Count;
        }
        catch (StartupException problem)
        {
            Log.Error(problem.Message);
        }

        var errors = game.Logged.Where(line => line.Level >= LogLevel.Error).ToList();
        errors.ForEach(error => Console.Error.WriteLine(error));
        Report.PrintLastLine(new { Screens = screens, Errors = errors.Count });
        return errors.Count == 0 ? 0 : 1;
    }

    private static void Travel(Chapter[] chapters, Album album, int seed)
    {
        try
        {
            foreach (var (number, chapter) in chapters.Index())
            {
                // However a match went, the chapters after it draw the same lots.
                Dice.Seed(unchecked(seed * 101 + number));
                chapter.Play();
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
            album.Add("stuck");
        }
    }
}
