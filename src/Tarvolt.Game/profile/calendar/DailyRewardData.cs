namespace Tarvolt.Game;

/// <summary>The saved section with the calendar of daily rewards.</summary>
public sealed class DailyRewardData
{
    /// <summary>By the day's position in the calendar, from 0.</summary>
    public OrderedDictionary<int, DailyRewardAttribute> Data { get; set; } = [];

    /// <summary>The UTC time after which the next reward may be claimed.</summary>
    public DateTime nextRewardTime
    {
        get;
        set => field = value.Kind == DateTimeKind.Local ? value.ToUniversalTime() : DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    /// <summary>All claims ever made.</summary>
    public int dayCount { get; set; }
}
