/*
 * Tests the daily deals and the special offers as data, without any screen. A ProfileRun holds the
 * game for one test, and its Restart saves, moves the clock and loads again, so what is checked
 * afterwards has survived a save. Deals are looked up again after a restart or a renewal, because
 * the set may have been replaced.
 */
using static Tarvolt.Game.Tests.ProfileRun;
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game.Tests;

public sealed class DailyDealTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the tests do not share a profile, and Dispose
    /// ends the run.
    /// </summary>
    readonly ProfileRun _run = new();

    static ShopDealDataManager Deals => ShopManager.Instance.DailyDeal;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Throws when the set has no deal of the type, which fails the test at that point.
    /// </summary>
    static ShopDealAttribute First(DailyDealType type) => Deals.GetAllDeal().Values.First(deal => deal.Type == type);

    [Fact]
    public void Every_set_has_its_guaranteed_types_and_offers_the_right_weapons()
    {
        // The two weapon deals must be for different owned weapons, so the player needs a second
        // one.
        Inventory.AddWeapon(2004, 1, "test");
        // The sets are drawn at random, so the rules are checked on many of them.
        for (var set = 0; set < 200; set++)
        {
            Deals.ManualRenewShopDeal();
            var deals = Deals.GetAllDeal().Values.ToList();
            var owned = deals.Where(deal => deal.Type == DailyDealType.Weapon).Select(deal => deal.dealItem).ToList();

            // The first five types are fixed by position. The last deal is left out, as its type
            // may vary.
            Assert.Equal([0, 1, 1, 2, 3], deals.SkipLast(1).Select(deal => deal.dealType));
            // The left side drops repeats and weapons not owned, so the lists match only if there
            // were none of either.
            Assert.Equal(owned.Distinct().Where(Inventory.HasWeapon), owned);
            var offered = configWeapon.GetItemById(deals[3].dealItem)!;
            Assert.False(Inventory.HasWeapon(offered.id));
            Assert.Equal(offered.rarity, configShopDailyDeal.GetConfigByID(deals[3].dealID)!.rarity);
        }
    }

    [Fact]
    public void The_free_deal_is_free_once_until_the_set_expires()
    {
        List<bool> taken = [];
        Deals.ProcessPurchase(0, taken.Add);
        // One hour before the end the set is still the same, so the second attempt is refused. The
        // hour added below completes the period and makes the gift free again.
        _run.Game.Restart(TimeSpan.FromHours(Defaults.timeRenewDailyDeal - 1));
        Deals.ProcessPurchase(0, taken.Add);
        _run.Game.Restart(TimeSpan.FromHours(1));
        Deals.ProcessPurchase(0, taken.Add);
        Assert.Equal([true, false, true], taken);
    }

    [Fact]
    public void A_deal_is_paid_once_and_its_achievement_count_is_saved()
    {
        var deal = First(DailyDealType.Weapon);
        Property.SubCoin(Property.Coin, "test");
        Assert.False(Deals.Buy(deal));
        // Twice the price is enough for two purchases, so the last refusal is due to the deal
        // being sold and not to missing coins.
        Property.AddCoin(2 * deal.price, "test");
        Assert.True(Deals.Buy(deal));
        Assert.False(Deals.Buy(deal));
        _run.Game.Restart();

        Assert.Equal((deal.price, deal.amountItem), (Property.Coin, Inventory.GetWeapon(deal.dealItem)!.Card));
        Assert.True(First(DailyDealType.Weapon).isBuyed);
        // The achievement counts the cards received and not the number of purchases.
        Assert.Equal(deal.amountItem, Player.Achievement.GetDataByAchievementId(nameof(ActionId.CollectCard))!.currentProgress);
    }

    [Fact]
    public void A_new_weapon_already_owned_is_swapped_for_another_or_refunded_in_the_currency_paid()
    {
        while (First(DailyDealType.NewWeapon).Currency != PriceType.COIN) Deals.ManualRenewShopDeal();
        // The loop above renews until the weapon is sold for coins, so the coins added below can
        // pay for it.
        var deal = First(DailyDealType.NewWeapon);
        var rarity = configWeapon.GetItemById(deal.dealItem)!.Rarity;
        Property.AddCoin(100_000, "test");
        Inventory.AddWeapon(deal.dealItem, 1, "test");
        // Counted after the offered weapon was added, so one more can only come from the swap.
        var owned = Inventory.GetListWeaponIDByRarity(rarity).Count;
        Assert.True(Deals.Buy(deal));
        Assert.Equal(owned + 1, Inventory.GetListWeaponIDByRarity(rarity).Count);

        // With all weapons owned there is nothing to swap for. The purchase must fail and leave
        // both currencies as they were.
        foreach (var weapon in configWeapon.GetAllItem()) Inventory.AddWeapon(weapon.id, 1, "test");
        Deals.ManualRenewShopDeal();
        var before = (Property.Coin, Property.Gem);
        Assert.False(Deals.Buy(First(DailyDealType.NewWeapon)));
        Assert.Equal(before, (Property.Coin, Property.Gem));
    }

    [Fact]
    public void A_table_without_deals_does_not_fail_the_login()
    {
        // Keeps just the header line, so the table is readable but has no rows. The empty set must
        // be reported as an error while the game still starts.
        _run.RestartWithTable("ConfigShopDailyDeal", table => table.Split('\n')[0] + "\n");
        Assert.Empty(Deals.GetAllDeal());
        Assert.NotEmpty(_run.Game.TakeErrors());
    }

    [Fact]
    public void An_offer_is_granted_once_and_gone_from_the_next_run()
    {
        var shop = ShopManager.Instance;
        var offer = shop.listBundle.Single(row => row.IsAdsRemovePack).config;
        Assert.True(shop.SpecialOffer.TakeOffer(offer.ID));
        Assert.False(shop.SpecialOffer.TakeOffer(offer.ID));
        _run.Game.Restart();

        Assert.Equal((Defaults.gem + offer.Gem, false), (Property.Gem, Property.HasInterstitialAds));
        // Read from the new instance, as the list is built anew by the restart and must leave out
        // the offer already taken.
        Assert.DoesNotContain(ShopManager.Instance.listBundle, row => row.IsAdsRemovePack);
    }
}
