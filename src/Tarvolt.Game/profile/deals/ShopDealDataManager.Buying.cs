using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

// Taking the free deal and buying the others.
public sealed partial class ShopDealDataManager
{
    /// <summary>
    /// Takes the free deal, or asks to confirm a paid one. <paramref name="onFinish"/> learns whether the player got
    /// the deal; it is not called when the confirmation is dismissed.
    /// </summary>
    public void ProcessPurchase(int slot, Action<bool>? onFinish = null)
    {
        if (GetDealData(slot) is not { isLocked: false, isBuyed: false } deal || !CanTake(deal))
        {
            onFinish?.Invoke(false);
        }
        else if (deal.Type == DailyDealType.Free)
        {
            OnPurchaseFreeDeal(deal, "FreeDeal");
            onFinish?.Invoke(true);
        }
        else
        {
            RewardScreens.ShowPopup(UIPopupName.DailyDealConfirm, new DealData(deal.dealID, deal.dealItem, () =>
            {
                var bought = Buy(deal);
                onFinish?.Invoke(bought);
            }));
        }
    }

    /// <summary>
    /// Pays for a confirmed deal and grants it. False when it is bought already,
    /// unaffordable, or had to be refunded.
    /// </summary>
    public bool Buy(ShopDealAttribute deal)
    {
        if (deal.isBuyed || !Player.Property.TryPay(deal.Currency, deal.price, $"{deal.dealType}_{deal.dealItem}")) return false;
        deal.isBuyed = true;
        var granted = OnPurchaseSuccess(deal);
        SaveDailyDealData();
        if (!granted)
        {
            // Paid back in what was paid: coins returned as gems would be a windfall.
            Player.Property.AddCurrency((int)deal.Currency, deal.price, source: "");
            RewardScreens.ShowAlert("You already owned all kind of this Card", AlertType.Error);
            return false;
        }

        AnalyticsManager.LogEvent(
            AnalyticEventID.buy_daily_deal, [new(AnalyticParam.type, $"{deal.Type}"), new(AnalyticParam.id, $"{deal.dealItem}")]);
        RewardScreens.ShowAlert("Purchase successfully!", AlertType.Normal);
        return true;
    }

    public void PurchaseFreeDailyRewardByAds()
    {
        if (FirstFreeSlot() is { } slot) OnPurchaseFreeDeal(_data.Data[slot], RewardedVideo.Source(AdsPlacement.FreeDailyDeal));
    }

    bool CanTake(ShopDealAttribute deal) =>
        deal.Type == DailyDealType.Free ? !_data.rewardClaimed : Player.Property.CanPay(deal.Currency, deal.price);

    static bool OnPurchaseSuccess(ShopDealAttribute deal)
    {
        if (deal.Type == DailyDealType.Kubik)
        {
            OpenChest(deal);
            return true;
        }

        if (WeaponToGrant(deal) is not { } weapon) return false;
        RewardScreens.GrantCards(weapon, deal.amountItem, "DailyDeal");
        CountAchievement(ActionId.CollectCard, deal.amountItem);
        return true;
    }

    // A chest may have brought the new weapon since the deal was drawn. The player then gets another of its rarity.
    static int? WeaponToGrant(ShopDealAttribute deal)
    {
        if (deal.Type != DailyDealType.NewWeapon || !Player.Inventory.HasWeapon(deal.dealItem)) return deal.dealItem;
        var rarity = configShopDailyDeal.GetConfigByID(deal.dealID)?.Rarity;
        var others = configWeapon.GetAllItem().Where(row => row.Rarity == rarity && !Player.Inventory.HasWeapon(row.id)).ToList();
        return others.Count > 0 ? others.RandomChoice()?.id : null;
    }

    void OnPurchaseFreeDeal(ShopDealAttribute deal, string source)
    {
        if (ItemID.IsCurrency(deal.dealItem))
        {
            Player.Property.AddCurrency(deal.dealItem, deal.amountItem, source, showImage: true);
        }
        else if (ItemID.IsKubik(deal.dealItem))
        {
            OpenChest(deal);
        }
        else if (ItemID.IsCard(deal.dealItem) && Player.Inventory.DrawOwnedItem(deal.dealItem) is { } item)
        {
            Player.Inventory.AddCards(item, deal.amountItem, source);
            CountAchievement(ActionId.CollectCard, deal.amountItem);
        }

        if (FirstFreeSlot() is { } slot && new DealDraw().Draw(DailyDealType.Free) is { } next) _data.Data[slot] = next;
        _data.rewardClaimed = true;
        SaveDailyDealData();
    }

    int? FirstFreeSlot() =>
        _data.Data.Keys.Where(slot => _data.Data[slot].Type == DailyDealType.Free).Cast<int?>().FirstOrDefault();

    static void OpenChest(ShopDealAttribute deal)
    {
        RewardScreens.OpenChest((KubikType)deal.dealItem);
        CountAchievement(ActionId.OpenKubik, 1);
    }

    static void CountAchievement(ActionId action, int count)
    {
        Player.Achievement.CheckAction(action, count);
        Player.Achievement.SaveAchievementData();
    }
}
