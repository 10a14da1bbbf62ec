/*
 * Checks what the race interface shows against the state of the race behind it: health, rank,
 * clock, map, notices, damage numbers, pause and elimination clock. Most tests take a race that is
 * under way, change the state directly or let an Autopilot drive, and let time pass so that
 * animated texts and bars arrive. The two tests of real hits use a FiringRange instead, which sets
 * the player and one rival opposite each other. Two more watch how the frames themselves behave,
 * one for missed layout changes and one for memory allocated.
 */
using Tarvolt.Engine.Tests;
using static Tarvolt.Game.Tests.StagedRace;

namespace Tarvolt.Game.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Campaign node whose race removes cars by the clock; UnderWay takes it as the node to enter.
    /// </summary>
    const int EliminationNode = 131;

    [Theory]
    [InlineData(500, "2DFF85", false)]
    [InlineData(300, "FFFF00", false)]
    [InlineData(150, "FF0000", true)]
    public void The_health_bar_drops_at_once_and_its_number_and_colour_follow(int health, string colour, bool warns)
    {
        using var game = new TestGame().UnderWay();
        var panel = Hud.hudPlayerInfo;
        Combatant.CurrentHP = health;
        // No frame has run since the health was set, so the fill must follow in the same call: 300
        // of 1000 gives 0.3. The second bar, bloodBarEff, is live at this point and gone once the
        // animation is over.
        Assert.Equal((health / 1000f, true, warns),
            (panel.bloodBar.FillAmount, panel.bloodBarEff.IsLive, panel.redWarning.IsActive));
        game.Frames();
        // One frame later the number is still on its way to the new value. After 1.2 s more it has
        // arrived, together with the colour.
        Assert.NotEqual($"{health}/1000", panel.lbHp.Text);
        game.Seconds(1.2f);
        Assert.Equal(($"{health}/1000", colour, 1f), (panel.lbHp.Text, panel.bloodBar.Color.ToHex(), panel.bloodBar.Alpha));
        Assert.False(panel.bloodBarEff.IsLive);
    }

    [Fact]
    public void Rank_clock_nitro_counters_and_map_follow_the_race()
    {
        using var game = new TestGame().UnderWay();
        var map = MiniMapManager.Instance;
        new Autopilot(game).DriveFor(12f);
        Combatant.CoinCollectValue += 7;
        var victim = GameController.Instance.RacingCarList.First(car => car.IsBot);
        Wreck(victim);
        // Gives the counters and the map a second to catch up with the coins and the wreck before
        // they are compared.
        game.Seconds(1f);

        Assert.Equal($"{Car.CurrentCarRanking()}", Hud.raceInfoUI.textPlayerRank.Text);
        Assert.Equal(Car.TimeRacing.ToStringTime(), Hud.raceInfoUI.textTime.Text);
        // The charge is cut off at 100 for the bar, and a difference of 0.5 is allowed between the
        // two.
        Assert.Equal(Math.Min(Car.NitroChargePercent, 100f), Hud.hudPlayerInfo.nitroBar.Value, 0.5f);
        Assert.Equal($"x{Combatant.CoinCollectValue}", Hud.hudPlayerInfo.lbCoinValue.Text);
        Assert.Equal(6, map.listItems.Count(marker => marker.IsLive && map.Rect().ScreenArea.Contains(marker.Centre())));
        // Marker 0 belongs to the player. Its position is compared with the car's place converted
        // to map units, to within one unit.
        Assert.True(Vector2.Distance(map.ToMap(Car.Transform.Position), map.listItems[0].Rect().AnchoredPosition) < 1f);
        // A wreck keeps a marker with a sprite of its own. Single also fails if a second car is
        // marked as dead.
        Assert.Same(victim.Transform,
            map.listItems.Single(marker => marker.Require<Image>().Sprite?.Name == "IC_Death").followObj);
        Assert.False(map.SetupFolowObject(0, victim.Transform));
    }

    [Fact]
    public void A_race_left_in_the_background_says_so_and_counts_the_player_back_in()
    {
        using var game = new TestGame().UnderWay();
        new Autopilot(game).DriveFor(3f);
        game.SetKey(Key.D, true);
        game.LoseFocus();
        game.Frames(30);
        // Clock and place are noted after 30 frames without focus, and must be the same late in
        // the count, which shows that counting back in moves nothing.
        var (clock, place) = (Car.TimeRacing, Car.Transform.Position);
        Assert.True(game.Sees("PAUSED"));
        Assert.False(game.CanClick("Settings"));

        // Back in the window: a count of three, with the race still.
        game.RegainFocus();
        game.SetKey(Key.D, true);
        Assert.True(game.Sees("3") && !game.Sees("PAUSED"));
        // The count runs faster than one number a second: "3" shows at once, "1" at 1.5 s, and by
        // 2 s the clock is running and the settings can be clicked. Steering is checked half a
        // second after that.
        game.Seconds(1.5f);
        Assert.True(game.Sees("1"));
        Assert.Equal((clock, place), (Car.TimeRacing, Car.Transform.Position));

        game.Seconds(0.5f);
        Assert.True(game.CanClick("Settings") && Car.TimeRacing > clock);
        game.Seconds(0.5f);
        Assert.True(Controls.GetHorizontalAxis > 0f, "the key held all along steers again");
    }

    [Fact]
    public void Escape_opens_the_race_settings_and_Enter_goes_back_to_the_race()
    {
        using var game = new TestGame().UnderWay();
        game.Tap(Key.Escape);
        game.WaitForPopup(UIPopupName.GameSetting);
        game.Seconds(0.5f);
        game.Tap(Key.Enter);
        game.Seconds(0.5f);
        Assert.False(game.Sees("QUIT RACE"));
        Assert.Equal(SceneName.Desert, Scenes.Current);
    }

    [Fact]
    public void A_race_that_is_over_goes_on_at_once_when_the_window_is_back()
    {
        using var game = new TestGame().UnderWay();
        // With every opponent wrecked the race is over, so there is nothing to count back into.
        // One frame after focus returns, neither the notice nor the hold on time may remain.
        game.EndIn(1);
        game.LoseFocus();
        Assert.True(game.Sees("PAUSED"));
        game.RegainFocus();
        game.Frames();
        Assert.False(game.Sees("PAUSED") || Time.IsHeld);
    }

    /// <summary>Each frame lays out only what changed; a full layout after it must find nothing left to do.</summary>
    [Fact]
    public void A_race_interface_laid_out_by_its_changes_is_laid_out_in_full()
    {
        using var game = new TestGame().UnderWay();
        var missed = new HashSet<string>();
        // Subscribed before anything changes, so the check runs after each frame that follows.
        // Collecting into a set lets one failure list every missed change once, however many
        // frames repeat it.
        game.FrameEnded += () => missed.UnionWith(LayoutCheck.MissedChanges());
        var pilot = new Autopilot(game);
        // Notices, coins, health and a wreck change texts, icons and bars during the drive. An
        // idle interface would give the layout little to miss.
        Hud.gameNotice.ShowSideNotificationMessage("You", MainGameNotification.DeathIcon, "Anastasia1");
        (Combatant.CoinCollectValue, Combatant.CurrentHP) = (Combatant.CoinCollectValue + 7, 300);
        pilot.DriveFor(5f);
        Wreck(GameController.Instance.RacingCarList.First(car => car.IsBot));
        Hud.gameNotice.ShowDeadNotificationMessage("Taken Out", "Bo");
        pilot.DriveFor(5f);
        Assert.Empty(missed);
    }

    [Fact]
    public void An_uneventful_frame_allocates_nothing()
    {
        using var game = new TestGame().UnderWay();
        game.SetKey(Key.K, true);
        // The array is made before the measuring starts, so it does not count towards any frame.
        // The counter covers this thread alone.
        long[] allocated = new long[61];
        for (int frame = 0; frame < allocated.Length; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames();
            allocated[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Element 30 of 61 sorted values is the median. It is 0 when at least 31 frames allocated
        // nothing, so an occasional frame that does allocate is tolerated.
        Assert.Equal(0, allocated.Order().ElementAt(allocated.Length / 2));
    }

    [Fact]
    public void Damage_numbers_stand_over_cars_in_view_and_are_reused()
    {
        using var game = new TestGame().UnderWay();
        var unseen = GameController.Instance.RacingCarList.First(car => car.IsBot).Transform;
        // Puts the bot 30 units behind the camera. SkipInterpolation makes it stand there at once
        // instead of being drawn on the way.
        unseen.Position = Camera.Main!.Transform.Position - Camera.Main.Transform.Forward * 30f;
        unseen.SkipInterpolation();
        Text3DManager.Instance.AddText("111", unseen, Color.Red);
        Text3DManager.Instance.AddText("350", Car.Transform, Color.Red);
        game.Seconds(0.7f);

        // Two texts were added but one label is found: the car behind the camera gets none. When
        // its time is up the label is switched off, not destroyed, which leaves it for the next
        // number.
        var number = Assert.Single(Text3DManager.Instance.GetAllInChildren<Label>());
        Assert.Equal(("350", 1.25f), (number.Text, number.Transform.LocalScale.X));
        Assert.True(Vector2.Distance(number.Centre(), Camera.Main.WorldToScreen(Car.Transform.Position).XY) < 170f);
        game.Seconds(2f);
        Assert.False(number.GameObject.IsActive);
    }

    [Theory]
    [InlineData(-9f, 0f, -1)]
    [InlineData(9f, 0f, 1)]
    [InlineData(0f, -20f, 0)]
    public void A_real_hit_lights_the_arrow_on_the_shooters_side_of_the_screen(float aside, float ahead, int side)
    {
        using var game = new TestGame();
        var range = new FiringRange(game);
        // LineUp takes the distance ahead first, while the cases list the sideways one first. With
        // -9 aside the rival stands to the left and side is -1; with -20 ahead it stands behind
        // and side is 0.
        range.LineUp(ahead, aside);
        range.Settle(0.5f);
        // One point of health makes the hit fatal, so the same shot also brings up the notice with
        // the rival's name.
        range.Player.CurrentHP = 1;
        range.RivalFires(ProjectileType.Rocket);
        var rocket = Scenes.Find<ProjectileMovement>()!;
        // The rocket is turned towards the player by hand, so the hit does not depend on where the
        // rival was facing.
        rocket.Transform.LookAt(range.Player.Transform.AimPoint());
        game.WaitUntil(() => range.Player.CurrentHP == 0, "the hit", 1f);
        game.Frames();

        var lit = Hud.hudPlayerInfo.hitArrow.GetAllInChildren<Image>().Where(arc => arc.Alpha > 0f);
        // The cast drops the fraction before the sign is taken, so an arc 0.6 pixels off the
        // middle counts as 0 and one 40.2 pixels to the left as -1. Without it, a tiny offset
        // would fail the case from behind.
        Assert.Contains(side, lit.Select(arc => Math.Sign((int)(arc.Centre().X - Display.Size.X / 2))));
        Assert.True(game.Sees("Taken Out") && game.Sees(range.Rival.NickName));
    }

    [Fact]
    public void A_real_kill_shows_its_damage_its_weapon_and_its_victim()
    {
        using var game = new TestGame();
        var range = new FiringRange(game);
        range.LineUp(ahead: 25f);
        (range.Rival.CurrentHP, range.Rival.Enabled) = (1, true);
        range.PlayerFires(ProjectileType.HomingMissile);
        game.WaitUntil(() => range.Rival.IsDie, "the kill", 2f);
        game.Frames();

        // The hit and its blast land in one frame, and each shows its own number.
        var missile = FiringRange.Stats(ProjectileType.HomingMissile);
        // The rival had a single point of health, yet the labels show the full damage values. Both
        // sides are sorted because the order of the labels does not matter.
        Assert.Equal(new[] { missile.kineticDamage, missile.explosiveDamage }.Order(),
            Text3DManager.Instance.GetAllInChildren<Label>().Select(number => int.Parse(number.Text)).Order());
        var line = Assert.Single(Hud.gameNotice.notiContainer.GameObject.GetAllInChildren<SideNotificationItem>());
        Assert.Equal(("You", "Weapon_HomingMissile"), (line.Text_FirstPlayer.Text, line.WeaponIcon.Sprite?.Name));
        var centre = Hud.gameNotice.centerPrefab;
        Assert.Equal((true, range.Rival.NickName), (centre.IsLive, centre.victimName.Text));
    }

    [Fact]
    public void Notices_queue_and_each_starts_afresh()
    {
        using var game = new TestGame().UnderWay();
        var notices = Hud.gameNotice;
        // All three victims are reported within one frame, so both kinds of notice have to queue.
        foreach (string victim in new[] { "Anastasia1", "Bo", "Cy" })
        {
            notices.ShowSideNotificationMessage("You", MainGameNotification.DeathIcon, victim);
            notices.ShowCenterNotificationMessage(victim);
        }

        game.Seconds(1f);
        var feed = notices.notiContainer.GameObject;
        // The feed holds two lines, the newer first, while Cy still waits. The longer name is cut
        // to eight letters: "Anastasia1" becomes "Anastasi".
        Assert.Equal(["Bo", "Anastasi"], feed.GetAllInChildren<SideNotificationItem>()
            .Select(line => line.Text_SecondPlayer.Text));
        Assert.False(game.Sees("Kill"));
        game.Seconds(2f);
        var centre = notices.centerPrefab;
        // Three seconds in, the centre has moved on to Bo at full opacity. The caption counts all
        // three kills, though Bo was only the second.
        Assert.Equal(("Bo", 1f, true), (centre.victimName.Text, centre.victimName.Alpha, game.Sees("Triple Kill")));

        // A killer called "none" leaves out the line that names one. The next notice must bring
        // that line back and be fully visible after half a second, whatever state the first one
        // left.
        notices.ShowDeadNotificationMessage("Wasted", "none");
        game.Seconds(2f);
        Assert.False(game.Sees("By "));
        notices.ShowDeadNotificationMessage("Taken Out", "Bo");
        game.Seconds(0.5f);
        Assert.Equal((1f, true), (notices.deathNotificationPrefab.mainTextContent.Alpha, game.Sees("By <color=red>Bo</color>")));
    }

    [Fact]
    public void The_elimination_clock_runs_out_as_each_car_goes()
    {
        using var game = new TestGame().UnderWay(EliminationNode);
        // The pilot holds its fire and the item boxes are off, so the clock decides who goes. The
        // bot held to a speed of 5 falls to the back and is the first to be taken.
        var (race, pilot) = (GameController.Instance, new Autopilot(game) { Fires = false });
        SpawnManager.Instance.itemSpawnPosContainer!.SetActive(false);
        race.RacingCarList.First(car => car.IsBot).GetKart().maxSpeed = 5f;

        pilot.DriveUntil(() => Car.TimeRacing > 34.5f, "the last second");
        Assert.StartsWith("00:00:", Hud.storyMode.timeEliminate.Text);
        // Crossing the limit takes out the last car, leaving three of four, and starts the next
        // round of 20 s, so the clock reads 19 and a fraction.
        pilot.DriveFor(1f);
        Assert.Equal((3, "4th\nEliminated"), (race.LivingCarCount, Hud.storyMode.textNotification.Text));
        Assert.StartsWith("00:19:", Hud.storyMode.timeEliminate.Text);

        // Parked, the player is soon last.
        Car.GetKart().canControl = false;
        // The limit of 39 s covers the 19 left in this round and the whole of the next, in case
        // another car goes first. Once the warning colour is on, one round is enough to take the
        // player.
        game.WaitUntil(() => Hud.storyMode.timeEliminate.Color == Hud.storyMode.DangerState, "the warning", 39f);
        game.WaitUntil(() => Car.IsDead, "the player's turn", 21f);
        Assert.Contains("Eliminated", game.VisibleTexts());
    }
}
