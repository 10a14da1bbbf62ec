namespace Tarvolt.Engine;

/// <summary>Two solid colliders touching, as one of them sees it. It lasts only as long as the hook that receives it.</summary>
public readonly ref struct Contact(ReadOnlySpan<ContactPoint> points, Vector3 relativeVelocity)
{
    /// <summary>Never empty. A mesh gives one for each triangle touched.</summary>
    public ReadOnlySpan<ContactPoint> Points { get; } = points;

    /// <summary>The other's velocity less our own, before the solver changed either.</summary>
    public Vector3 RelativeVelocity { get; } = relativeVelocity;

    public Collider Own => Points[0].Own;
    public Collider Other => Points[0].Other;
    public Vector3 Point => Points[0].Point;
    public Vector3 Normal => Points[0].Normal;
}
