/*
 * Plays two quick matches: the first from countdown to rewards, the second only as far as the
 * player's wreck. Driving alone would not bring up each notice on cue, so the script writes
 * health, weapons, nitro and messages straight into the running game. The parts of the first match
 * carry on from one another and must keep their order, while ShootWreck enters a match of its own.
 */
namespace Tarvolt.Playtest;

/// <summary>A quick match from its countdown to its rewards, with every notice of the race's interface on the way.</summary>
sealed class HudShots : ShotScript
{
    public override string Name => "hud";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        game.EnterQuickMatch();
        ShootStart(game);
        ShootFight(game);
        ShootPause(game);

        game.Tap(Key.Escape);
        game.Seconds(0.4f);
        game.Click("SOUND");
        game.Shoot("settings");
        game.Click("CONTINUE");
        new Autopilot(game).DriveFor(3f);
        ShootResults(game);
        ShootWreck(game);
    }

    /// <summary>
    /// The waits add up, so changing one shifts each later picture: the title at 1.8 s, the
    /// countdown at 4.5 s, the boost window at 5.25 s and the launch 0.25 s after Space, not
    /// counting what the shots and the tap take.
    /// </summary>
    static void ShootStart(ShotSession game)
    {
        game.Seconds(1.8f);
        game.Shoot("title");
        game.Seconds(2.7f);
        game.Shoot("countdown");
        game.Seconds(0.75f);
        game.Shoot("boost-window");
        game.Tap(Key.Space);
        game.Seconds(0.25f);
        game.Shoot("perfect-launch");
        game.WaitForTheStart();
        game.Seconds(0.6f);
        game.Shoot("go");
    }

    static void ShootFight(ShotSession game)
    {
        var pilot = new Autopilot(game) { Fires = false };
        var player = GameController.Instance.PlayerShootingController!;
        var notices = MainGameUIManager.Instance.gameNotice;
        pilot.DriveFor(5f);
        player.AddWeaponPrefab("Mine", 3);
        player.AddWeaponPrefab("HomingMissile", 2);
        // An icon below zero swaps the first name, so the list can hold a notice between two other
        // drivers among the player's own.
        foreach (int icon in new[] { 2007, MainGameNotification.DeathIcon, 2005, 2003 })
            notices.ShowSideNotificationMessage(icon < 0 ? "Maximilian7" : "You", icon, "Wilhelmina12");
        notices.ShowCenterNotificationMessage("Pip3");
        notices.ShowCenterNotificationMessage("Wilhelmina12");
        pilot.DriveFor(2.7f);

        // A fifth of full health, 100 out of 500 for example, puts the low-health look in the
        // picture. It is restored below so that the race can go on to its results.
        player.CurrentHP = player.MaxHp / 5;
        Autopilot.Car!.NitroCharge = 100f;
        for (int arrow = 0; arrow < 3; arrow++) InGamePlayerInfoUI.Instance.SetDamageDirection(arrow, false);
        Text3DManager.Instance.AddText("160", player.Transform, Color.Red);
        game.SetKey(Key.Left, true);
        game.Hold(Key.K, 0.3f);
        game.Shoot("fight");
        player.CurrentHP = player.MaxHp;
        pilot.LetGo();
    }

    /// <summary>The window in the background, and the count back in once it has the focus again.</summary>
    static void ShootPause(ShotSession game)
    {
        game.LoseFocus();
        game.Shoot("paused");
        game.RegainFocus();
        game.Seconds(0.3f);
        game.Shoot("count-in");
        // Lets the count run on before Run presses Escape for the settings.
        game.Seconds(2f);
    }

    static void ShootResults(ShotSession game)
    {
        new Autopilot(game).DriveToTheEnd();
        game.WaitToSee("RACE RESULTS");
        game.Seconds(0.5f);
        game.Shoot("standings");
        game.Click("CONTINUE");
        game.Seconds(1.4f);
        game.Shoot("rewards");
    }

    static void ShootWreck(ShotSession game)
    {
        game.EnterQuickMatch();
        // Set only once the match has been entered, so that the shortage shows at its end.
        PlayerDataManager.Instance.Property.SetTokenLimit(0);
        game.WaitForTheStart();
        // Fixes the wreck at 3 s after the start however long the rank picture takes: if that uses
        // 1.2 s, the pilot drives for the remaining 1.8 s.
        double wreckAt = game.SecondsPlayed + 3;
        ShootRankPop(game);
        new Autopilot(game).DriveFor((float)(wreckAt - game.SecondsPlayed));
        GameController.Instance.PlayerShootingController!.CurrentHP = 0;
        game.Seconds(0.3f);
        MainGameUIManager.Instance.gameNotice.ShowDeadNotificationMessage("Taken Out", "Wilhelmina12");
        game.Seconds(0.5f);
        game.Shoot("taken-out");
        game.Click("CONTINUE");
        game.Seconds(1.1f);
        game.Shoot("tokens-exhausted");
    }

    // A new rank at the height of its pop, when it comes nearest to the screen's edge and to the counters below it.
    static void ShootRankPop(ShotSession game)
    {
        var rank = MainGameUIManager.Instance.raceInfoUI.textPlayerRank.Transform;
        new Autopilot(game).DriveUntil(() => rank.LocalScale.Y > 2, "a new rank to pop", timeout: 3);
        game.Shoot("rank-pop");
    }
}
