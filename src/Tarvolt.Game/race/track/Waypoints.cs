namespace Tarvolt.Game;

/// <summary>A path of bare positions, for laying out tracks. The race itself follows <see cref="KartWayPoints"/>.</summary>
public sealed class Waypoints : Component
{
    public List<Vector3> listPoints = [];

    public static int GetWaypointRanking(Vector3 target, List<Vector3> positions) =>
        IndexOfNearest(target, positions, static position => position);

    public int GetNearestWaypoint(Vector3 target) => GetWaypointRanking(target, listPoints);

    public void AddWayPoint()
    {
        if (listPoints.Count > 0) listPoints.Add(listPoints[^1]);
    }

    public void ReverseWaypoint()
    {
        listPoints.Reverse();
        if (listPoints.Count > 1) Log.Error("REVERSED WAYPOINT");
    }

    /// <summary>The first of equally near points, and 0 when there are none.</summary>
    internal static int IndexOfNearest<T>(Vector3 target, List<T> points, Func<T, Vector3> positionOf)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (int i = 0; i < points.Count; i++)
        {
            float distance = Vector3.DistanceSquared(target, positionOf(points[i]));
            if (distance < least) (nearest, least) = (i, distance);
        }

        return nearest;
    }
}
