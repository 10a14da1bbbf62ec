namespace Tarvolt.Game;

/// <summary>What the race needs to know of a track.</summary>
public sealed class WayPointsManager : Component
{
    public List<Waypoints> listWayPoints = [];

    /// <summary>Opponents pick any; the first is the one that the player's direction is judged by.</summary>
    public List<KartWayPoints> listKartWayPoints = [];

    /// <summary>In lap order; the last is the finish line. Their origins are where a stuck player is put back.</summary>
    public List<GameObject> listCheckPoints = [];
}
