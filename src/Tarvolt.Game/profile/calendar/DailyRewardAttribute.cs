namespace Tarvolt.Game;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardAttribute
{
    /// <summary>The day's table row.</summary>
    public int rewardID { get; set; }

    public int itemID { get; set; }
    public int day { get; set; }
    public int amountItem { get; set; }

    /// <summary>A video may double it.</summary>
    public bool canUseAds { get; set; }

    public bool rewardClaimed { get; set; }
}
