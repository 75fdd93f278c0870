/*
 * Pairs a line's text with its level, printed like "[Warning] text".
 */
namespace Quarnell.Engine;

public enum LogLevel { Info, Warning, Error, Fault }

public readonly record struct LogEntry(LogLevel Level, string Text)
{
    public override string ToString() => $"[{Level}] {Text}";
}
