namespace Quarnell.Engine;

/// <summary>The engine's log. The host decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new LogEntry(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new LogEntry(LogLevel.Error, text));

    /// <summary>An exception that nothing was prepared for, with its stack.</summary>
    public static void Fault(Exception fault) => Written?.Invoke(new LogEntry(LogLevel.Fault, fault.ToString()));

    /// <summary>Runs code on the engine's behalf: a fault in it is logged, and the frame goes on.</summary>
    public static void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault)
        {
            Fault(fault);
        }
    }
}
