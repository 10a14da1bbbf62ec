/*
 * Walks through the reward screens in one garage session: a prepared chest card by card, the first
 * card of a chest of each kind, the shop's chest section, then a series of popups. The steps share
 * the one running game, so each helper has to leave the screen as the next step needs it.
 * ShootChest leaves by CONTINUE, ShootFirstCard by Escape, and ShootPopup hides its dialogs again.
 */
namespace Tarvolt.Playtest;

/// <summary>A chest from its button to its last card, and the popups that offer and announce rewards.</summary>
sealed class RewardShots : ShotScript
{
    public override string Name => "rewards";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        game.EnterGarage(rich: true, prepare: () => PlayerDataManager.Instance.Property.SubVictoryToken(7, "Playtest"));
        game.Shoot("hub");
        ShootChest(game);
        foreach (var kind in Enum.GetValues<KubikType>()) ShootFirstCard(game, kind);
        GarageMenu.OpenShop(ShopView.ShopChildIndex.Kubik);
        game.Seconds(1f);
        game.Shoot("shop");
        game.Click("Back");
        ShootPopup(game, "daily", UIPopupName.DailyReward);
        // The claim falls between the two pictures of the same popup, so "daily" shows it before
        // the reward is taken and "daily-claimed" after.
        PlayerDataManager.Instance.DailyReward.OnGetRewardItem(isAds: false);
        ShootPopup(game, "item", UIPopupName.ItemRewarded);
        ShootPopup(game, "daily-claimed", UIPopupName.DailyReward);
        ShootPopup(game, "free", UIPopupName.AdsFreeReward);
        ShootPopup(game, "tokens", UIPopupName.TokenLimit);
        ShootPopup(game, "go-to-shop", UIPopupName.GoToShop, PriceType.GEM);
        ShootPopup(game, "select-map", UIPopupName.SelectMap);
        ShootPopup(game, "info-golden", UIPopupName.KubikInfo, KubikType.Golden);
        ShootPopup(game, "info-quest", UIPopupName.KubikInfo, KubikType.Quest);
        ShootPopup(game, "info-legendary", UIPopupName.KubikInfo, KubikType.Legendary);
    }

    static void ShootChest(ShotSession game)
    {
        var chest = new KubikResultData(KubikType.Golden);
        chest.Add(ItemID.COIN, 850);
        chest.Add(2007, 12);
        chest.Add(3010, 1, isNew: true);
        chest.Add(10002, 1, isDuplicate: true);
        // Weapon ids go in four at a time and other ids singly, all of them marked new.
        foreach (int id in (int[])[20104, 30008, 2019, 2012, 2004, 2008, 30016, 3005, ItemID.GEM])
            chest.Add(id, ItemID.IsWeapon(id) ? 4 : 1, isNew: true);
        GarageSceneManager.Instance.ShowView(UIViewName.KubikOpening, chest);
        game.Seconds(0.6f);
        game.Shoot("chest-lands");
        game.Seconds(1.6f);
        game.Shoot("chest-waits");

        // The bound is inclusive, so Reveal is clicked once more than the chest's count. Each
        // round lasts 1.5 seconds. Only rounds 0 to 6 give a "chest-card" picture, and round 3
        // gives another 0.7 seconds earlier, partway through its reveal.
        for (int card = 0; card <= chest.Count; card++)
        {
            game.Click("Reveal");
            game.Seconds(0.8f);
            if (card == 3) game.Shoot("chest-face-down");
            game.Seconds(0.7f);
            if (card < 7) game.Shoot($"chest-card{card}");
        }

        game.Seconds(4f);
        game.Shoot("chest-all");
        game.Click("CONTINUE");
    }

    static void ShootFirstCard(ShotSession game, KubikType kind)
    {
        game.Seconds(0.5f);
        RewardScreens.OpenChest(kind);
        game.Click("Reveal");
        game.Seconds(2f);
        game.Shoot($"kind-{kind}".ToLowerInvariant());
        game.Tap(Key.Escape);
    }

    /// <summary>
    /// Takes a second in all: 0.6 for the popup to open, and 0.4 after hiding it so that the next
    /// one doesn't open over its remains.
    /// </summary>
    static void ShootPopup(ShotSession game, string shot, UIPopupName name, object? parameter = null)
    {
        UIManager.Instance.PopupManager.ShowPopup(name, parameter);
        game.Seconds(0.6f);
        game.Shoot(shot);
        UIManager.Instance.PopupManager.HideAllDialog();
        game.Seconds(0.4f);
    }
}
