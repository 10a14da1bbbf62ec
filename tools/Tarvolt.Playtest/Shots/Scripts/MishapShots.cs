/*
 * Stages three mishaps, each in a fresh match on a track of its own. The pilot drives for a set
 * time to reach a suitable spot, then the script steers left or empties the player's health and
 * films what follows.
 */
namespace Tarvolt.Playtest;

/// <summary>What the camera makes of bad driving: scraping a wall, falling off the road, and being destroyed.</summary>
sealed class MishapShots : ShotScript
{
    public override string Name => "mishap";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        var pilot = new Autopilot(game);
        game.EnterQuickMatch(SceneName.CyberCity);
        game.WaitForTheStart();
        pilot.DriveFor(32f);
        // Stays pressed throughout the strip, 4 s in all, to keep the car against the wall.
        game.SetKey(Key.Left, true);
        Film(game, "wall", pictures: 8, secondsApart: 0.5f);
        pilot.LetGo();

        game.EnterQuickMatch(SceneName.CloudCity);
        game.WaitForTheStart();
        pilot.DriveFor(8f);
        game.Hold(Key.Left, 0.6f);
        Film(game, "fall", pictures: 8, secondsApart: 0.55f);

        game.EnterQuickMatch(SceneName.SummerPark);
        game.WaitForTheStart();
        pilot.DriveFor(6f);
        GameController.Instance.PlayerShootingController!.CurrentHP = 0;
        Film(game, "wreck", pictures: 8, secondsApart: 0.2f);
    }

    /// <summary>
    /// Only lets time pass between pictures; driving with the pilot here would steer the car out of
    /// its mishap.
    /// </summary>
    static void Film(ShotSession game, string strip, int pictures, float secondsApart)
    {
        for (int picture = 0; picture < pictures; picture++)
        {
            game.Seconds(secondsApart);
            game.Shoot($"{strip}-{picture}");
        }
    }
}
