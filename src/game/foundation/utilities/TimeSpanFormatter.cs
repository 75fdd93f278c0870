namespace Quarnell.Blocks.CommonUtils;

public static class TimeSpanFormatter
{
    /// <summary>"1d 2h 3m 4s", from the largest unit that is not zero. A span that has run out gives the empty text.</summary>
    public static string TimeSpanToCountdownText(TimeSpan timeSpan) => timeSpan switch
    {
        { Days: > 0 } => $"{timeSpan.Days}d {timeSpan.Hours}h {timeSpan.Minutes}m {timeSpan.Seconds}s",
        { Hours: > 0 } => $"{timeSpan.Hours}h {timeSpan.Minutes}m {timeSpan.Seconds}s",
        { Minutes: > 0 } => $"{timeSpan.Minutes}m {timeSpan.Seconds}s",
        { Ticks: > 0 } => $"{timeSpan.Seconds}s",
        _ => "",
    };

    /// <summary>Whole days, or the smallest unit that the span stays under.</summary>
    public static string TimeSpanToAbstractCountdownText(TimeSpan timeSpan) => timeSpan switch
    {
        { Days: > 0 } => $"{timeSpan.Days}d",
        { Hours: > 0 } => "< 1d",
        { Minutes: > 0 } => "< 1h",
        { Seconds: > 0 } => "< 1m",
        _ => "< 1s",
    };
}
