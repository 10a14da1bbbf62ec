namespace Tarvolt.Game;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardAttribute
{
    /// <summary>The day's table row.</summary>
    public int rewardID { get; init; }

    public int itemID { get; init; }
    public int day { get; init; }
    public int amountItem { get; init; }

    /// <summary>A video may double it.</summary>
    public bool canUseAds { get; init; }

    public bool rewardClaimed { get; set; }
}
