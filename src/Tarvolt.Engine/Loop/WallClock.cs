namespace Tarvolt.Engine;

/// <summary>The calendar date and time of day, from the clock that the run was given.</summary>
public static class WallClock
{
    static WallClock() => Run.OnReset(() => Source = TimeProvider.System);

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Source.GetLocalNow().DateTime;
    public static TimeZoneInfo Zone => Source.LocalTimeZone;
    public static long UnixMilliseconds => Source.GetUtcNow().ToUnixTimeMilliseconds();

    internal static TimeProvider Source { get; set; } = TimeProvider.System;
}
