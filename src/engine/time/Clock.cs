namespace Quarnell.Engine;

/// <summary>The clock on the wall. Unlike <see cref="Time"/> it runs while the app is closed, and the player can set it.</summary>
public static class Clock
{
    public static DateTime UtcNow => App.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => App.Host.Clock.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => App.Host.Clock.LocalTimeZone;
}
