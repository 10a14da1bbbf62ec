/*
 * Feeds keys and mouse input to a race and reads the effect from the control scheme, the start
 * boost prompt, the weapon buttons and the settings popup. Tests of steering and buttons begin
 * with UnderWay, which returns once the controls take input. The launch tests enter the match
 * themselves, because their press has to come before that moment. Changes made with SetKey or
 * Mouse only show after the game has run on, so frames or seconds pass before the result is
 * asserted.
 */
using static Tarvolt.Game.Tests.StagedRace;

namespace Tarvolt.Game.Tests;

public sealed class DrivingControlsTests
{
    [Fact]
    public void Every_key_presses_its_button()
    {
        using var game = new TestGame().UnderWay();
        (Key[] Keys, Func<bool> Holds)[] cases =
        [
            ([Key.A, Key.Left], () => Controls.GetHorizontalAxis == -1),
            ([Key.D, Key.Right], () => Controls.GetHorizontalAxis == 1),
            ([Key.S, Key.Down, Key.Space], () => Controls.DriftPressed), ([Key.J], () => Controls.UseNitro),
            ([Key.K], () => Controls.UseWeapon1), ([Key.L], () => Controls.UseWeapon2),
        ];
        foreach (var (keys, holds) in cases)
        {
            foreach (var key in keys)
            {
                // Keys of one case share a condition, so this check proves that the last release
                // took effect. Without it, Left could pass on what A left behind.
                Assert.False(holds(), $"before {key}");
                game.SetKey(key, true);
                game.Frames();
                Assert.True(holds(), $"with {key}");
                game.SetKey(key, false);
                game.Frames();
            }
        }
    }

    [Fact]
    public void A_held_mouse_steers_by_sliding_and_a_resting_one_does_not()
    {
        using var game = new TestGame().UnderWay();
        var scheme = (ButtonControlUI)Controls;
        var (left, right) = (scheme.turnLeftButton.Centre(), scheme.turnRigthButton.Centre());
        (PointerAction, Vector2, float)[] steps =
        [
            (PointerAction.Move, left, 0), (PointerAction.Down, left, -1), (PointerAction.Move, (left + right) / 2, 0),
            (PointerAction.Move, right, 1), (PointerAction.Up, right, 0),
        ];
        // The steps build on each other, so their order matters. Hovering over the left button
        // gives 0 and pressing there -1; sliding to the midpoint with the button still down gives
        // 0, reaching the right button 1, and letting go there 0.
        foreach (var (action, point, steering) in steps)
        {
            game.Mouse(action, point);
            game.Frames();
            Assert.Equal(steering, scheme.GetHorizontalAxis);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void Every_stored_scheme_steers_and_only_one_drifts_by_itself(int stored, bool driftsByItself)
    {
        using var game = WithScheme(stored).UnderWay();
        game.SetKey(Key.D, true);
        // The two waits bracket the moment a held turn becomes a drift. At 0.38 s no scheme drifts
        // yet; at 0.43 s only stored scheme 1 does, and releasing the key ends it.
        game.Seconds(0.38f);
        Assert.Equal((1f, false), (Controls.GetHorizontalAxis, Controls.DriftPressed));
        game.Seconds(0.05f);
        Assert.Equal(driftsByItself, Controls.DriftPressed);
        game.SetKey(Key.D, false);
        game.Frames();
        Assert.False(Controls.DriftPressed);
    }

    [Theory]
    [InlineData(0.5f, "MISSED!", false)]
    [InlineData(1.0f, "PERFECT LAUNCH!", true)]
    [InlineData(1.8f, "PERFECT LAUNCH!", true)]
    [InlineData(2.1f, "MISSED!", false)]
    public void The_start_boost_needs_a_press_inside_its_window(float secondsIntoPrompt, string verdict, bool boosts)
    {
        using var game = new TestGame();
        game.EnterQuickMatch();
        game.WaitUntil(() => Hud.startBoost.IsLive, "the prompt");
        // The delay counts from the frame the prompt goes live. Presses at 1.0 and 1.8 s fall
        // inside the window, those at 0.5 and 2.1 s outside it.
        game.Seconds(secondsIntoPrompt);
        game.Tap(Key.Space);
        Assert.True(game.Sees(verdict));
        game.Seconds(0.3f);
        // A second tap must not change the first verdict. In the 1.8 s case it lands at about 2.1
        // s, outside the window, and the boost already won has to survive it.
        game.Tap(Key.Space);

        game.WaitUntil(() => Hud.inputCanvas.BlocksPointer, "the controls");
        Assert.Equal(boosts, Car.GetKart().boostReserve > 0f);
    }

    /// <summary>The third red light comes with "1": the last second before the start is the one for the boost.</summary>
    [Theory]
    [InlineData(3, "PERFECT LAUNCH!", true)]
    [InlineData(2, "MISSED!", false)]
    public void The_start_lights_tell_when_to_press_for_the_boost(int redLights, string verdict, bool boosts)
    {
        using var game = new TestGame();
        game.EnterQuickMatch();
        // Inactive images are included so that the bulbs are found before the countdown shows
        // them. The count of three guards the later checks, since TrueForAll would also hold for
        // an empty list.
        var lamps = Scenes.FindAll<Image>(includeInactive: true)
            .Where(image => image.Transform.Path.Contains("Countdown/Lights/") && image.GameObject.Name == "Bulb").ToList();
        Assert.Equal(3, lamps.Count);
        // The wait ends on an exact number of red bulbs, so the tap lands a quarter of a second
        // after that light came on. With two lit it is too early; with three it wins the boost,
        // still before IsGameStart turns true.
        game.WaitUntil(() => lamps.Count(lamp => lamp.Color.ToHex() == Palette.Red.ToHex()) == redLights, $"{redLights} red lights");
        game.Seconds(0.25f);
        game.Tap(Key.Space);
        Assert.True(game.Sees(verdict));
        Assert.False(GameController.Instance.IsGameStart);

        game.WaitUntil(() => lamps.TrueForAll(lamp => lamp.Color.ToHex() == Palette.Green.ToHex()), "the lights to go green");
        Assert.True(GameController.Instance.IsGameStart);
        game.WaitUntil(() => Hud.inputCanvas.BlocksPointer, "the controls");
        Assert.Equal(boosts, Car.GetKart().boostReserve > 0f);
    }

    [Fact]
    public void Every_track_runs_straight_for_as_long_as_a_missed_launch_withholds_the_controls()
    {
        foreach (string track in SceneName.Tracks)
        {
            using var game = new TestGame();
            game.EnterQuickMatch(track);
            // D is down from before the start and nothing is pressed for the boost, so the first
            // frame in which the axis reads 1 marks the end of the wait for the controls.
            game.SetKey(Key.D, true);
            game.WaitForTheStart();
            var (kart, grid) = (Car.GetKart(), Car.Transform.Position);
            // The heading is taken at the start, before the held key can turn the car.
            var ahead = kart.rotator.Forward;
            game.WaitUntil(() => Controls.GetHorizontalAxis == 1f, "the held key to steer", 1.4f);
            // Forward times speed is the distance covered in one second, so the line runs from the
            // grid slot to one second beyond the place where steering begins. At a speed of 20 it
            // ends 20 units further on. A hit on the map layer means the player would have less
            // than that second to react.
            Assert.False(Physics.CastLine(grid, Car.Transform.Position + ahead * kart.rb.Velocity.Length(),
                LayerMask.Of(GameLayer.Map), out _), $"{track} leaves less than a second to turn.");
        }
    }

    [Fact]
    public void The_unplaced_stick_and_pedals_work()
    {
        using var game = new TestGame().UnderWay();
        var stick = new GameObject("Stick").Add<CustomJoystickScript>(script =>
            script.joystick = script.GameObject.AddChild("Knob").Transform);
        // The offsets sit on both sides of the threshold: 74 gives no move and 75 gives 1. The
        // knob follows the pointer only up to 150, so an offset of 400 leaves it there.
        foreach (var (offset, move) in new[] { (74f, 0), (75f, 1), (400f, 1) })
        {
            game.Mouse(PointerAction.Move, new Vector2(offset, 0f));
            game.Frames();
            stick.Interact();
            Assert.Equal((move, MathF.Min(offset, 150f)), (CustomJoystickScript.HMove, MathF.Round(stick.joystick.Position.X)));
        }

        var pads = (ButtonControlUI)Controls;
        // The sensor scheme borrows the two turn buttons as its pedals, the left one for slowing
        // down. Key A presses that left button, so the vertical axis reads -1 while the horizontal
        // one stays at 0.
        var sensor = new GameObject("Sensor").Add<SensorControlUI>(scheme =>
        {
            (scheme.controlType, scheme.accelerometerNotSupportObject) = (ControlType.Sensor, stick.GameObject);
            (scheme.accelerationButton, scheme.decelerationButton) = (pads.turnRigthButton, pads.turnLeftButton);
        });
        game.SetKey(Key.A, true);
        game.Frames(2);
        Assert.Equal((-1f, 0f, false), (sensor.GetVerticalAxis, sensor.GetHorizontalAxis, sensor.IsLive));
    }

    [Fact]
    public void A_weapon_button_shows_its_ammunition_and_cooldown_until_it_is_empty()
    {
        using var game = new TestGame().UnderWay();
        Combatant.AddWeaponPrefab("Mine", 2);
        var (icon, amount, cooldown) =
            (Controls.iconsWeapons[0], Controls.textWeaponsAmount[0], Controls.iconsWeaponsCooldown[0]);
        game.Frames();
        // A weapon just added may still be cooling down, so the full icon and the count of 2 are
        // read only once the cooldown has gone.
        game.WaitUntil(() => !cooldown.IsLive, "the weapon to be ready");
        Assert.Equal(("Weapon_Mine", 1f, "2"), (icon.Sprite?.Name, icon.Alpha, amount.Text));

        game.Tap(Key.K);
        Assert.Equal(("1", true), (amount.Text, cooldown.IsLive));
        game.WaitUntil(() => !cooldown.IsLive, "the cooldown to end");
        // The first mine goes by key and the second by a click, so both ways of firing are
        // covered. At zero the icon turns transparent and the text is empty instead of "0".
        game.Click(Controls.weapons[0]);
        Assert.Equal((0f, ""), (icon.Alpha, amount.Text));
    }

    [Fact]
    public void Escape_opens_and_closes_the_settings_which_store_their_switches_and_lead_out_of_the_race()
    {
        using var game = new TestGame().UnderWay();
        game.Tap(Key.Escape);
        game.WaitForPopup(UIPopupName.GameSetting);
        game.Click("MUSIC");
        game.Click("VIBRATION");
        string[] keys = [PlayerPrefKey.MuteMusic, PlayerPrefKey.MuteSFX, PlayerPrefKey.DisableVibrate];
        // The default of -1 would give away a key that was never written. The 0 in the middle
        // therefore proves that the untouched effects switch was stored too.
        Assert.Equal([1, 0, 1], keys.Select(key => Storage.Preferences.GetInt(key, -1)));
        game.Tap(Key.Escape);
        game.Seconds(0.5f);
        Assert.False(game.Sees("SETTINGS"));

        // The scene check opens each pass, so the second one proves that NO kept the player in the
        // race before YES leaves it.
        foreach (string answer in new[] { "NO", "YES" })
        {
            Assert.Equal(SceneName.Desert, Scenes.Current);
            game.Click("Settings");
            game.Click("QUIT RACE");
            game.Click(answer);
            game.Seconds(1f);
        }

        game.WaitForScene(SceneName.Garage);
    }
}
