namespace Tarvolt.Content;

/// <summary>What every track scene holds besides the track itself.</summary>
public static class RaceScene
{
    /// <summary>
    /// With the plain driver's speed factor (0.02, so about 0.55 at racing speed) a bend's sharpness never came near the
    /// start of a drift on our bends, whose path points lie 20 m apart: the aim and the next leg together lean aside by at
    /// most about 0.7. Here the factor is full from 16 m/s on, so a drift starts where they lean by over 0.6, as in the
    /// bends where a player drifts, whatever the opponent's top speed, and it is held until the bend opens out: long
    /// enough to earn a boost, and over a race to fill the nitro.
    /// </summary>
    static WaypointPilot OpponentDriving => new()
    {
        driftSpeedMultiplier = 0.1f,
        driftSpeedMultiplierCap = 1.6f,
        driftEndThreshold = 0.27f,
    };

    /// <param name="grid">Its children are the start positions, the player's first.</param>
    /// <param name="items">Its children are the points of item boxes, nitro and medikits.</param>
    /// <param name="coins">Its children are the points of coins and gems.</param>
    public static void AddRace(Track track, WayPointsManager paths, GameObject grid, GameObject items, GameObject coins)
    {
        var race = new GameObject("Race");
        race.Add<GameController>(controller => controller.waypointsManager = paths);
        race.Add<SpawnManager>(spawner =>
        {
            spawner.carsSpawnPosContainer = grid;
            spawner.itemSpawnPosContainer = items;
            spawner.currencySpawnPosContainer = coins;
            spawner.opponentDriving = OpponentDriving;
        });
        race.Add<AdaptQuality>();
        if (App.HasWindow) WeaponCatalog.StockPools();
        RaceCameras.Build(grid.Transform.Child(0));
        RaceInterface.Build(track, items);
    }
}
