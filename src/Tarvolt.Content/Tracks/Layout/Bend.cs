namespace Tarvolt.Content;

/// <summary>
/// A corner of a track's ground plan: where two straights would meet, and the radius of the arc that joins them.
/// </summary>
public readonly record struct Bend(float X, float Z, float Radius)
{
    public Vector3 Corner => new(X, 0, Z);
}
