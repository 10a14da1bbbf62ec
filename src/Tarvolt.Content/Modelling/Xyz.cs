namespace Tarvolt.Content;

/// <summary>A point in a model description. It converts from a plain tuple, so that lists of points stay short.</summary>
public readonly record struct Xyz(double X, double Y, double Z)
{
    public Vector3 Vector => new((float)X, (float)Y, (float)Z);

    /// <summary>The same point on the other side of the model.</summary>
    public Xyz Opposite => this with { X = -X };

    public static implicit operator Xyz((double X, double Y, double Z) point) => new(point.X, point.Y, point.Z);

    public static implicit operator Xyz(Vector3 point) => new(point.X, point.Y, point.Z);

    public static implicit operator Vector3(Xyz point) => point.Vector;
}
