namespace Tarvolt.Game;

/// <summary>One way round the track.</summary>
public sealed class KartWayPoints : Component
{
    public List<BasicWaypoint> ListPoints = [];

    /// <summary>Indices past the end go round again.</summary>
    public Vector3 PositionAt(int index) => ListPoints[index % ListPoints.Count].Transform.Position;

    public int GetNearestWaypoint(Vector3 target) =>
        Waypoints.IndexOfNearest(target, ListPoints, static point => point.Transform.Position);
}
