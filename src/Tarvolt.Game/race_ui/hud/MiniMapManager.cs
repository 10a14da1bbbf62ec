namespace Tarvolt.Game;

/// <summary>Gives each car its marker on the mini-map.</summary>
public sealed class MiniMapManager : ManualSingletonMono<MiniMapManager>
{
    /// <summary>The player's first, then one for each opponent.</summary>
    public List<MiniMapFollowObject> listItems = [];

    /// <summary>The place in the world that the middle of the map shows.</summary>
    public Vector3 worldCentre;

    public float unitsPerMetre = 1f;

    /// <summary>False, and nothing changes, when there is no such marker or it follows something already.</summary>
    public bool SetupFolowObject(int idx, Transform target)
    {
        if (listItems.ElementAtOrDefault(idx) is not { followObj: null } marker) return false;
        marker.followObj = target;
        marker.SetActive(true);
        return true;
    }

    public void RemoveFollowOject(BaseRacingController car) => MarkerOf(car.GameObject)?.followObj = null;

    /// <summary>The car has been destroyed.</summary>
    public void UpdateIconFollowObject(GameObject car) => MarkerOf(car)?.ShowWreck();

    /// <summary>Seen from above, with the world's z running up the screen.</summary>
    public Vector2 ToMap(Vector3 position) => new Vector2(position.X - worldCentre.X, position.Z - worldCentre.Z) * unitsPerMetre;

    MiniMapFollowObject? MarkerOf(GameObject car) => listItems.Find(marker => marker.followObj == car.Transform);
}
