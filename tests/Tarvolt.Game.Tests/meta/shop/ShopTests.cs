/*
 * Runs the shop's sections for gems, coins, videos and special offers, and checks that a pack is
 * paid for and granted once. The tests enter through InGarage with a known purse, go to a section
 * by button or by Browse, and click cards by their names. Purse is compared before and after
 * confirmation, since nothing may move until the player agrees.
 */
using static Tarvolt.Game.ShopView;
using static Tarvolt.Game.Tests.Shopper;

namespace Tarvolt.Game.Tests;

public class ShopTests
{
    /// <summary>
    /// The two sizes differ in shape, so the scroll target has to be worked out from the layout and
    /// cannot be a fixed distance.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Asking_for_a_section_scrolls_there_also_while_the_shop_is_open(int width, int height)
    {
        using var game = InGarage(options: new() { ScreenSize = (width, height) });
        game.Click("AddGems");
        game.Seconds(1.2f);
        // CanClick doubles as a test of the scroll position: the gem packs are in reach while Bank
        // Job, a coin pack, is not.
        Assert.True(game.CanClick("Pinch of Gems") && game.CanClick("Free Gems") && !game.CanClick("Bank Job"));

        // The shop is still open here, so it has to scroll on from the gems instead of being
        // opened at the coins.
        game.Click("AddCoins");
        game.Seconds(1.2f);
        Assert.True(game.CanClick("Glovebox Change") && game.CanClick("Free Coins"));

        game.Click("Back");
        // The plain button names no section, so the shop must start at the offers and not at the
        // coins it showed last.
        game.Click("SHOP");
        game.Seconds(1.2f);
        Assert.True(game.CanClick("TakeOffer"));
    }

    [Fact]
    public void A_gem_pack_is_granted_once_for_a_double_click()
    {
        using var game = InGarage();
        game.Browse(ShopChildIndex.Gem);
        game.DoubleClick("Pouch of Gems");
        // One pack holds 120 gems, so a second grant would show as 240.
        Assert.Equal((0, 120), Purse);
    }

    /// <summary>
    /// The pack costs 50 gems and gives 5500 coins. 50 is just enough, 150 leaves 100, and 49 is
    /// one short and gets a refusal instead of a question.
    /// </summary>
    [Theory]
    [InlineData(50, "YES", 5500, 0)]
    [InlineData(150, "YES", 5500, 100)]
    [InlineData(150, "NO", 0, 150)]
    [InlineData(49, null, 0, 49)]
    public void A_coin_pack_is_paid_for_once_and_only_when_confirmed(int gems, string? answer, int coinsAfter, int gemsAfter)
    {
        using var game = InGarage(gems: gems);
        game.Browse(ShopChildIndex.Coin);
        game.DoubleClick("Piggy Bank");
        game.WaitToSee(answer is null ? "NOT ENOUGH GEM" : "PURCHASE WITH 50 GEM");
        // The double click on the card may open the question but must not pay yet.
        Assert.Equal((0, gems), Purse);

        if (answer is not null) game.DoubleClick(answer);
        Assert.Equal((coinsAfter, gemsAfter), Purse);
    }

    [Theory]
    [InlineData(ShopChildIndex.Gem, "Free Gems", true, 0, 5)]
    [InlineData(ShopChildIndex.Coin, "Free Coins", true, 150, 0)]
    [InlineData(ShopChildIndex.Coin, "Free Coins", false, 0, 0)]
    public void A_video_pack_pays_what_its_card_shows(ShopChildIndex section, string card, bool videos, int coins, int gems)
    {
        using var game = InGarage(videos: videos);
        game.Browse(section);
        game.Watch(card);
        Assert.Equal((coins, gems), Purse);
        // Without a video there is no reward, so no announcement may appear either.
        Assert.Equal(videos, IsOpen(UIPopupName.ItemRewarded));
    }

    [Fact]
    public void The_closed_shop_pays_nothing_for_a_video_that_was_started_elsewhere()
    {
        using var game = InGarage();
        // The section is opened and closed first, so that anything in it that listens for its
        // video has had the chance to stay behind.
        game.Browse(ShopChildIndex.Coin);
        game.Click("Back");
        game.Seconds(0.5f);
        RewardedVideo.Watch(AdsPlacement.Free_Coin);
        game.Seconds(LocalAdPanel.Seconds + 0.2f);
        Assert.Equal((0, 0), Purse);
    }

    [Fact]
    public void An_offer_with_a_car_and_two_chests_pays_at_once_and_returns_to_the_shop()
    {
        using var game = InGarage(videos: false);
        game.Browse(ShopChildIndex.SpecialOffer);
        game.DoubleClick(Scenes.FindAll<SpecialOfferDetails>().Single(card => card.textName.Text == "Pro Kit").button.GameObject);
        game.WaitForPopup(UIPopupName.ItemRewarded);
        // Taken while the first reward is being announced. The purse must already be complete, so
        // the chests and the car that follow can be skipped without loss.
        var purse = Purse;
        game.Tap(Key.Escape);

        // The shop is hidden while the rewards are presented, so the search has to include
        // inactive objects.
        var shop = Scenes.FindAll<ShopView>(includeInactive: true).Single();
        // Taps through the reward screens until the shop is back. The limit of 80 makes a stuck
        // presentation fail the test instead of running forever.
        for (int tap = 0; tap < 80 && !shop.IsVisible(); tap++)
        {
            game.ClickAt(new Vector2(Display.Width / 2, 50));
            game.Seconds(1);
        }

        Assert.True(game.Sees("Purchased"));
        Assert.Equal(purse, Purse);
    }

    [Fact]
    public void An_offer_is_taken_once_and_the_section_goes_when_none_is_left()
    {
        using var game = InGarage(options: new()
        {
            BeforeFirstScene = () =>
            {
                // With the chest and car columns emptied, the first offer pays just 2000 coins and
                // 40 gems and needs no opening screens.
                TableFiles.Change("ConfigSpecialOffer", 1, "Kubik", "");
                TableFiles.Change("ConfigSpecialOffer", 1, "NewCar", "");
            },
        });
        game.Browse(ShopChildIndex.SpecialOffer);
        game.DoubleClick("TakeOffer");
        Assert.Equal((2000, 40), Purse);
        Assert.True(game.Sees("x2000") && game.Sees("x40") && game.Sees("Purchased"));

        // The remaining offers are taken directly from the manager, as only the empty section
        // matters from here on.
        ShopManager.Instance.SpecialOffer.TakeOffer(2);
        ShopManager.Instance.SpecialOffer.TakeOffer(3);
        game.Restart();
        game.EnterGarage();
        game.Browse(ShopChildIndex.SpecialOffer);
        Assert.False(game.Sees("SPECIAL OFFERS"));
        // Asking for the missing section must still open the shop, with the daily deals in reach.
        Assert.True(game.CanClick("Daily Gift"));
    }
}
