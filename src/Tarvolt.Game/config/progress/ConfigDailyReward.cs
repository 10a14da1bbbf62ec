namespace Tarvolt.Game;

/// <summary>The two calendars of daily rewards.</summary>
public sealed class ConfigDailyReward : VelkConfigDataTable<ConfigDailyRewardRecord>
{
    public ConfigDailyRewardRecord? GetConfigByID(int id) => GetRecordByIndex(nameof(ConfigDailyRewardRecord.rewardID), id);

    public IReadOnlyList<ConfigDailyRewardRecord>? GetConfigByPlayer(string type) =>
        GetRecordsByIndex(nameof(ConfigDailyRewardRecord.player), type);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigDailyRewardRecord.rewardID));
        RebuildIndexByField<string>(nameof(ConfigDailyRewardRecord.player));
    }
}

/// <summary>One day of a calendar.</summary>
public sealed class ConfigDailyRewardRecord
{
    public int rewardID;
    public int day;
    /// <summary>"new" for a profile's first week, "old" afterwards.</summary>
    public string player = "";
    public int itemID;
    public int amountReward;
    /// <summary>1 when a video may multiply it.</summary>
    public int advertise;
    /// <summary>For a rarity card, any car or weapon id: which of the two it turns into.</summary>
    public int cardType;
}
