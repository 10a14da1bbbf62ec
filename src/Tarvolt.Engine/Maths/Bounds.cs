namespace Tarvolt.Engine;

/// <summary>A box whose sides lie along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    /// <summary>From the centre to a corner.</summary>
    public Vector3 Extents => Size * 0.5f;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty) return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points) (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Between(min, max);
    }

    /// <summary>The box around this one once it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 placement)
    {
        var size = Vector4.Abs(placement[0]) * Size.X + Vector4.Abs(placement[1]) * Size.Y + Vector4.Abs(placement[2]) * Size.Z;
        return new Bounds(Vector3.Transform(Center, placement), size.AsVector3());
    }

    /// <summary>Zero for a point inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));
}
