/*
 * Tests the garage's hub and what surrounds it: starting a race, timed refills, the Escape key,
 * earnings and experience, ads, graphics quality and the turntable. Tests set the player's data,
 * often in the prepare step before the garage is shown, and then read the texts of the hub or its
 * counters. Time is moved in three ways: by running frames, by stepping away from the window, or
 * by advancing the clock alone.
 */
using System.Runtime.CompilerServices;

namespace Tarvolt.Game.Tests;

public class HubTests
{
    static PlayerDataManager Player => PlayerDataManager.Instance;

    static MainGarageView Hub => GarageSceneManager.Instance.GetViewByName<MainGarageView>(UIViewName.MainGarage)!;

    static PlayerPropComp Counters => Hub.playerInfo.playerPropComp;

    [Fact]
    public void Quick_play_needs_the_first_chapter_and_a_token_and_then_starts_one_race()
    {
        using var game = new TestGame();
        game.EnterGarage();
        game.Click("QUICK PLAY");
        game.WaitToSee("Complete Chapter 1 to unlock.");

        GarageEntry.CompleteChapter(1);
        // With the chapter done, the lack of tokens is the only thing left to stop the race.
        Player.Property.SetTokenLimit(0);
        game.Click("QUICK PLAY");
        game.WaitForPopup(UIPopupName.TokenLimit);
        game.Tap(Key.Escape);

        Player.Property.SetTokenLimit(1);
        // The lent car serves as a counter of races. It starts with 3 matches, and a double click
        // that started two races would leave fewer than 2.
        Player.TrialManager.AddBodyTrialData(1018, 3);
        Player.Inventory.SetSelectedCar(1018);
        game.DoubleClick("QUICK PLAY");
        game.WaitUntil(() => SceneName.Tracks.Contains(Scenes.Current) && !VelkSceneManager.Instance.IsChanging, "a track");
        Assert.Equal(2, Player.TrialManager.GetCarBodyTrialTimes(1018));
        Assert.Equal(1018, GameController.Instance.PlayerShootingController!.CarId);
    }

    /// <summary>A race is played with keys, so the button that started it is the last thing pressed all race long.</summary>
    [Fact]
    public void The_garage_is_let_go_once_its_race_has_loaded()
    {
        using var game = new TestGame();
        game.EnterGarage();
        GarageEntry.CompleteChapter(1);
        // A weak reference does not keep the view alive, so after the collection it is dead only
        // if nothing else still holds the view.
        var hub = HubHeldWeakly();
        game.Click("QUICK PLAY");
        game.WaitUntil(() => SceneName.Tracks.Contains(Scenes.Current) && !VelkSceneManager.Instance.IsChanging, "a track");
        GC.Collect();
        Assert.False(hub.IsAlive);
    }

    /// <summary>
    /// Reads the view in a frame of its own: a Debug build keeps every value a method has read alive until that method
    /// returns, so had the test read it, the test itself would still hold it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference HubHeldWeakly() => new(Hub);

    [Fact]
    public void The_allowance_counts_down_refills_on_the_spot_and_catches_up_after_a_pause()
    {
        using var game = new TestGame();
        game.EnterGarage(prepare: () =>
        {
            Player.Property.SetTokenLimit(60);
            // The refill is due in 65 seconds, which shows as 1 minute and falls within the 70
            // second timeout below. It adds 50 to 60, and the next countdown starts just under
            // half an hour.
            Player.Property.SetTimeRefreshToken(DateUtils.UtcMilisecondNow() + 65_000);
        });
        game.WaitToSee("60/200  +50 Tokens in 00h 01m");
        game.WaitToSee("110/200  +50 Tokens in 00h 29m", timeout: 70);

        // Three hours hold several refills of 50, more than enough to go from 110 to the cap of
        // 200.
        game.StepAway(TimeSpan.FromHours(3));
        game.Seconds(3);
        Assert.Equal("200/200", Hub.lbLimitToken.Text);
    }

    [Fact]
    public void No_refill_is_lost_while_the_clock_runs_ahead_of_the_game()
    {
        using var game = new TestGame();
        game.EnterGarage(prepare: () =>
        {
            long soon = DateUtils.UtcMilisecondNow() + 65_000;
            Player.Property.SetTokenLimit(60);
            Player.Property.SetTimeRefreshToken(soon);
            Player.Property.SetFuel(0);
            Player.Property.SetTimeRefreshFuel(soon);
        });

        // As when the computer sleeps without the window losing its focus: the game's own time stands still.
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.Seconds(2);
        Assert.Equal("200/200", Hub.lbLimitToken.Text);
        // Fuel catches up in the same way, and once it is full its refill time is cleared to 0.
        Assert.Equal((VelkConfigManager.Defaults.fuelLimit, 0L), (Player.Property.Fuel, Player.Property.TimeRefreshFuel));
    }

    [Fact]
    public void A_refill_timed_by_a_clock_that_was_later_put_back_comes_within_a_period()
    {
        using var game = new TestGame();
        // A refill time 1000 days ahead is what remains when the clock was far in the future and
        // then put back.
        long years = DateUtils.UtcMilisecondNow() + (long)TimeSpan.FromDays(1000).TotalMilliseconds;
        game.EnterGarage(prepare: () =>
        {
            Player.Property.SetTokenLimit(60);
            Player.Property.SetTimeRefreshToken(years);
            Player.Property.SetFuel(0);
            Player.Property.SetTimeRefreshFuel(years);
        });
        game.Seconds(1);
        // The wait must be cut to less than an hour, with nothing granted yet.
        Assert.StartsWith("60/200  +50 Tokens in 00h", Hub.lbLimitToken.Text);

        // Just over one period, so exactly one refill is due: 60 + 50 = 110. Only the first 7
        // characters are compared, as a countdown follows them.
        game.StepAway(TimeSpan.FromMinutes(31));
        game.Seconds(2);
        Assert.Equal("110/200", Hub.lbLimitToken.Text[..7]);
        Assert.True(Player.Property.Fuel > 0);
    }

    [Fact]
    public void Escape_retraces_the_way_even_in_mid_animation_and_then_asks_to_quit()
    {
        using var game = new TestGame();
        game.EnterGarage();
        // The clicks and taps follow each other without waits, so Escape arrives while the views
        // are still moving.
        game.Click("CARS");
        game.Click("Skitter");
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        game.WaitForView(UIViewName.MainGarage);
        // Skitter was only looked at, so the selected car must be back on show.
        Assert.Equal("Rascal", Assert.Single(Scenes.FindAll<CarGarageController>()).GameObject.Name);
        game.Click("WEAPONS");
        game.Tap(Key.Escape);
        game.WaitForView(UIViewName.MainGarage);

        game.Click("Settings");
        game.WaitForPopup(UIPopupName.GarageSetting);
        game.Tap(Key.Escape);
        game.Seconds(0.5f);
        // This Escape may close the settings only, without also raising the quit question.
        Assert.False(game.Sees("SETTINGS") || game.Sees("QUIT"));

        // NO comes first, because the game has to go on for the second round.
        foreach (var (answer, quits) in new[] { ("NO", false), ("YES", true) })
        {
            game.Tap(Key.Escape);
            game.WaitToSee("ARE YOU SURE TO QUIT GAME?");
            game.Click(answer);
            Assert.Equal(quits, App.QuitRequested);
            if (!quits) game.Seconds(0.5f);
        }
    }

    [Fact]
    public void A_races_earnings_fly_in_and_the_counter_ends_on_the_balance_despite_spending()
    {
        using var game = new TestGame();
        game.EnterGarage(prepare: () => Player.CurrencyCollectManager.UpdateCollectReward(40, ItemType.Coin));
        Assert.Equal("500", Counters.lbCoin.Text);
        Assert.Equal(7, FlyingIcons());

        // Spent while the icons are still in flight. The counter must not settle on a total worked
        // out at the start: 500 + 40 - 300 = 240.
        Player.Property.SubCoin(300, "Test");
        game.Seconds(2);
        Assert.Equal("240", Counters.lbCoin.Text);
        Assert.Equal(0, FlyingIcons());

        static int FlyingIcons() => Scenes.FindAll<MyTweenPosition>().Count(flight => flight.GameObject.Name == "coinCollect");
    }

    [Theory]
    [InlineData(79, 1)]
    [InlineData(80 + 115 + 10, 3)]
    public void Experience_fills_the_bar_and_a_new_level_is_announced_once(int exp, int level)
    {
        // The first case stops one point short of the 80 that level 2 needs. The second pays 80
        // and then 115, reaching level 3 with 10 left over.
        using var game = new TestGame();
        game.EnterGarage();
        Player.Property.AddExp(exp, "Test");
        // The bar fills level by level, so the wait grows with the level reached.
        game.Seconds(level + 0.6f);

        Assert.Equal($"{level}", Hub.playerInfo.playerLevelUi.levelText.Text);
        Assert.StartsWith($"{Player.Property.Exp}/", Hub.playerInfo.playerLevelUi.textExpProcess!.Text);
        Assert.Equal(level > 1, game.Sees($">{level}<"));
        if (level == 1) return;
        // Closes the announcement; the wait after it would reveal a second one.
        game.Click("NEXT");
        game.Click("OK");
        game.Seconds(2);
        Assert.False(game.Sees("LEVEL UP!"));
    }

    [Fact]
    public void An_interstitial_spares_the_first_visit_and_the_one_after_a_video()
    {
        using var game = new TestGame();
        var shown = new List<bool>();
        foreach (bool watchedVideo in new[] { false, true, false })
        {
            // Set before each entry, so that no visit depends on what the one before left in this
            // static flag. The first visit has no video and is spared for being first, the second
            // is spared for its video, and the third has no excuse.
            GarageSceneManager.JustWatchedRewardedVideo = watchedVideo;
            game.EnterGarage(prepare: () => GarageEntry.CompleteChapter(1));
            shown.Add(Scenes.Find<LocalAdPanel>() is not null);
        }

        Assert.Equal([false, false, true], shown);
    }

    [Fact]
    public void The_floor_reflects_only_at_the_highest_quality()
    {
        using var game = new TestGame();
        game.EnterGarage();
        // High comes between the other two, so the reflection has to be switched on and then off
        // again. The glow is dropped only at Low.
        foreach (var level in (QualityLevel[])[QualityLevel.Medium, QualityLevel.High, QualityLevel.Low])
        {
            GameSettingManager.Instance.SetQualityLevel(level);
            Assert.Equal(level == QualityLevel.High, PlanarReflection.Current is not null);
            Assert.Equal(level != QualityLevel.Low, Camera.Main!.Require<GlowEffect>().Enabled);
        }
    }

    [Fact]
    public void The_turntable_follows_a_drag_waits_while_a_button_is_held_and_opens_on_a_tap_on_the_car()
    {
        using var game = new TestGame();
        game.EnterGarage();
        var turntable = GarageSceneManager.Instance.rotateBase.Transform;
        // The car's place on the screen is worked out from a point 0.6 above the turntable's
        // center; the floor point lies 220 pixels below it.
        var car = Camera.Main!.WorldToScreen(new Vector3(0, 0.6f, 0)).XY;
        var floor = car + new Vector2(0, 220);
        var settings = Scenes.FindAll<Widget>().Single(widget => widget.GameObject.Name == "Settings").GameObject;
        Assert.True(HitTest.TryFindPoint(settings, out var button));
        float before = turntable.EulerAngles.Y;

        game.Drag(car, car + new Vector2(100, 0));
        // Pressed straight after the drag, while the table is still turning towards its goal.
        game.Mouse(PointerAction.Down, button);
        game.Frames();
        float held = turntable.EulerAngles.Y;
        game.Seconds(1);
        Assert.Equal(held, turntable.EulerAngles.Y, tolerance: 0.01f);
        // Shows that the press stopped the turn midway; otherwise the check above would also pass
        // on a table that had already arrived.
        Assert.NotEqual(-40, Scalar.AngleDelta(before, held), tolerance: 1f);

        // The pointer leaves the button before letting go, so Settings is not clicked. The rest of
        // the turn then follows: 100 pixels give -40 degrees in all.
        game.Mouse(PointerAction.Move, floor);
        game.Mouse(PointerAction.Up, floor);
        game.Seconds(1);
        Assert.Equal(-40, Scalar.AngleDelta(before, turntable.EulerAngles.Y), tolerance: 1f);
        // A tap beside the car must leave the hub open.
        game.ClickAt(floor);
        Assert.Equal(VisibilityState.Shown, Hub.VisibilityState);

        game.ClickAt(car);
        game.WaitForView(UIViewName.CarInfo);
    }
}
