/*
 * Claims, buys and watches its way through the reward popups and checks that each pays once, for
 * its own trigger, and that popups waiting together appear in turn. Each test starts a game of its
 * own and disposes it at the end; the two about the token limit receive theirs from
 * AtTheTokenLimit, already standing at the popup. Videos are played by a local panel, so tests
 * wait out its length before they look at the balance.
 */
namespace Tarvolt.Game.Tests;

public sealed class RewardPopupTests
{
    static PlayerPropertyManager Property => PlayerDataManager.Instance.Property;
    static UIPopupManager Popups => UIManager.Instance.PopupManager;

    [Theory]
    [InlineData("Claim", 500)]
    [InlineData("CLAIM x2", 1000)]
    public void The_daily_reward_is_claimed_once_a_day(string button, int amount)
    {
        using var game = new TestGame();
        game.EnterGarage();
        int coins = Property.Coin;
        game.Click("DAILY");
        game.DoubleClick(button);
        game.WaitToSee($"x{amount}");
        game.Click("OK");

        // A second visit on the same day: the first day must be ticked and the highlight moved on
        // to the next.
        game.Click("DAILY");
        game.WaitForPopup(UIPopupName.DailyReward);
        var popup = Scenes.Find<UIDailyRewardPopup>()!;
        var days = popup.listReward.Shown().OrderBy(day => day.Index)
            .Select(day => day.GetInChildren<DailyRewardCardUI>()!).ToList();
        Assert.True(days[0].claimedLayer.IsActive && !days[0].border.IsActive && days[1].border.IsActive);
        Assert.False(game.Sees("CLAIM x2") || game.Sees("Claim"));
        // The button is clicked as an object because its label is gone; the balance must not move
        // again.
        game.Click(popup.claimButton);
        Assert.Equal(coins + amount, Property.Coin);
    }

    [Fact]
    public void Enter_takes_the_reward_away_as_it_does_the_screens_before_it()
    {
        using var game = new TestGame();
        game.EnterGarage();
        game.Click("DAILY");
        game.DoubleClick("Claim");
        game.WaitForPopup(UIPopupName.ItemRewarded);
        game.Seconds(0.5f);

        game.Tap(Key.Enter);
        game.Seconds(0.5f);
        Assert.False(Shopper.IsOpen(UIPopupName.ItemRewarded));
    }

    [Fact]
    public void Each_free_reward_pays_once_although_the_shop_listens_for_the_same_videos()
    {
        using var game = new TestGame();
        game.EnterGarage();
        var (coins, gems) = (Property.Coin, Property.Gem);
        // Opening and leaving the shop first lets it set up its own listener for the same videos,
        // which could otherwise pay a second time.
        game.Click("SHOP");
        game.WaitForView(UIViewName.ShopUI);
        game.Click("Back");

        foreach (var (placement, shown) in new[] { ("Free_Coin", "x150"), ("Free_Gem", "x5") })
        {
            game.Click("FREE");
            game.DoubleClick(placement);
            game.WaitForPopup(UIPopupName.ItemRewarded);
            Assert.Equal(shown, Scenes.Find<UIRewardPopup>()!.valueItem.Text);
            game.Click("OK");
        }

        // Nor does the popup, once closed, hear a video that another screen started.
        RewardedVideo.Watch(AdsPlacement.Free_Coin);
        // One second more than the video lasts, so a late payout would already be in the balance.
        game.Seconds(LocalAdPanel.Seconds + 1);
        Assert.Equal((coins + 150, gems + 5), (Property.Coin, Property.Gem));

        game.Click("FREE");
        game.Click("Free_Kubik");
        game.WaitToSee("FREE KUBIK");
    }

    [Fact]
    public void Without_videos_nothing_is_offered_for_one()
    {
        // The setting is written before the first scene, so that the game finds it when it starts.
        using var game = new TestGame(new() { BeforeFirstScene = () => ServiceFiles.Write("""{"ads":{"available":false}}""") });
        game.EnterGarage();
        foreach (var name in (UIPopupName[])[UIPopupName.AdsFreeReward, UIPopupName.FuelLimit, UIPopupName.TokenLimit])
        {
            Popups.ShowPopup(name);
            game.WaitForPopup(name);
            game.Click("WATCH");
            Assert.False(game.Sees("Sorry") || Scenes.Find<LocalAdPanel>().Exists());
            game.Click("Close");
        }

        // The daily popup does show its video button, but answers with a message, and the plain
        // claim must remain possible.
        game.Click("DAILY");
        game.Click("CLAIM x2");
        game.WaitToSee("Sorry, no ads available!");
        Assert.True(game.CanClick("Claim"));
    }

    /// <summary>
    /// The price is 10 gems. The first row pays it exactly, the second is one short from the start,
    /// and the third loses a gem between the question and the answer, so the confirmation has to
    /// check the balance again.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 50)]
    [InlineData(9, 0, 0)]
    [InlineData(10, 1, 0)]
    public void The_token_limit_is_sold_only_while_the_gems_are_there(int gems, int spentMeanwhile, int bought)
    {
        using var game = AtTheTokenLimit();
        // Removes whatever exceeds the wanted number, so the balance is exactly that.
        Property.SubGem(Property.Gem - gems, "Test");
        game.Click("Price");
        // With too few gems the price button refuses at once, and there is no question to confirm.
        if (gems >= UITokenLimitPopup.PRICE_GEM)
        {
            Property.SubGem(spentMeanwhile, "Test");
            game.DoubleClick("YES");
        }

        game.WaitToSee(bought > 0 ? $"{bought}/200" : "NOT ENOUGH GEM");
        Assert.Equal((bought, bought > 0 ? 0 : 9), (Property.TokenLimit, Property.Gem));
    }

    [Fact]
    public void The_token_limit_rises_for_its_own_video_only()
    {
        using var game = AtTheTokenLimit();
        // A video for fuel ends while the token popup is open and listening; it must not raise the
        // limit.
        RewardedVideo.Watch(AdsPlacement.Story_BuyFuel);
        game.Seconds(LocalAdPanel.Seconds + 1);
        Assert.Equal(0, Property.TokenLimit);

        game.Click("WATCH");
        game.WaitToSee("30/200");
    }

    [Fact]
    public void Items_granted_together_are_announced_in_turn()
    {
        using var game = new TestGame();
        game.EnterGarage();
        // Both are granted before either is shown, so the second has to wait. Double clicking OK
        // must close only the first and not swallow the next.
        RewardScreens.ShowReward(ItemID.COIN, 111);
        RewardScreens.ShowReward(ItemID.GEM, 222);

        foreach (string amount in (string[])["x111", "x222"])
        {
            game.WaitToSee(amount);
            game.DoubleClick("OK");
        }

        game.Seconds(1);
        Assert.False(game.Sees("YOU GOT"));
    }

    [Fact]
    public void The_popups_that_no_screen_opens_lead_to_the_shop_and_to_the_chosen_track()
    {
        using var game = new TestGame();
        game.EnterGarage();
        Popups.ShowPopup(UIPopupName.GoToShop, PriceType.GEM);
        game.WaitToSee("Not enough GEM");
        game.Click("GO TO SHOP");
        game.WaitForView(UIViewName.ShopUI);

        Popups.ShowPopup(UIPopupName.SelectMap);
        game.Click("CYBER CITY");
        game.Click("PLAY");
        game.WaitForScene(SceneName.CyberCity);
    }

    /// <summary>
    /// Returns a running game, which the caller must dispose. The limit is set to 0 before the
    /// garage opens, so QUICK PLAY brings up the popup instead of a race, and the rich profile has
    /// gems to spend.
    /// </summary>
    static TestGame AtTheTokenLimit()
    {
        var game = new TestGame();
        game.EnterGarage(rich: true, prepare: () => Property.SetTokenLimit(0));
        game.Click("QUICK PLAY");
        game.WaitForPopup(UIPopupName.TokenLimit);
        return game;
    }
}
