/*
 * Sets up a player with an exact number of cards and coins, opens the upgrade popup of a car or
 * weapon, and checks its labels against the inventory and the purse. Enter prepares the player,
 * Show opens the popup that suits the item, and Item reads the stored state. Values and Rows turn
 * the labels into text in a fixed order, so the expected lists depend on that order.
 */
namespace Tarvolt.Game.Tests;

public class UpgradePopupTests
{
    const int Rascal = 1000, Landslide = 1010, Pothole = 2006, Grudge = 2022;

    static PlayerDataManager Player => PlayerDataManager.Instance;
    static UIPopupManager Popups => UIManager.Instance.PopupManager;

    [Theory]
    [InlineData(Rascal)]
    [InlineData(Pothole)]
    public void Exactly_enough_cards_and_coins_buy_one_level_for_good(int id)
    {
        using var game = Enter(id, cards: 4, coins: 100);
        var popup = Show(game, id);
        Assert.Equal(("4/4", Color.White), (popup.TM_CardRequired.Text, popup.TM_CoinRequired.Color));
        Assert.Equal("BT_Green", popup.UpgradeButton.Image!.Sprite!.Name);
        // The second click of the pair must buy nothing, as the first leaves 0 of the 8 cards
        // needed next.
        game.DoubleClick(popup.UpgradeButton.GameObject);
        Assert.Equal(("0/8", Color.Red), (popup.TM_CardRequired.Text, popup.TM_CoinRequired.Color));
        game.Seconds(3);
        Assert.Equal("15/80", popup.playerLevel.textExpProcess!.Text);
        // 15 of 80 experience crosses no player level, so no reward may appear.
        Assert.Null(Popups.GetPopup(UIPopupName.LevelUpReward));

        // Reading the figures after a restart shows that the purchase was saved and not just held
        // in memory.
        game.Restart();
        game.EnterGarage();
        Assert.Equal((2, 0, 0, 15), (Item(id).Level, Item(id).Card, Player.Property.Coin, Player.Property.Exp));
    }

    [Theory]
    [InlineData(Rascal, 3, 100)]
    [InlineData(Pothole, 3, 100)]
    [InlineData(Rascal, 4, 99)]
    [InlineData(Pothole, 4, 99)]
    public void One_card_or_one_coin_short_changes_nothing(int id, int cards, int coins)
    {
        using var game = Enter(id, cards, coins);
        game.Click(Show(game, id).UpgradeButton);
        // Too few cards bring a message, while too few coins open the shop.
        if (cards < 4) game.WaitToSee("NOT ENOUGH CARD");
        else game.WaitForPopup(UIPopupName.MiniShop);
        Assert.Equal((1, cards, coins, 0), (Item(id).Level, Item(id).Card, Player.Property.Coin, Player.Property.Exp));
    }

    [Fact]
    public void The_car_gains_what_the_popup_promised()
    {
        using var game = Enter(Rascal, cards: 100, coins: 1000);
        game.Click("MY CAR");
        game.Click("UPGRADE");
        game.WaitForPopup(UIPopupName.UpgradeCar);
        var popup = (UICarUpgradePopup)Popups.GetPopup(UIPopupName.UpgradeCar)!;
        Assert.Equal(["30", "+0.25", "1", "+0.05", "1000", "+50", "10", "+0.1"], Values(popup));
        game.Click(popup.UpgradeButton);
        game.Click(popup.UpgradeButton);
        // Two upgrades add each gain twice: speed 30 + 2 × 0.25 = 30.5, and hit points 1000 + 2 ×
        // 50 = 1100. The gains on offer stay the same.
        Assert.Equal(["30.5", "+0.25", "1.1", "+0.05", "1100", "+50", "10.2", "+0.1"], Values(popup));
    }

    [Fact]
    public void A_weapon_lists_its_attributes_in_order_and_anew_after_an_upgrade()
    {
        using var game = Enter(Grudge, cards: 4, coins: 100);
        var popup = (UIWeaponUpgradePopup)Show(game, Grudge);
        Assert.Equal(["Armor 300 +24", "Reach 14 +0.3", "Duration 7", "Ammo 1", "Extra Shot % 0 +7"], Rows(popup));
        game.Click(popup.UpgradeButton);
        // Each gain has moved into its value, as in 300 + 24 = 324 and 14 + 0.3 = 14.3. With cards
        // and coins spent, no row shows a further gain.
        Assert.Equal(["Armor 324", "Reach 14.3", "Duration 7", "Ammo 1", "Extra Shot % 7"], Rows(popup));
    }

    [Fact]
    public void A_locked_weapon_lists_the_values_of_its_table_and_promises_no_gain()
    {
        using var game = new TestGame();
        game.EnterGarage();
        // Extra Shot reads 7 here, straight from the table, whereas an owned weapon at level 1
        // shows 0 with +7.
        Assert.Equal(["Armor 300", "Reach 14", "Duration 7", "Ammo 1", "Extra Shot % 7"], Rows(Show(game, Grudge)));
    }

    /// <summary>
    /// Trim drops the space left by an empty bonus, so a row without a gain reads "Duration 7".
    /// </summary>
    static IEnumerable<string> Rows(UpgradePopup popup) => popup.GetAllInChildren<ItemAttribute>()
        .Select(row => $"{row.TM_Title.Text} {row.TM_CurValue.Text} {row.TM_BonusValue.Text}".Trim());

    [Fact]
    public void Levels_crossed_are_announced_once_even_if_the_popup_has_been_closed()
    {
        using var game = Enter(Rascal, cards: 300, coins: 10000);
        // Upgrading from just below the last level earns enough experience for the player to reach
        // at least level 3 in one purchase.
        Item(Rascal).Level = UpgradeState.LastLevel - 1;
        game.Click("MY CAR");
        game.Click(Show(game, Rascal).UpgradeButton);
        Assert.True(Player.Property.Level >= 3);
        // Escape closes the upgrade popup before the announcement is answered with NEXT and OK.
        // The wait that follows would reveal a second announcement.
        game.Tap(Key.Escape);
        game.Click("NEXT");
        game.Click("OK");
        game.Seconds(4);
        Assert.Null(Popups.GetTopVisiblePopup());
    }

    [Fact]
    public void Nothing_is_left_over_from_the_last_item_shown()
    {
        using var game = Enter(Rascal, cards: 999, coins: 99999);
        Item(Rascal).Level = UpgradeState.LastLevel - 1;
        // This reference is read again after other items are shown, so the test relies on the same
        // popup object being used for each car.
        var popup = (UICarUpgradePopup)Show(game, Rascal);
        game.Click("Close");
        Show(game, Landslide);
        // Landslide was never added to the inventory, so the popup must fall back to level 1, no
        // cards and an empty bar after the richly stocked Rascal.
        Assert.Equal(("1", "0/5", 0f), (popup.TM_CarLevel.Text, popup.TM_CardRequired.Text, popup.UpgradeBar.Value));
        Assert.False(game.CanClick(popup.UpgradeButton.GameObject) || game.Sees("REWARD"));
        AssertPromisesNothing();

        game.Click("Close");
        // One click reaches the last level, and the second must not go past it.
        game.DoubleClick(Show(game, Rascal).UpgradeButton.GameObject);
        Assert.Equal(UpgradeState.LastLevel, Item(Rascal).Level);
        Assert.True(game.Sees("MAX LEVEL") && !game.Sees("to unlock"));
        AssertPromisesNothing();

        void AssertPromisesNothing()
        {
            Assert.DoesNotContain(Values(popup), text => text.StartsWith('+'));
            Assert.DoesNotContain(popup.ShinyEffect, shine => shine.Enabled);
            // Inactive objects are searched too, so a pulse left enabled on a hidden part is also
            // caught.
            Assert.DoesNotContain(popup.GetAllInChildren<UIScaleEffect>(includeInactive: true), pulse => pulse.Enabled);
        }
    }

    /// <summary>
    /// Looks among the cars first and then the weapons. The item must already be in the inventory,
    /// or the result is null in spite of the return type.
    /// </summary>
    static CardInventory Item(int id) => (CardInventory?)Player.Inventory.GetCar(id) ?? Player.Inventory.GetWeapon(id)!;

    /// <summary>
    /// Each current value is followed by its bonus: speed, nitro, hit points, steering. The
    /// expected lists follow this order.
    /// </summary>
    static IEnumerable<string> Values(UICarUpgradePopup popup) => new[]
    {
        popup.TM_CurMaxSpeed, popup.TM_BonusSpeed, popup.TM_CurNitroBoost, popup.TM_BonusNitro,
        popup.TM_CurMaxHP, popup.TM_BonusHP, popup.TM_CurMaxSteer, popup.TM_BonusSteer,
    }.Select(label => label.Text);

    static TestGame Enter(int id, int cards, int coins)
    {
        var game = new TestGame();
        game.EnterGarage(prepare: () =>
        {
            // The item must be added first, since Item can only find what the inventory holds; its
            // card count is then overwritten with the wanted one.
            Player.Inventory.AddCards(id, 1, "Test");
            Item(id).Card = cards;
            // Emptying the purse first makes the balance exactly the requested sum, whatever a new
            // player starts with.
            Player.Property.SubCoin(Player.Property.Coin, "Test");
            Player.Property.AddCoin(coins, "Test");
        });
        return game;
    }

    /// <summary>
    /// The kind of popup follows from the id, so callers may cast the result to the car or weapon
    /// popup that matches the id they passed.
    /// </summary>
    static UpgradePopup Show(TestGame game, int id)
    {
        var name = ItemID.IsCar(id) ? UIPopupName.UpgradeCar : UIPopupName.UpgradeItem;
        Popups.ShowPopup(name, id);
        game.WaitForPopup(name);
        return (UpgradePopup)Popups.GetPopup(name)!;
    }
}
