namespace Tarvolt.Game;

/// <summary>A tile of the daily reward popup. It reads its day as the calendar has it now.</summary>
public sealed record DailyRewardCardData(int key)
{
    public int rewardID => Day.rewardID;
    public int itemID => Day.itemID;
    public int day => Day.day;
    public int amountItem => Day.amountItem;
    public bool rewardClaimed => Day.rewardClaimed;
    public bool isCurrentReward => key == Calendar.TodayRewardKey;

    static DailyRewardDataManager Calendar => PlayerDataManager.Instance.DailyReward;

    DailyRewardAttribute Day => RewardData(key);

    /// <summary>The calendar's day under a key; a blank one when a shorter calendar has taken over.</summary>
    public static DailyRewardAttribute RewardData(int key) => Calendar.GetRewardData(key) ?? new();
}
