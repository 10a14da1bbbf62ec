namespace Tarvolt.Content;

/// <summary>Where a pair of wheels stands and how large they are. <paramref name="X"/> is the right wheel's middle.</summary>
public readonly record struct Axle(double X, double Z, double Radius, double Width)
{
    /// <summary>The right wheel's centre when it rests on the ground.</summary>
    public Xyz Hub => (X, Radius, Z);

    public double OuterX => X + Width / 2;

    public double InnerX => X - Width / 2;
}
