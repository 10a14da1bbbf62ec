/*
 * Clicks through the hub, the car screens, the weapons and the settings in one unbroken walk, then
 * grants currency and experience to stage the fly-in and the level-up. Each click depends on the
 * page reached before it, so a step can't be moved alone. The rich script reuses all of it and
 * overrides only the name and IsRich, which picks the prepared profile, the car opened and two
 * extra clicks.
 */
namespace Tarvolt.Playtest;

/// <summary>The hub, the car and weapon screens, the settings and a level-up, as a new player sees them.</summary>
class GarageShots : ShotScript
{
    public override string Name => "garage-new";

    protected virtual bool IsRich => false;

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        game.EnterGarage(IsRich, IsRich ? DriveTheTallestCar : null);
        game.Seconds(1);
        Shoot("hub");
        game.Click("CARS");
        Shoot("cars");
        game.Click(IsRich ? "Bigwig" : "Rascal");
        Shoot("car");
        game.Click("Turret");
        Shoot("turret");
        game.Click("Mount2");
        Shoot("turret-chosen");
        game.Click("Back");
        game.WaitForView(UIViewName.CarInfo);
        // Steps back until a car offers a try, without a click if the one in view does. The car
        // count bounds the search: with 9 cars it gives up after 9 clicks, and the click on TRY
        // below has to cope.
        for (int i = 0; i < CarModels.All.Count && !game.CanClick("TRY"); i++) game.Click("Previous");
        Shoot("car-locked");
        game.Click("TRY");
        game.WaitToSee("Matches");
        Shoot("car-trial");
        game.Click("Back");
        game.WaitForView(UIViewName.CarList);
        game.Scroll(Display.Size / 2, -20);
        Shoot("cars-end");
        game.Click("Back");
        game.Click("WEAPONS");
        Shoot("weapons");
        game.Click("Slot3");
        Shoot("weapons-slot");
        game.Click("Bottle Rocket");
        Shoot("weapons-chosen");
        if (IsRich)
        {
            game.Click("Use");
            Shoot("weapons-swap");
        }

        game.Click("Back");
        game.Click("Settings");
        if (IsRich) game.Click("NextScheme");
        Shoot("settings");
        game.Click("Close");
        PlayerDataManager.Instance.Property.AddCoin(500, Name, showImage: true, from: CurrencyFrom.QuickPlay);
        PlayerDataManager.Instance.Property.AddGem(5, Name, showImage: true);
        // Short enough to catch the coins and gems on their way, so this picture skips the
        // helper's longer wait.
        game.Seconds(0.35f);
        game.Shoot("fly-in");
        // Must be enough for a new level, as the next line waits for the popup that comes with
        // one.
        PlayerDataManager.Instance.Property.AddExp(450, Name);
        game.WaitForPopup(UIPopupName.LevelUpReward);
        Shoot("level-up");
        game.Click("NEXT");
        Shoot("level-notice");

        void Shoot(string name)
        {
            game.Seconds(0.7f);
            game.Shoot(name);
        }
    }

    /// <summary>With a refill pending too, which makes the hub's longest text.</summary>
    static void DriveTheTallestCar()
    {
        const int Bigwig = 1008;
        var player = PlayerDataManager.Instance;
        player.Inventory.SetSelectedCar(Bigwig);
        player.Property.SetTokenLimit(120);
        player.Property.StartTokenRefill();
    }
}

/// <summary>The same with a profile that has been played for a while.</summary>
sealed class RichGarageShots : GarageShots
{
    public override string Name => "garage-rich";

    protected override bool IsRich => true;
}
