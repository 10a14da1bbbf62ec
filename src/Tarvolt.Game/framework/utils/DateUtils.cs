namespace Vorn.Utils;

/// <summary>The time stamps that the profile stores: UTC, counted from 1970.</summary>
public static class DateUtils
{
    /// <summary>The day number of once-a-day rules. It advances at 00:00 UTC.</summary>
    public static int UtcDayNow() => (int)(UtcMilisecondNow() / TimeSpan.MillisecondsPerDay);

    public static long UtcMilisecondNow() => WallClock.UnixMilliseconds;
}
