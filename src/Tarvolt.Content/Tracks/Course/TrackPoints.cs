/*
 * Turns spots on the road into empty start points for the cars and item objects for the pick-ups,
 * each group under its own container. BuildGrid takes its spots from Grid, while BuildItems and
 * BuildCoins split the track's pick-ups by IsMoney, so that each lands in exactly one of the two.
 * Road.PoseAt turns spots into poses for all of them.
 */
namespace Tarvolt.Content;

/// <summary>Where the cars and the pick-ups are put.</summary>
static class TrackPoints
{
    const int GridPlaces = 6;
    const float PolePosition = -14;
    const float GridStagger = 4.5f;
    const float GridAcross = 0.3f;
    const float CarDrop = KartTuning.RideHeight;
    const float PickupHeight = 0.9f;
    const float NitroCharge = 50;
    const ushort MedikitHealing = 25;

    /// <summary>The player's place is first in the list and last on the road, so that there is somebody to chase.</summary>
    public static IEnumerable<Spot> Grid => Enumerable.Range(0, GridPlaces).Select(index =>
    {
        // Index 0 gets place 5, which is 22.5 behind pole at -36.5 and on the +0.3 side; index 1
        // gets place 0, at -14 and -0.3.
        int place = (index + GridPlaces - 1) % GridPlaces;
        return new Spot(PolePosition - place * GridStagger, place % 2 == 0 ? -GridAcross : GridAcross);
    });

    public static GameObject BuildGrid(Road road)
    {
        var grid = new GameObject("Grid");
        foreach (var pose in Grid.Select(road.PoseAt))
            grid.AddChild("Start").Transform.Place(pose.Point(0, CarDrop), pose.Rotation);
        return grid;
    }

    public static GameObject BuildItems(Track track) =>
        BuildPickups("Items", track.Road, track.Pickups.Where(pickup => !IsMoney(pickup)));

    public static GameObject BuildCoins(Track track) => BuildPickups("Coins", track.Road, track.Pickups.Where(IsMoney));

    static bool IsMoney(Pickup pickup) => pickup.Kind is ItemType.Coin or ItemType.Gem;

    static GameObject BuildPickups(string name, Road road, IEnumerable<Pickup> pickups)
    {
        var container = new GameObject(name);
        foreach (var (kind, spot) in pickups)
        {
            // Both amounts are set on each item, whatever its kind.
            container.AddChild($"{kind} point", road.PoseAt(spot).Point(0, PickupHeight))
                .Add<BaseItem>(item =>
                    (item.itemType, item.nitroPercentCharge, item.recoverHpPercent) = (kind, NitroCharge, MedikitHealing));
        }

        return container;
    }
}
