using Tumblewick.Desktop;

namespace Tumblewick.Playtest;

/// <summary>The tour's numbered pictures. Theirs are the only frames that are drawn.</summary>
internal sealed class Album
{
    private readonly GameRun game;
    private readonly GameView view;
    private readonly string folder;

    public Album(GameRun game, GameView view, string folder)
    {
        (this.game, this.view, this.folder) = (game, view, Directory.CreateDirectory(folder).FullName);
        view.IsDrawing = false;
    }

    public int Count { get; private set; }

    /// <summary>Runs one frame in the window, and saves it.</summary>
    public void Add(string name)
    {
        view.IsDrawing = true;
        game.RunFrame();
        var path = Path.Combine(folder, $"{++Count:000}-{name}.png");
        view.SavePng(path);
        view.IsDrawing = false;
        Console.WriteLine(path);
    }
}
