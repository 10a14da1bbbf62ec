/*
 * Gathers the car name and driving figures that the quick match and campaign events both send.
 * Without a player the name is null, for which callers put in their own text, and the figures are
 * 0.
 */
namespace Tarvolt.Game;

/// <summary>What analytics is told about the player's race, whatever its mode.</summary>
static class RaceStatistics
{
    public static string? CarName => GameController.Instance.PlayerShootingController is { } player
        ? VelkConfigManager.configCar.GetCarByID(player.CarId)?.carName
        : null;

    public static AnalyticsManager.Param[] Driving()
    {
        var player = GameController.Instance.PlayerRacingController;
        // The casts drop the fraction: 83.9 seconds is sent as 83.
        return
        [
            new("time", (int)(player?.TimeRacing ?? 0f)),
            new("drift", (int)(player?.TotalDriftTime ?? 0f)),
            new("weapons", PlayerDataManager.Instance.Inventory.GetSelectedWeaponsAsString()),
        ];
    }
}
