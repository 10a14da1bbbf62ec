/*
 * Plays through the car list, the car's page and its turret screen in a running game, from buying
 * and trying cars to paint, weapons and card pictures. Most tests enter the garage, click as a
 * player would and then compare the player's stored data with what the scene shows. Open is the
 * shared way from the hub to a car's page. Waits stand between clicks and checks wherever a view,
 * popup or purchase needs time to appear.
 */
namespace Tarvolt.Game.Tests;

public class CarScreenTests
{
    const int Rascal = 1000, Skitter = 1001, Waspwing = 1006, Voltaire = 1018;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    [Theory]
    [InlineData("Skitter", Skitter, 2500, 0)]
    [InlineData("Waspwing", Waspwing, 0, 160)]
    public void A_bought_car_is_paid_for_selected_and_still_there_after_a_restart(string name, int id, int coins, int gems)
    {
        using var game = new TestGame();
        // The added money equals the car's price, so the purse must end on the 500 coins and 30
        // gems a new player has.
        game.EnterGarage(prepare: () =>
        {
            Player.Property.AddCoin(coins, "Test");
            Player.Property.AddGem(gems, "Test");
        });
        Open(game, name);
        Assert.False(game.CanClick("SELECT"));
        game.Click("Buy");
        // Only a price in gems asks for confirmation.
        if (gems > 0) game.Click("YES");
        game.WaitToSee("Purchased");
        game.WaitUntil(() => game.CanClick("PLAY") && !game.CanClick("Buy"), "the car to be ready to race");

        // The restart makes the following checks read what was stored, not what was left in
        // memory.
        game.Restart();
        game.EnterGarage();
        Assert.Equal((id, 500, 30), (Player.Inventory.GetSelectedCar(), Player.Property.Coin, Player.Property.Gem));
        Assert.Equal(name, Assert.Single(Scenes.FindAll<CarGarageController>()).GameObject.Name);
    }

    [Theory]
    [InlineData("Skitter", UIPopupName.MiniShop)]
    [InlineData("Waspwing", UIPopupName.GemPopup)]
    public void Without_the_means_or_a_video_a_car_stays_out_of_reach(string name, UIPopupName offer)
    {
        // The services file has to exist before the first scene, so that the game starts with
        // videos unavailable.
        using var game = new TestGame(new()
        {
            BeforeFirstScene = () =>
                File.WriteAllText(Storage.Directory.PathOf("services.json"), """{"ads":{"available":false}}"""),
        });
        game.EnterGarage();
        Open(game, name);
        game.Click("TRY");
        game.WaitToSee("Sorry, no ads available!");
        game.Click("Buy");
        game.WaitForPopup(offer);
        // Neither the failed video nor the unaffordable purchase may touch the selection or the
        // purse.
        Assert.Equal((Rascal, 500, 30), (Player.Inventory.GetSelectedCar(), Player.Property.Coin, Player.Property.Gem));
    }

    [Fact]
    public void A_video_lends_a_car_until_its_matches_are_used_up()
    {
        using var game = new TestGame();
        game.EnterGarage();
        game.Click("MY CAR");
        game.Click("Previous");
        game.Click("TRY");
        game.WaitToSee("3 Matches");
        Assert.Equal(Voltaire, Player.Inventory.GetSelectedCar());

        // The starter is the last in the order, so the next one wraps round to the first.
        game.Click("Next");
        game.Click("SELECT");
        Assert.Equal(Rascal, Player.Inventory.GetSelectedCar());
        game.Click("Next");
        Assert.Equal("Skitter", game.WaitForView<CarInfoView>(UIViewName.CarInfo).vehicleName.Text);

        // Selecting the lent car again makes it the one that must be given up. Three updates use
        // up its 3 matches without racing, and entering the garage then falls back to the starter.
        Player.Inventory.SetSelectedCar(Voltaire);
        for (int match = 0; match < 3; match++) Player.TrialManager.UpdateTrialData(Voltaire);
        game.EnterGarage();
        Assert.Equal(Rascal, Player.Inventory.GetSelectedCar());
    }

    [Fact]
    public void Values_follow_the_players_level_for_owned_cars_only()
    {
        using var game = new TestGame();
        // This much experience takes the owned starter to its top level, shown as M, with the
        // armor of level 16. Skitter is not owned and so stays at level 1.
        game.EnterGarage(prepare: () => Player.Property.AddExp(100_000, "Test"));
        game.Click("MY CAR");
        var view = game.WaitForView<CarInfoView>(UIViewName.CarInfo);
        Assert.Equal(("M", $"{TarvoltUtils.GetCarMaxHPByLevel(Rascal, 16)}"),
            (view.vehicleLevel.Text, view.stats.vehicleArmorValue.Text));
        game.Click("Next");
        Assert.Equal(("1", $"{TarvoltUtils.GetCarMaxHPByLevel(Skitter, 1)}"),
            (view.vehicleLevel.Text, view.stats.vehicleArmorValue.Text));
    }

    [Fact]
    public void A_finish_with_its_own_colour_hides_the_paint_only_while_it_is_on()
    {
        const int Teal = 5;
        using var game = new TestGame();
        game.EnterGarage();
        var cars = GarageSceneManager.Instance.carListManager;
        var gold = VelkConfigManager.configCarFlake.Records.First(flake => flake.flakeName == "Gold");
        var model = cars.GetCarModel(gold.carId)!;
        // The finish the car wore at first is kept, to be put back after Gold.
        int plain = model.Looks!.Flake;

        cars.ChangeCarFlake(gold.carId, gold.id);
        var golden = Paint();
        // The color is changed while Gold is on. It must not show yet, but has to appear once the
        // plain finish returns.
        cars.ChangeCarColor(gold.carId, Teal);
        Assert.Equal(golden, Paint());
        cars.ChangeCarFlake(gold.carId, plain);
        Assert.Equal(Utils.HexToColor(VelkConfigManager.configCarColor.GetCarColorByID(Teal)!.carColor), Paint());

        // Reads the color from the body's overrides at each call, so it gives what is worn at that
        // moment.
        Color Paint() => model.body.Overrides.GetColor(PaintProperty.Color, default);
    }

    [Fact]
    public void The_turret_fires_the_loadout_from_the_car_on_show_and_leads_to_each_weapons_upgrade()
    {
        using var game = new TestGame();
        game.EnterGarage();
        Open(game, "Skitter");
        game.Click("Turret");
        var turret = game.WaitForView<TurretUpgradeView>(UIViewName.TurretUpgrade);
        int[] loadout = [.. Player.Inventory.GetSelectedWeapons()];
        // Compares in order: the first active slot must hold the first selected weapon, and so on.
        Assert.Equal(loadout, turret.slots.Where(slot => slot.GameObject.IsActive).Select(slot => slot.WeaponId));

        // Mount2 is the second mount, which is index 1 in both the loadout and the slots.
        game.Click("Mount2");
        var skitter = Assert.Single(Scenes.FindAll<CarGarageController>(), car => car.GameObject.Name == "Skitter");
        game.WaitUntil(() => skitter.gunnerController.WeaponSlots.Count == 1, "the second weapon to be mounted");
        Assert.Equal(loadout[1], turret.slots[1].WeaponId);
        game.Click("Info");
        game.WaitForPopup(UIPopupName.UpgradeItem);
        Assert.Equal(loadout[1], UIManager.Instance.PopupManager.GetPopup(UIPopupName.UpgradeItem)!.Parameter);

        // Escape closes the upgrade popup, and the pause lets it go before Back is clicked on the
        // turret screen beneath.
        game.Tap(Key.Escape);
        game.Seconds(0.5f);
        game.Click("Back");
        Assert.Equal("Skitter", game.WaitForView<CarInfoView>(UIViewName.CarInfo).vehicleName.Text);
        // Leaving the turret screen must also take the weapon off the car.
        Assert.Empty(skitter.gunnerController.WeaponSlots);
    }

    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(1024, 768, false)]
    [InlineData(1600, 600, true)]
    public void The_pictures_asked_for_ahead_are_those_of_the_cards_in_sight_as_the_list_opens(int width, int height, bool rich)
    {
        using var game = new TestGame(new SessionOptions { ScreenSize = (width, height) });
        game.EnterGarage(rich);
        var list = GarageSceneManager.Instance.GetViewByName<CarListView>(UIViewName.CarList)!;
        // Read before the list is opened, as this is the forecast under test. Both sides are
        // sorted because only the set of pictures matters, not their order.
        string[] asked = [.. list.PicturesInSight().Select(picture => picture!.Name).Order()];

        game.Click("CARS");
        game.WaitForView(UIViewName.CarList);
        string[] inSight = [.. list.GetAllInChildren<CarListItem>()
            .Where(card => HitTest.IsShown(card.GameObject))
            .Select(card => card.artWorkMask.Sprite!.Name)
            .Order()];
        Assert.Equal(inSight, asked);
        // Guards against a hollow match, such as two empty lists.
        Assert.True(asked.Length > 4);
    }

    /// <summary>
    /// Goes from the hub to the named car's page. A card out of reach gets a single scroll, so a
    /// car still hidden after that makes the click fail.
    /// </summary>
    static void Open(TestGame game, string car)
    {
        game.Click("CARS");
        game.WaitForView(UIViewName.CarList);
        if (!game.CanClick(car)) game.Scroll(new Vector2(640, 360), -3);
        game.Click(car);
        game.WaitForView(UIViewName.CarInfo);
    }
}
