namespace Tarvolt.Content;

/// <summary>A point of an outline or a profile. It converts from a plain tuple, so that lists of points stay short.</summary>
public readonly record struct Xy(double X, double Y)
{
    public Vector2 Vector => new((float)X, (float)Y);

    public static implicit operator Xy((double X, double Y) point) => new(point.X, point.Y);

    public static implicit operator Xy(Vector2 point) => new(point.X, point.Y);
}
