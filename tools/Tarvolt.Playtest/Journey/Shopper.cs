/*
 * Buys every daily deal worth its price and then at most one Epic chest, all in a single visit to
 * the shop. NextDeal and CanAffordChest are worked out from the profile at each read, so every
 * purchase changes what comes next. Rewards and chests that pop up are left to the hub, which must
 * clear them before the next click.
 */
namespace Tarvolt.Playtest;

/// <summary>Spends in the shop: coins on the deals worth having, and gems on chests.</summary>
sealed class Shopper(GameSession game, Hub hub, Diary diary)
{
    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// One slot for each shop level record, and the first that qualifies wins.
    /// </summary>
    static DailyDealData? NextDeal => Enumerable.Range(0, VelkConfigManager.configShopLevel.Records.Count)
        .Select(slot => new DailyDealData(slot)).FirstOrDefault(IsWorthHaving);

    static bool CanAffordChest =>
        Player.Property.Gem >= VelkConfigManager.configShopKubik.Records.Single(chest => chest.id == (int)KubikType.Epic).price;

    /// <summary>
    /// The limit shrinks with the purse: 1000 coins allow a deal of 500, and the 500 left then
    /// allow one of 250 at most. The shop is not opened when there is nothing to buy.
    /// </summary>
    public void Shop()
    {
        if (NextDeal is null && !CanAffordChest) return;
        game.Click("SHOP");
        var shop = game.WaitForView<ShopView>(UIViewName.ShopUI);
        while (NextDeal is { } deal) Buy(shop, deal);
        if (CanAffordChest) BuyChest(shop);
        hub.Return();
    }

    /// <summary>Half the coins are kept for upgrades.</summary>
    static bool IsWorthHaving(DailyDealData deal) => deal is { isLocked: false, isBuyed: false } && deal.dealType switch
    {
        DailyDealType.Free => !deal.isRewardClaim,
        DailyDealType.Weapon when !Player.Inventory.IsWeaponSelected(deal.dealItem) => false,
        DailyDealType.NewWeapon when Player.Inventory.HasWeapon(deal.dealItem) => false,
        _ => deal.priceType == PriceType.COIN && deal.price <= Player.Property.Coin / 2,
    };

    void Buy(ShopView shop, DailyDealData deal)
    {
        var cards = shop.GetInChildren<DailyDealShopView>(includeInactive: true)!.listView;
        var kind = deal.dealType;
        // Given as a function, because the list may have no item for the slot until it is scrolled
        // into view.
        game.Click(game.ScrollTo(shop, () => cards.ShownItem(deal.dealSlot)?.GameObject));
        // A free deal is claimed by the click on its card; the others ask for confirmation.
        if (kind != DailyDealType.Free) game.Click("BuyDeal");
        diary.Note(Deed.BuyDeal, $"{kind}");
        hub.AnswerInterruptions();
        // Shop's loop ends only when no deal qualifies, so one that still does after its purchase
        // would be picked again without end.
        if (IsWorthHaving(deal)) throw game.Failure($"The deal in slot {deal.dealSlot} is still on offer.");
    }

    void BuyChest(ShopView shop)
    {
        // Looked for on the chests' shelf, since a daily deal can bear the same name.
        game.Click(game.ScrollTo(shop, () => shop.kubikShopView.GetAllInChildren<Label>()
            .Find(label => label.Text == "Epic Kubik")?.GetInParents<Widget>()?.GameObject));
        game.WaitForPopup(UIPopupName.KubikInfo);
        game.Click(Scenes.Find<UIKubikInfo>()!.buyButton);
        diary.Note(Deed.BuyChest);
        hub.AnswerInterruptions();
    }
}
