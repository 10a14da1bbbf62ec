/*
 * Holds the current set of deals in memory and mirrors it to storage. InitDailyDealData keeps the
 * saved set if IsCurrent accepts it and otherwise takes a new one from DrawSet. No timer runs
 * here: an expired set stays until that method or ManualRenewShopDeal is called. Locks are worked
 * out at the draw, so CheckUnlockDailyDeal has to be called after the level rises. All three end
 * in SaveDailyDealData, which writes the whole set and raises the event.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The shop's daily deals: six slots that are drawn anew at a fixed interval and open with the player's level.</summary>
public sealed partial class ShopDealDataManager
{
    public const int DEALSLOT = 6;

    ShopDealData _data = new();

    /// <summary>After every save, so that the cards on the screen can follow.</summary>
    public event Action? OnDealsChanged;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public void InitDailyDealData(string text)
    {
        var saved = SectionText.Read<ShopDealData>(text, FileDataName.DailyDeals, "Cannot parse Shop Daily Deal Data");
        _data = saved != null && IsCurrent(saved) ? saved : DrawSet();
        SaveDailyDealData();
    }

    public IReadOnlyDictionary<int, ShopDealAttribute> GetAllDeal() => _data.Data;

    public ShopDealAttribute? GetDealData(int slot) => _data.Data.GetValueOrDefault(slot);

    /// <summary>UTC milliseconds at which the deals expire.</summary>
    public long GetTimeRefresh() => _data.timeReset;

    public bool isRewardClaim() => _data.rewardClaimed;

    public int GetLevelUnlockedAt(int slot) => configShopLevel.GetConfigById(slot)?.levelRequired ?? 0;

    public void CheckUnlockDailyDeal()
    {
        // The &= can only open a slot: a deal once unlocked stays so, even if IsLocked would now
        // say true.
        foreach (var (slot, deal) in _data.Data) deal.isLocked &= IsLocked(slot);
        SaveDailyDealData();
    }

    public void ManualRenewShopDeal()
    {
        _data = DrawSet();
        SaveDailyDealData();
    }

    void SaveDailyDealData()
    {
        DataManager.Instance.SaveDailyDealData(SectionText.Write(_data));
        OnDealsChanged?.Invoke();
    }

    bool IsLocked(int slot) => Player.Property.Level < GetLevelUnlockedAt(slot);

    ShopDealData DrawSet()
    {
        // The interval is in hours: a value of 24 adds 86,400,000 milliseconds to the present
        // time.
        var set = new ShopDealData
        {
            timeReset = DateUtils.UtcMilisecondNow() + Defaults.timeRenewDailyDeal * TimeSpan.MillisecondsPerHour,
            removeData = true,
        };
        foreach (var deal in DealDraw.SlotTypes().Select(new DealDraw().Draw).OfType<ShopDealAttribute>())
        {
            // Count is read before the Add, so it is the number of the slot being filled. A draw
            // that gave null was dropped by OfType and leaves no gap in the numbers.
            deal.isLocked = IsLocked(set.Data.Count);
            set.Data.Add(set.Data.Count, deal);
        }

        return set;
    }

    static bool IsCurrent(ShopDealData set)
    {
        // A timeReset of 0 counts as not expired.
        var hasExpired = set.timeReset != 0 && set.timeReset <= DateUtils.UtcMilisecondNow();
        var isWhole = set.Data.Keys.SequenceEqual(Enumerable.Range(0, DEALSLOT)) && set.Data.Values.All(IsKnown);
        return set.removeData && isWhole && !hasExpired;
    }

    // Nobody should pay for something that the tables no longer have.
    static bool IsKnown(ShopDealAttribute deal) => configShopDailyDeal.GetConfigByID(deal.dealID) is { } row && deal.Type switch
    {
        DailyDealType.Weapon or DailyDealType.NewWeapon => configWeapon.GetItemById(deal.dealItem) != null,
        _ => deal.Type == row.Type && deal.dealItem == row.ItemID,
    };
}
