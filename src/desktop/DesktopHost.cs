using System.Runtime.InteropServices;

namespace Tumblewick.Desktop;

/// <summary>Runs the engine for a player: in a window, on the machine's own clocks.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    private readonly DataFolderClaim claim;
    private readonly GameView view;
    private readonly Speaker speaker;
    private readonly PosixSignalRegistration[] stopSignals;
    private volatile bool toldToStop;

    public DesktopHost(Options options)
    {
        IsDevelopment = options.IsDevelopment;
        claim = new(options.DataFolder);
        view = new(options.Size.Width, options.Size.Height);
        // A screen slower than the game's 60 frames a second would hold every frame back, and slow the game down.
        view.Window.WaitsForRefresh = view.Window.RefreshRate is 0 or >= 59;
        speaker = new();
        PosixSignal[] stops = [PosixSignal.SIGTERM, PosixSignal.SIGINT];
        stopSignals = [.. stops.Select(signal => PosixSignalRegistration.Create(signal, Stop))];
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
            if (toldToStop)
            {
                // Asked once, as a click on the window's close button asks; the game may still say no.
                toldToStop = false;
                App.Quit();
            }

            view.Window.TakesText = Keyboard.WantsText;
            view.IsDrawing = !App.IsPaused;
            if (!App.HasQuit) GameLoop.RunFrame(seconds);
        }
    }

    public void Dispose()
    {
        foreach (var signal in stopSignals) signal.Dispose();
        speaker.Dispose();
        view.Dispose();
        claim.Dispose();
    }

    /// <summary>Ctrl+C in a terminal, or the system asking: the game quits as it does when its window is closed.</summary>
    private void Stop(PosixSignalContext signal)
    {
        signal.Cancel = true;
        toldToStop = true;
    }

    private void Print(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error) Console.Error.WriteLine(entry);
        else if (IsDevelopment) Console.WriteLine(entry);
    }
}
