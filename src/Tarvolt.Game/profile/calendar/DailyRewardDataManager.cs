using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>
/// The login calendar: one reward for each local day, always the first that is
/// unclaimed, however many days were missed.
/// </summary>
public sealed class DailyRewardDataManager
{
    const string FirstCalendar = "new";
    const string LaterCalendars = "old";
    const int VideoMultiplier = 2;
    const int OwnedCardMultiplier = 10;

    DailyRewardData _data = new();

    /// <summary>After a claim has been saved; the calendar then stands at the next reward.</summary>
    public event Action? OnRewardClaimed;

    public bool canClaimDailyReward => Today != null && WallClock.UtcNow > _data.nextRewardTime;

    /// <summary>The first unclaimed day; -1 when the calendar is empty.</summary>
    public int TodayRewardKey => _data.Data.Keys.FirstOrDefault(key => !_data.Data[key].rewardClaimed, -1);

    public int TodayRewardID => Today?.itemID ?? 0;

    public bool canGetAdsReward => Today?.canUseAds == true;

    DailyRewardAttribute? Today => GetRewardData(TodayRewardKey);

    public void InitDailyRewardData(string text)
    {
        _data = SectionText.Read<DailyRewardData>(text, FileDataName.DailyRewards, "Cannot parse Daily Reward Data")
            ?? new() { Data = CreateDataAttribute(FirstCalendar), nextRewardTime = StartOf(WallClock.LocalNow.Date) };
        AutoRenewDailyReward();
        SaveDailyRewardData();
    }

    public void SaveDailyRewardData() => DataManager.Instance.SaveDailyRewardData(SectionText.Write(_data));

    public DailyRewardAttribute? GetRewardData(int key) => _data.Data.GetValueOrDefault(key);

    public IReadOnlyDictionary<int, DailyRewardAttribute> GetAllData() => _data.Data;

    /// <summary>
    /// Claims today's reward, doubled when a video was watched for it. A second call on
    /// the same day does nothing.
    /// </summary>
    public void OnGetRewardItem(bool isAds)
    {
        if (!canClaimDailyReward || Today is not { } today) return;
        if (isAds) GetReward(today, VideoMultiplier, RewardedVideo.Source(AdsPlacement.Daily_Reward));
        else GetReward(today, 1, "DailyReward");

        today.rewardClaimed = true;
        _data.nextRewardTime = StartOf(WallClock.LocalNow.Date.AddDays(1));
        _data.dayCount++;
        AutoRenewDailyReward();
        SaveDailyRewardData();
        OnRewardClaimed?.Invoke();
        AnalyticsManager.LogEvent(AnalyticEventID.claim_daily_login, AnalyticParam.value, _data.dayCount);
    }

    void AutoRenewDailyReward()
    {
        if (Today == null) _data.Data = CreateDataAttribute(LaterCalendars);
    }

    static void GetReward(DailyRewardAttribute day, int multiplier, string source)
    {
        var player = PlayerDataManager.Instance;
        var amount = Saturating.Times(multiplier, day.amountItem);
        if ((ItemID.IsCard(day.itemID) ? DrawCard(day) : day.itemID) is not { } id) return;

        if (ItemID.IsKubik(id))
        {
            RewardScreens.OpenChest((KubikType)id);
        }
        else if (ItemID.IsCar(id) || ItemID.IsWeapon(id))
        {
            var isOwned = player.Inventory.HasCar(id) || player.Inventory.HasWeapon(id);
            RewardScreens.GrantCards(id, isOwned ? amount * OwnedCardMultiplier : amount, source);
        }
        else if (player.Property.AddCurrency(id, amount, source))
        {
            RewardScreens.ShowReward(id, amount);
        }
    }

    // Unlike the rarity cards of quests and deals, the calendar's may bring a car or weapon that the player lacks.
    static int? DrawCard(DailyRewardAttribute day)
    {
        var rarity = RewardDraw.RarityOfCard(day.itemID);
        var kind = configDailyReward.GetConfigByID(day.rewardID)?.cardType ?? 0;
        var cars = configCar.GetAllCars().Where(car => ItemID.IsCar(kind) && car.Rarity == rarity);
        var weapons = configWeapon.GetAllItem().Where(weapon => ItemID.IsWeapon(kind) && weapon.Rarity == rarity);
        var ids = cars.Select(car => car.id).Concat(weapons.Select(weapon => weapon.id));
        return RewardDraw.OneOf(ids, $"card for day {day.day}");
    }

    static OrderedDictionary<int, DailyRewardAttribute> CreateDataAttribute(string playerType)
    {
        OrderedDictionary<int, DailyRewardAttribute> days = [];
        foreach (var row in configDailyReward.GetConfigByPlayer(playerType) ?? [])
        {
            days.Add(days.Count, new()
            {
                rewardID = row.rewardID,
                itemID = row.itemID,
                day = row.day,
                amountItem = row.amountReward,
                canUseAds = row.advertise == 1,
            });
        }

        if (days.Count == 0) Log.Error($"There are no daily rewards for {playerType} players");
        return days;
    }

    /// <summary>
    /// The UTC time at which a local day begins. Not every day has 24 hours, and where the clocks change around
    /// midnight, a day may have no midnight or two.
    /// </summary>
    static DateTime StartOf(DateTime localDay)
    {
        var start = DateTime.SpecifyKind(localDay, DateTimeKind.Unspecified);
        var zone = WallClock.Zone;
        while (zone.IsInvalidTime(start)) start = start.AddMinutes(1);
        var offset = zone.IsAmbiguousTime(start) ? zone.GetAmbiguousTimeOffsets(start).Max() : zone.GetUtcOffset(start);
        return new DateTimeOffset(start, offset).UtcDateTime;
    }
}
