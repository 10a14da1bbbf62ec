/*
 * Builds the shop's lists of packs, chests, deals and offers from the config tables and the saved
 * state, and sells coins for gems. The lists are empty until InitShop fills them, and the views
 * read them as their entries. A purchase turns a pack id into a pack, then either pays at once or
 * asks first. Both ways end in TryBuy, which checks the gems, takes them and adds the coins.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>What the shop has on offer, and the purchase of coins for gems.</summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    const string CoinShop = "CoinShop";

    /// <summary>A free item has been taken for a video.</summary>
    public event Action? OnShopNoticeChanged;

    public ShopDealDataManager DailyDeal { get; } = new();
    public SpecialOfferDataManager SpecialOffer { get; } = new();

    public IReadOnlyList<CoinsPackData> listCoins { get; private set; } = [];
    public IReadOnlyList<GemsPackData> listGems { get; private set; } = [];
    public IReadOnlyList<ShopKubikCardData> listKubik { get; private set; } = [];
    public IReadOnlyList<DailyDealData> listDailyDeal { get; private set; } = [];

    /// <summary>The offers that had not been taken at login. One taken since stays listed, as taken.</summary>
    public IReadOnlyList<SpecialOfferData> listBundle { get; private set; } = [];

    public void InitShop()
    {
        listCoins = [.. (configShopCurrency.GetConfigByType(ItemID.COIN) ?? []).Select(row => new CoinsPackData(row))];
        listGems = [.. (configShopCurrency.GetConfigByType(ItemID.GEM) ?? []).Select(row => new GemsPackData(row))];
        listKubik = [.. configShopKubik.GetAllRecord().Select(row => new ShopKubikCardData(row))];
        listDailyDeal = [.. DailyDeal.GetAllDeal().Keys.Select(slot => new DailyDealData(slot))];
        // Offers come from the data that SpecialOffer.InitData loads, so that must have run
        // before; until then there are none to list.
        listBundle = [.. SpecialOffer.ListAvailableBundle().Select(row => new SpecialOfferData(row))];
    }

    /// <summary>How many items a video would buy right now.</summary>
    public int CountOfAvailableFreeVirtal() =>
        listCoins.Count(pack => pack.AdsAvailable) + listGems.Count(pack => pack.AdsAvailable)
        + listKubik.Count(chest => chest.AdsAvailable) + listDailyDeal.Count(deal => deal.AdsAvailable);

    public void UpdateShopNotice() => OnShopNoticeChanged?.Invoke();

    public void PurchaseCoinPack(int packID, bool showConfirmPopup)
    {
        if (configShopCurrency.GetConfigByID(packID) is not { } row) return;
        var pack = new CoinsPackData(row);
        if (!showConfirmPopup)
        {
            if (TryBuy(pack)) RewardScreens.ShowAlert("Purchase Success", AlertType.Normal);
        }
        else if (GarageMenu.HasGemsFor(pack.GemCost))
        {
            // The gems may have been spent while the popup was open, which is why TryBuy checks
            // them again.
            RewardScreens.ConfirmGemPurchase(pack.GemCost, () => TryBuy(pack));
        }
    }

    static bool TryBuy(CoinsPackData pack)
    {
        // GemCost rounds the table's price up, so a price of 4.2 needs 5 gems.
        if (!GarageMenu.HasGemsFor(pack.GemCost)) return false;
        var player = PlayerDataManager.Instance.Property;
        // The save is put off, so that the spent gems are not written out ahead of the coins they
        // pay for.
        player.SubGem(pack.GemCost, CoinShop, save: false);
        player.AddCoin(pack.config.value, CoinShop, showImage: true);
        AnalyticsManager.LogEvent(AnalyticEventID.buy_coin, AnalyticParam.value, $"{pack.config.id}");
        return true;
    }
}
