/*
 * Shoots two campaign races in one session, forcing each outcome by eliminating cars instead of
 * racing to the end. The elimination race must come first, because it loads the profile that the
 * boss race goes on using. Between shots the autopilot or plain waiting moves the game to the
 * moment wanted.
 */
namespace Tarvolt.Playtest;

/// <summary>An elimination that is lost and a boss race that is won.</summary>
sealed class CampaignRaceShots : ShotScript
{
    /// <summary>
    /// Staging takes node / 100 as the chapter, so 131 and 141 both belong to chapter 1.
    /// </summary>
    const int EliminationNode = 131, BossNode = 141;

    public override string Name => "story";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        ShootElimination(game);
        ShootBoss(game);
    }

    static void ShootElimination(ShotSession game)
    {
        // Chosen once the title screen has read the stored scheme, and before the race, which reads it as it starts.
        game.LoadProfilePastTutorial();
        GameSettingManager.Instance.CurrentControlType = ControlType.Button_AutoDrift;
        game.EnterCampaignRace(EliminationNode);
        game.WaitForTheStart();
        // No key has been pressed since the start, hence the missed launch.
        game.Seconds(0.3f);
        game.Shoot("missed-launch");
        var pilot = new Autopilot(game);
        pilot.DriveFor(4f);
        game.Shoot("warm-up");
        pilot.DriveFor(13f);
        // Needs a bot still listed after these 17 seconds of driving; with none, FindLast gives
        // null and the call throws.
        GameController.Instance.RacingCarList.FindLast(car => car.IsBot)!.OnElimination();
        pilot.DriveFor(0.7f);
        game.Shoot("elimination");

        // Taking out the player's own car loses the race. The waits that follow add up to 0.8, 3.1
        // and 4.7 seconds for the three shots.
        Autopilot.Car!.OnElimination();
        game.Seconds(0.8f);
        game.Shoot("eliminated");
        game.Seconds(2.3f);
        game.Shoot("defeat");
        game.Seconds(1.6f);
        game.Shoot("defeat-rewards");
    }

    static void ShootBoss(ShotSession game)
    {
        game.EnterCampaignRace(BossNode);
        game.WaitForTheStart();
        new Autopilot(game).DriveFor(4f);
        GameController.Instance.RacingCarList.Find(car => car.IsBot)!.Require<CarEventHandler>().InvokeElimination();
        game.Seconds(5f);
        game.Shoot("boss");
        game.Click("CONTINUE");
        game.Seconds(1f);
        game.Shoot("victory-rewards");
    }
}
