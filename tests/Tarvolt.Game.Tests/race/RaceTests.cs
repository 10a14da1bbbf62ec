/*
 * Runs whole races in a simulated game and checks the countdown, ranking, elimination, resets,
 * nitro and opponents' difficulty. Most tests enter a race through OneLapGame or Started, move
 * time on with Seconds, Frames, WaitUntil or an Autopilot, and then read the cars through the
 * static properties. Those properties look at the running game's singletons, so a game has to be
 * in a race before they are used.
 */
namespace Tarvolt.Game.Tests;

public sealed class RaceTests
{
    static GameController Race => GameController.Instance;
    static PlayerRacingController Player => (PlayerRacingController)Race.PlayerRacingController!;
    /// <summary>
    /// Copied to a list, so a test can destroy opponents in a loop while the race reorders its own
    /// list.
    /// </summary>
    static IEnumerable<BaseRacingController> Opponents => Race.RacingCarList.Where(car => car.IsBot).ToList();

    [Fact]
    public void The_countdown_holds_six_cars_and_hands_the_camera_to_the_chase_rig()
    {
        using var game = OneLapGame();
        game.EnterQuickMatch();
        // Start positions are kept by value and compared twice: cars may settle by less than 0.5
        // during the countdown, and must be over 8 away three seconds later.
        var grid = Race.RacingCarList.ToDictionary(car => car, car => car.Transform.Position);
        game.Seconds(5.5f);

        Assert.Equal(6, grid.Count);
        Assert.False(Race.IsGameStart);
        Assert.All(grid, start => Assert.True(Vector3.Distance(start.Key.Transform.Position, start.Value) < 0.5f));
        Assert.Equal(CameraState.Kart, Scenes.Find<CameraController>()!.camState);

        game.Seconds(3f);
        Assert.All(grid, start => Assert.True(Vector3.Distance(start.Key.Transform.Position, start.Value) > 8f));
        var seen = Camera.Main!.WorldToViewport(Player.Transform.Position);
        Assert.InRange(seen.X, 0.4f, 0.6f);
        Assert.InRange(seen.Y, 0.1f, 0.5f);
    }

    [Fact]
    public void The_opening_shows_each_car_it_visits_close_up_and_in_the_middle()
    {
        using var game = OneLapGame();
        game.EnterQuickMatch();
        var cinematic = Scenes.Find<CameraController>()!.cinematicCamera;
        game.WaitUntil(() => cinematic.animator.Playing is not null, "the opening");
        // Time moves on before the condition is tested, so the body does not look at a frame after
        // the opening has ended. Samples fall at 0.3, 0.7, 1.1 seconds and so on.
        for (game.Seconds(0.3f); cinematic.animator.Playing is not null; game.Seconds(0.4f))
        {
            var shown = Camera.Main!.WorldToViewport(cinematic.root.Position);
            Assert.InRange(shown.X, 0.45f, 0.55f);
            // Z is the depth in front of the camera, so this bounds how close the shot is.
            Assert.InRange(shown.Z, 3f, 7f);
        }
    }

    [Theory]
    [InlineData(SceneName.Desert)]
    [InlineData(SceneName.CyberCity)]
    [InlineData(SceneName.CloudCity)]
    [InlineData(SceneName.SummerPark)]
    public void A_quick_match_is_driven_to_its_end_and_counted_once(string track)
    {
        using var game = OneLapGame();
        game.EnterQuickMatch(track);
        var report = RaceReport.Drive(game, new Autopilot(game));
        Assert.Equal((true, 1, 0, 0), (report.Finished, report.Laps, report.Lost, report.Teleports));
        Assert.Empty(report.Errors);

        // The plain driver's drift rule asks for sharper bends than ours: opponents almost never drift.
        Assert.InRange(report.Opponents.DriftsPerLap, 0, 0.5);

        // Destroying the player after the finish must neither change the ranking nor count the
        // match a second time.
        Destroy(Player);
        game.Seconds(1f);
        var places = Race.RacingCarList.Where(car => car.IsFinishRace).Select(car => car.FinalRanking);
        // The player is the latest to finish at this point, so a rank of 3 means the finished cars
        // hold places 1, 2 and 3, in list order.
        Assert.Equal(Enumerable.Range(1, report.Rank), places);
        Assert.Equal(1, Storage.Preferences.GetInt(PlayerPrefKey.CountPlayedQuickMatch));
        Assert.Equal(report.Rank, Storage.Preferences.GetInt(PlayerPrefKey.LastMatchRanking));
    }

    [Fact]
    public void One_seed_gives_one_race()
    {
        static ulong HashAfterDriving(int seed)
        {
            using var game = new TestGame(new SessionOptions { Seed = seed });
            game.EnterQuickMatch();
            new Autopilot(game).DriveFor(25f);
            return Physics.StateHash;
        }

        Assert.Equal(HashAfterDriving(7), HashAfterDriving(7));
        // A different seed must give a different state, otherwise a hash that never changes would
        // pass the check above.
        Assert.NotEqual(HashAfterDriving(7), HashAfterDriving(8));
    }

    [Fact]
    public void The_dead_are_ranked_from_the_back_and_the_last_car_alive_wins()
    {
        using var game = Started();
        foreach (var (fallen, opponent) in Opponents.Index())
        {
            // The player may not be declared the winner while an opponent is still alive.
            Assert.False(Player.IsFinishRace);
            Destroy(opponent);
            game.Frames(2);
            // With six cars the first to fall is ranked 6, the next 5, and the fifth 2, which
            // leaves 1 for the player.
            Assert.Equal(6 - fallen, opponent.CurrentCarRanking());
        }

        Assert.Equal((true, 1), (Player.IsFinishRace, Player.FinalRanking));
    }

    [Theory]
    [InlineData(GameMode.Race)]
    [InlineData(GameMode.Rush)]
    [InlineData(GameMode.Boss)]
    public void The_first_car_home_ends_a_campaign_race(GameMode mode)
    {
        using var game = Started(mode);
        // Rush is the mode without item places and without weapon buttons.
        Assert.Equal(mode != GameMode.Rush, SpawnManager.Instance.itemSpawnPosContainer!.IsActive);
        Assert.False(SpawnManager.Instance.currencySpawnPosContainer!.IsActive);
        game.Frames(1);
        Assert.Equal(mode != GameMode.Rush, Race.CurrentUIControl!.weapons.TrueForAll(button => button.GameObject.IsActiveInHierarchy));

        // Slows the player down so that an opponent gets home first.
        Player.GetKart().maxSpeed = 5f;
        // The table is set to one lap, so a car whose CurrentLap is 1 has finished.
        game.WaitUntil(() => Opponents.Any(car => car.CurrentLap == 1), "an opponent to finish", 90f);
        Assert.True(Player.IsFinishRace || Player.IsDead);
        Assert.NotEqual(1, Player.FinalRanking);
        Assert.False(Storage.Preferences.Has(PlayerPrefKey.CountPlayedQuickMatch));
    }

    [Fact]
    public void An_elimination_removes_the_last_car_after_35_seconds_and_then_every_20()
    {
        using var game = Started(GameMode.Elimination);
        // Items are switched off so that they cannot cost a car its life and upset the count.
        SpawnManager.Instance.itemSpawnPosContainer!.SetActive(false);
        var pilot = new Autopilot(game);
        int starters = Race.LivingCarCount;

        // Checks both sides of each deadline: 34.9 and 35.1 seconds around the first, then 54.8
        // and 55.2 around the second at 35 + 20.
        pilot.DriveFor(34.9f);
        // Taken just before the deadline, because the order can change during the drive. The last
        // entry of the list is the car at the back.
        var last = Race.RacingCarList[^1];
        Assert.Equal(starters, Race.LivingCarCount);
        pilot.DriveFor(0.2f);
        Assert.Equal((true, starters), (last.IsDead, last.FinalRanking));

        pilot.DriveFor(19.7f);
        Assert.Equal(starters - 1, Race.LivingCarCount);
        pilot.DriveFor(0.4f);
        Assert.Equal(starters - 2, Race.LivingCarCount);
    }

    [Fact]
    public void A_car_that_faces_the_wrong_way_is_put_back_on_the_road()
    {
        using var game = Started();
        var kart = Player.GetKart();
        var ahead = kart.rotator.Forward;
        kart.rotator.Turn(new Vector3(0f, 180f, 0f));

        game.WaitUntil(() => Player.ResetCount == 1, "the reset", 3f);
        // Leaves 25 degrees of play, as the road's direction where the car is put back need not
        // match the old heading exactly.
        Assert.InRange(Vector3.Angle(ahead, kart.rotator.Forward), 0f, 25f);
    }

    [Fact]
    public void Moments_of_standing_still_add_up_until_the_car_is_put_back()
    {
        using var game = Started();
        var kart = Player.GetKart();
        float topSpeed = kart.maxSpeed;
        kart.maxSpeed = 0f;
        game.Seconds(1f);
        kart.maxSpeed = topSpeed;
        // Two seconds of driving do not clear the second spent standing. With 0.25 more it comes
        // to 1.25 and no reset, with another 0.45 to 1.7 and a reset.
        new Autopilot(game).DriveFor(2f);
        Assert.Equal(0, Player.ResetCount);

        kart.maxSpeed = 0f;
        // Stops the car at once; if it rolled on, the standing time would begin later than the
        // test counts.
        kart.rb.Velocity = Vector3.Zero;
        game.Seconds(0.25f);
        Assert.Equal(0, Player.ResetCount);
        game.Seconds(0.45f);
        Assert.Equal(1, Player.ResetCount);
    }

    [Fact]
    public void A_car_that_has_finished_is_not_put_back_while_it_comes_to_a_halt()
    {
        using var game = Started();
        var kart = Player.GetKart();
        kart.maxSpeed = 0f;
        kart.rb.Velocity = Vector3.Zero;
        // Stands for less than it takes to be put back. The 1.5 seconds after the finish would be
        // enough for a reset if standing still counted.
        game.Seconds(1.3f);

        // The last car alive wins, so this finishes the race for the player while the car stands
        // still.
        foreach (var opponent in Opponents) Destroy(opponent);
        game.Seconds(1.5f);
        Assert.Equal((true, 0), (Player.IsFinishRace, Player.ResetCount));
    }

    [Fact]
    public void The_race_clock_stands_at_zero_until_the_start()
    {
        using var game = OneLapGame();
        game.EnterQuickMatch();
        game.WaitUntil(
            () => GameController.Existing is { PlayerRacingController: not null, countdownStartGame: < 6 }, "the countdown");
        game.Seconds(2f);
        Assert.Equal((0f, 0f.ToStringTime()), (Player.TimeRacing, MainGameUIManager.Instance.raceInfoUI.textTime.Text));

        game.WaitForTheStart();
        game.Seconds(1f);
        Assert.InRange(Player.TimeRacing, 0.9f, 1.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_free_nitro_key_works_only_with_debug_keys(bool debugKeys)
    {
        using var game = new TestGame(new SessionOptions { DebugKeys = debugKeys });
        game.EnterQuickMatch();
        game.WaitForTheStart();
        game.Tap(Key.E);
        Assert.Equal(debugKeys, Player.GetKart().boostReserve > 0f);
    }

    [Fact]
    public void A_nitro_fired_during_a_pick_up_leaves_only_the_rest_of_its_charge()
    {
        using var game = new TestGame().UnderWay();
        // The charge in raw units that amounts to a full bar, found by dividing the full
        // percentage by the percentage each unit gives.
        float full = BaseRacingController.FullNitroPercent / VelkConfigManager.configGameLogic.record.nitroDriftCharge;
        Player.NitroCharge = full * 0.9f;
        Player.ChargeNitro(full * 0.5f);

        game.Hold(Key.J, 0.7f);
        // 90 percent and a pick-up of 50 make 140. Firing uses 100, so about 40 may remain.
        Assert.InRange(Player.NitroChargePercent, 30f, 41f);
        Assert.InRange(Player.GetKart().boostReserve, 1f, 3f * Player.GetKart().boostPower);
    }

    [Fact]
    public void A_node_without_a_row_returns_to_the_garage()
    {
        using var game = new TestGame();
        game.LoadProfilePastTutorial();
        // No node has this ID, so the race cannot be set up and the game must go back with a
        // single error that names it.
        PlayerDataManager.Instance.StoryManager.SetSelectedNodeData(1, 0, nodeID: 9999);
        VelkSceneManager.Instance.ChangeScene(SceneName.Desert);

        game.WaitForScene(SceneName.Garage);
        Assert.Contains("9999", Assert.Single(game.TakeErrors()));
    }

    /// <summary>
    /// The steps lie between 2 and 3 matches and between 20 and 21. From 21 on the place decides as
    /// well: first place brings EXPERT, second HARD. Here lastPlace is the place recorded for each
    /// match.
    /// </summary>
    [Theory]
    [InlineData(2, 1, AIDifficulty.EASY)]
    [InlineData(3, 1, AIDifficulty.NORMAL)]
    [InlineData(20, 1, AIDifficulty.NORMAL)]
    [InlineData(21, 1, AIDifficulty.EXPERT)]
    [InlineData(21, 2, AIDifficulty.HARD)]
    public void Opponents_get_better_with_the_matches_played(int played, int lastPlace, AIDifficulty difficulty)
    {
        using var game = TestGame.Empty();
        for (int i = 0; i < played; i++) QuickMatchHistory.Record(lastPlace);
        Assert.Equal(difficulty, QuickMatchHistory.NextDifficulty());
    }

    /// <summary>
    /// Takes effect when the game next runs, so callers move time on before they check the result.
    /// </summary>
    static void Destroy(BaseRacingController car) => car.Require<BaseShootingController>().CurrentHP = 0;

    /// <summary>
    /// The lap count is changed before the first scene so that the race is set up with it. The
    /// driving skill tests use this game too.
    /// </summary>
    internal static TestGame OneLapGame() =>
        new(new SessionOptions { BeforeFirstScene = () => TableFiles.Change("ConfigDefaultData", 0, "lapCount", "1") });

    /// <summary>
    /// None stands for a quick match; another mode takes the first story node that has it. The
    /// caller owns the game and must dispose of it.
    /// </summary>
    static TestGame Started(GameMode mode = GameMode.None)
    {
        var game = OneLapGame();
        if (mode == GameMode.None) game.EnterQuickMatch();
        else game.EnterCampaignRace(VelkConfigManager.configStoryNode.Records.First(node => node.GameMode == mode).ID);
        game.WaitForTheStart();
        return game;
    }
}
