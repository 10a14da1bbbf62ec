/*
 * Covers what happens when a price is higher than the purse. The tests call CanPay directly, which
 * brings up the popup for the missing currency, and then buy packs or watch a video there. A pack
 * that still leaves something missing keeps the popup open, and the last one needed closes it.
 */
using static Tarvolt.Game.Tests.Shopper;

namespace Tarvolt.Game.Tests;

public class ShortfallTests
{
    /// <summary>
    /// The values 101 and 301 lie just past the point where the offered pair moves up by one pack;
    /// 100 still gets the smallest pair.
    /// </summary>
    [Theory]
    [InlineData(100, "Glovebox Change", "Piggy Bank")]
    [InlineData(101, "Piggy Bank", "Trunk of Coins")]
    [InlineData(301, "Trunk of Coins", "Bank Job")]
    public void The_mini_shop_offers_larger_packs_for_more_gems(int gems, string first, string second)
    {
        using var game = InGarage(gems: gems);
        // The answer is ignored, because the call is made for the popup it opens.
        Player.Property.CanPay(PriceType.COIN, 100);
        game.WaitForPopup(UIPopupName.MiniShop);
        Assert.True(game.CanClick(first) && game.CanClick(second));
    }

    [Fact]
    public void Packs_are_bought_one_a_double_click_down_to_the_last_gem_until_nothing_is_missing()
    {
        using var game = InGarage(gems: 20);
        // A pack gives 1000 coins for 10 gems. The first leaves 500 of the 1500 missing, and the
        // second covers them with the last gems.
        Player.Property.CanPay(PriceType.COIN, 1500);
        game.DoubleClick("Glovebox Change");
        Assert.Equal((1000, 10), Purse);
        Assert.True(game.Sees("Need <color=yellow>500</color> Coins?"));

        game.DoubleClick("Glovebox Change");
        Assert.Equal((2000, 0), Purse);
        Assert.False(IsOpen(UIPopupName.MiniShop));
    }

    [Fact]
    public void Too_few_gems_for_a_pack_lead_on_to_the_gems_of_the_shop()
    {
        // Nine gems are one short of the cheapest pack, so the purchase leads to the shop and
        // costs nothing.
        using var game = InGarage(gems: 9);
        Player.Property.CanPay(PriceType.COIN, 100);
        game.DoubleClick("Glovebox Change");
        game.Click("GO TO SHOP");
        game.Seconds(1.2f);
        Assert.True(game.CanClick("Pinch of Gems"));
        Assert.Equal((0, 9), Purse);
    }

    /// <summary>
    /// With an empty pool the reward is a roll, so a range is given. A full pool is paid out whole,
    /// so both limits are the same.
    /// </summary>
    [Theory]
    [InlineData(PriceType.COIN, false, 300, 699)]
    [InlineData(PriceType.COIN, true, 5000, 5000)]
    [InlineData(PriceType.GEM, false, 3, 6)]
    [InlineData(PriceType.GEM, true, 50, 50)]
    public void A_video_pays_its_roll_or_else_the_full_pool(PriceType currency, bool poolIsFull, int least, int most)
    {
        using var game = InGarage();
        Player.Property.AddCoinToPoolReward(poolIsFull ? PlayerPropertyManager.COIN_REWARD_POOL : 0);
        Player.Property.AddGemToPoolReward(poolIsFull ? PlayerPropertyManager.GEM_REWARD_POOL : 0);
        Player.Property.CanPay(currency, 4000);
        game.Watch("Video");

        Assert.InRange(currency == PriceType.COIN ? Purse.Coins : Purse.Gems, least, most);
        Assert.Equal(poolIsFull, IsOpen(UIPopupName.ItemRewarded));
        // Missing coins and missing gems have different popups, so either one counts as still
        // open. After a full pool both must be closed.
        Assert.Equal(!poolIsFull, IsOpen(UIPopupName.MiniShop) || IsOpen(UIPopupName.GemPopup));
    }
}
