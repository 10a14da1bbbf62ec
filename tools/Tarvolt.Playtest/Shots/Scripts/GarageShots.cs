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
