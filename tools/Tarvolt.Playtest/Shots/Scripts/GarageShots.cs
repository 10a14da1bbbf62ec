namespace Tarvolt.Playtest;

/// <summary>The hub, the car and weapon screens, the settings and a level-up, as a new player sees them.</summary>
class GarageShots : ShotScript
{
    public override string Name => "garage-new";

    protected virtual bool IsRich => false;

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        game.EnterGarage(IsRich);
        Shoot("hub");
        game.Click("CARS");
        Shoot("cars");
        game.Click("Rascal");
        Shoot("car");
        game.Click("Previous");
        Shoot("car-locked");
        game.Click("Back");
        game.WaitForView(UIViewName.CarList);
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
        Shoot("settings");
        game.Click("Close");
        PlayerDataManager.Instance.Property.AddCoin(500, Name, showImage: true, from: CurrencyFrom.QuickPlay);
        PlayerDataManager.Instance.Property.AddGem(5, Name, showImage: true);
        game.Seconds(0.35f);
        game.Shoot("fly-in");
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
}

/// <summary>The same with a profile that has been played for a while.</summary>
sealed class RichGarageShots : GarageShots
{
    public override string Name => "garage-rich";

    protected override bool IsRich => true;
}
