/*
 * Checks the daily deals as the shop shows them: the free gift, a paid deal with its confirmation,
 * and the countdown to the next set. The tests open the section with Browse, act on cards by name
 * or by slot, and compare the purse with the deal data behind the card. Where the outcome must be
 * known in advance, the config table is changed before the first scene.
 */
using static Tarvolt.Game.ShopView;
using static Tarvolt.Game.Tests.Shopper;

namespace Tarvolt.Game.Tests;

public class DailyDealScreenTests
{
    /// <summary>
    /// Slot 0 holds the gift, and the slot after it holds cards for a weapon.
    /// </summary>
    const int WeaponSlot = 1;

    /// <summary>
    /// Gifts are drawn by weight, so a weight of zero takes rows 2 to 5 out of the draw and leaves
    /// the 200 coins of row 1. The change has to come before the first scene, ahead of the draw.
    /// </summary>
    static readonly SessionOptions GiftsOf200Coins = new()
    {
        BeforeFirstScene = () =>
        {
            for (int row = 2; row <= 5; row++) TableFiles.Change("ConfigShopDailyDeal", row, "weight", "0");
        },
    };

    static ShopDealDataManager Deals => ShopManager.Instance.DailyDeal;

    /// <summary>
    /// Looks the card up again at each call, so a card rebuilt by a renewal is not confused with
    /// the earlier one.
    /// </summary>
    static GameObject Card(int slot) => Scenes.Find<DailyDealShopView>()!.listView.ShownItem(slot)!.GameObject;

    /// <summary>
    /// With videos, the card stays open after the free gift and a second one brings the total to
    /// 400. Without them it is sold out at once and the total stays at 200.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gift_is_free_once_and_then_costs_a_video(bool videos)
    {
        using var game = InGarage(videos: videos, options: GiftsOf200Coins);
        game.Browse(ShopChildIndex.DailyDeal);
        Assert.False(game.Sees("Purchased"));

        game.Watch("Daily Gift");
        Assert.Equal((200, 0), Purse);
        Assert.Equal(!videos, game.Sees("Purchased"));

        game.Watch("Daily Gift");
        Assert.Equal((videos ? 400 : 200, 0), Purse);
    }

    [Fact]
    public void A_gift_that_the_game_does_not_know_says_so_rather_than_keep_the_last_picture()
    {
        using var game = InGarage(options: new()
        {
            BeforeFirstScene = () =>
            {
                // A new set of options replaces the hook, so the shared one has to be called by
                // hand to keep the gift at row 1, whose item is then changed to an unknown one.
                GiftsOf200Coins.BeforeFirstScene!();
                TableFiles.Change("ConfigShopDailyDeal", 1, "ItemID", "5");
            },
        });
        game.Browse(ShopChildIndex.DailyDeal);
        Assert.Equal("IC_Bug", Card(0).Require<DailyDealCardDetails>().iconFreeReward.Sprite?.Name);
    }

    [Fact]
    public void A_paid_deal_is_bought_once_after_its_confirmation()
    {
        using var game = InGarage(coins: 9000);
        game.Browse(ShopChildIndex.DailyDeal);
        var (deal, cards) = (Deals.GetDealData(WeaponSlot)!, WeaponCards);
        game.DoubleClick(Card(WeaponSlot));
        game.WaitForPopup(UIPopupName.DailyDealConfirm);
        game.Click("Close");
        // Looked up right after the click, as the sound has to be caught while it is still
        // playing.
        var back = AudioManager.Instance.database.Single(sound => sound.AudioName == AudioName.BackOrCancel);
        Assert.True(back.Source?.IsPlaying);
        game.Seconds(0.5f);

        game.DoubleClick(Card(WeaponSlot));
        game.WaitForPopup(UIPopupName.DailyDealConfirm);
        // Neither opening the confirmation twice nor closing it once may cost anything.
        Assert.Equal((9000, 0), Purse);

        game.DoubleClick("BuyDeal");
        // A second purchase by the double click would take the price twice and add the cards
        // twice.
        Assert.Equal((9000 - deal.price, 0), Purse);
        Assert.Equal(cards + deal.amountItem, WeaponCards);
        Assert.True(game.Sees("Purchased"));
    }

    [Fact]
    public void The_countdown_follows_the_clock_and_renews_the_cards()
    {
        // The coins are in the purse before prepare runs, so the deal can be paid for there.
        using var game = InGarage(coins: 9000, prepare: () => Deals.Buy(Deals.GetDealData(WeaponSlot)!));
        UIManager.Instance.PopupManager.HideAllDialog();
        game.Browse(ShopChildIndex.DailyDeal);
        // A set lasts 12 hours. After 5 of them slightly under 7 remain, hence 06:59, and the
        // seconds are left open because the exact moment varies.
        game.StepAway(TimeSpan.FromHours(5));
        game.WaitToSee("06:59:", timeout: 1.1f);
        Assert.True(game.Sees("Purchased"));

        // Brings the total to 12 hours, which ends the set. The countdown starts over just below
        // 12 hours and the bought card is replaced by one for sale.
        game.StepAway(TimeSpan.FromHours(7));
        game.WaitToSee("11:59:", timeout: 2.1f);
        Assert.False(game.Sees("Purchased"));
    }
}
