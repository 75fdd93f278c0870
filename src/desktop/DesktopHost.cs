namespace Tumblewick.Desktop;

/// <summary>Runs the engine for a player: in a window, on the machine's own clocks.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    private readonly DataFolderClaim claim;
    private readonly GameView view;
    private readonly Speaker speaker;

    public DesktopHost(Options options)
    {
        IsDevelopment = options.IsDevelopment;
        claim = new(options.DataFolder);
        view = new(options.Size.Width, options.Size.Height);
        view.Window.WaitsForRefresh = true;
        speaker = new();
        Log.Written += Print;
        GameLoop.Start(this);
    }

    public string DataFolder => claim.Folder;

    public bool IsDevelopment { get; }

    public TimeProvider Clock => TimeProvider.System;

    public int Seed { get; } = Random.Shared.Next();

    public bool TryOpenAddress(string address) => Browser.TryOpen(address);

    public void RunUntilQuit()
    {
        var pacer = new FramePacer();
        while (!App.HasQuit)
        {
            var seconds = pacer.AwaitFrame();
            view.Window.PumpEvents();
            view.Window.TakesText = Keyboard.WantsText;
            view.IsDrawing = !App.IsPaused;
            if (!App.HasQuit) GameLoop.RunFrame(seconds);
        }
    }

    public void Dispose()
    {
        speaker.Dispose();
        view.Dispose();
        claim.Dispose();
    }

    private void Print(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error) Console.Error.WriteLine(entry);
        else if (IsDevelopment) Console.WriteLine(entry);
    }
}
