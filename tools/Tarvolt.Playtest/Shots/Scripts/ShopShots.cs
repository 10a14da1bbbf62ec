/*
 * Photographs each shop section in turn, then takes daily deals and photographs that section
 * again, and ends with popups opened directly. The loop over the sections has to run before the
 * purchases, since its picture of the daily deals shows them not yet taken. Pictures all go
 * through Shoot, which waits for the screen to settle first.
 */
using static Tarvolt.Game.ShopView;

namespace Tarvolt.Playtest;

/// <summary>Every section of the shop, and the popups that it leads to.</summary>
sealed class ShopShots : ShotScript
{
    public override string Name => "shop";

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        // Experience is added 50 at a time until the level reads at least 4, so the loop relies on
        // AddExp raising it.
        game.EnterGarage(prepare: () =>
        {
            while (Player.Property.Level < 4) Player.Property.AddExp(50, Name);
            Player.Property.AddCoin(5000, Name);
        });
        foreach (var section in Enum.GetValues<ShopChildIndex>().Where(section => section != ShopChildIndex.None))
        {
            GarageMenu.OpenShop(section);
            Shoot(game, $"{section}".ToLowerInvariant());
        }

        GarageMenu.OpenShop(ShopChildIndex.DailyDeal);
        var deals = ShopManager.Instance.DailyDeal;
        deals.ProcessPurchase(0);
        // First throws if no weapon is among the deals, which ends the script here.
        deals.Buy(deals.GetAllDeal().Values.First(deal => deal.Type == DailyDealType.Weapon));
        game.Seconds(3);
        UIManager.Instance.PopupManager.HideAllDialog();
        GarageMenu.OpenShop(ShopChildIndex.DailyDeal);
        Shoot(game, "deals-taken");

        // The deals are made up for the picture and their callbacks do nothing, so no purchase
        // hangs on them.
        ShootPopup(game, "confirm-weapon", UIPopupName.DailyDealConfirm, new DealData(7, 2004, () => { }));
        ShootPopup(game, "confirm-new", UIPopupName.DailyDealConfirm, new DealData(13, 2019, () => { }));
        ShootPopup(game, "confirm-owned", UIPopupName.DailyDealConfirm, new DealData(10, 2005, () => { }));
        ShootPopup(game, "confirm-chest", UIPopupName.DailyDealConfirm, new DealData(16, (int)KubikType.Epic, () => { }));
        ShootPopup(game, "mini", UIPopupName.MiniShop, new MiniShopData(1250, null));
        ShootPopup(game, "need-gems", UIPopupName.GemPopup, null);
    }

    static void ShootPopup(ShotSession game, string shot, UIPopupName popup, object? parameter)
    {
        UIManager.Instance.PopupManager.ShowPopup(popup, parameter);
        Shoot(game, shot);
        UIManager.Instance.PopupManager.HideAllDialog();
    }

    static void Shoot(ShotSession game, string shot)
    {
        game.Seconds(1.3f);
        game.Shoot(shot);
    }
}
