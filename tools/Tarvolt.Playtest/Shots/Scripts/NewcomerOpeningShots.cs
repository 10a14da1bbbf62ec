namespace Tarvolt.Playtest;

/// <summary>
/// The car list's first opening for a player just out of the tutorial, whose first screen of it is mostly cars still locked.
/// </summary>
sealed class NewcomerOpeningShots : ShotScript
{
    public override string Name => "openings-newcomer";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        game.EnterGarage();
        OpeningShots.Settle(game);
        OpeningShots.Film(game, "CARS");
    }
}
