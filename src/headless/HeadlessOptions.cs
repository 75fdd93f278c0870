/*
 * Sets what a host starts with; the defaults are fixed, so unconfigured runs start alike.
 */
namespace Tumblewick.Headless;

public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    public bool IsDevelopment { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
}
