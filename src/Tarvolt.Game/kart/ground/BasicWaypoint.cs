namespace Tarvolt.Game;

/// <summary>A marker on a driving line. The chain of markers usually closes into a loop.</summary>
public sealed class BasicWaypoint : Component
{
    public BasicWaypoint? nextPoint;

    /// <summary>A kart this near has reached it.</summary>
    public float radius = 1f;

    public bool IsReachedBy(Transform car) => Vector3.DistanceSquared(car.Position, Transform.Position) <= radius * radius;
}
