namespace Tarvolt.Content;

/// <summary>What every track scene holds besides the track itself.</summary>
public static class RaceScene
{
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
        });
        race.Add<AdaptQuality>();
        if (App.HasWindow) WeaponCatalog.StockPools();
        RaceCameras.Build(grid.Transform.Child(0));
        RaceInterface.Build(track, items);
    }
}
