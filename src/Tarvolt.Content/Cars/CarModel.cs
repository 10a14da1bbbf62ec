namespace Tarvolt.Content;

/// <summary>
/// What one car looks like, in the race and in the garage alike. Its origin is on the ground under its middle, and it faces +z.
/// </summary>
public sealed record CarModel
{
    /// <summary>The wheel objects' names, in the order of every wheel index.</summary>
    public static readonly IReadOnlyList<string> WheelNames = ["Wheel_FL", "Wheel_FR", "Wheel_RL", "Wheel_RR"];

    // The body is modelled once, for its meshes and its size. Its corners are several hundred kilobytes a car, and no
    // longer needed once the meshes are made, so only what came of them is kept.
    readonly Lazy<(Bounds Bounds, DetailLevels Meshes)> _made;

    public CarModel(string name, uint paint, Func<Shape> body)
    {
        Name = name;
        Paint = Color.Hex(paint);
        Material = Material.CarPaint(Paint);
        _made = new(() =>
        {
            var shape = body();
            var meshes = new DetailLevels(name, shape.MapUv(DecalSheet.Uv), coarseness: 0.052, distantCoarseness: 0.156);
            return (Bounds.Between(shape.Min, shape.Max), meshes);
        });
    }

    public string Name { get; }

    /// <summary>The colour it leaves the factory in.</summary>
    public Color Paint { get; }

    public Material Material { get; }

    public required Axle Front { get; init; }

    public required Axle Rear { get; init; }

    /// <summary>The wheel and the decal colour that it comes with, and so shows on its card.</summary>
    public required string Wheel { get; init; }

    public required uint Stripes { get; init; }

    public required Xyz HatAnchor { get; init; }

    public required Xyz FlagAnchor { get; init; }

    /// <summary>The top of the pad that a weapon stands on.</summary>
    public required Xyz WeaponMount { get; init; }

    /// <summary>The mouths of the pipes that flame under boost; all blow backwards.</summary>
    public required IReadOnlyList<Xyz> Exhausts { get; init; }

    public required DecalZones Decals { get; init; }

    /// <summary>The box around everything but the wheels.</summary>
    public Bounds Body => _made.Value.Bounds;

    public DetailLevels Meshes => _made.Value.Meshes;

    public Axle AxleOf(int wheel) => wheel < 2 ? Front : Rear;

    /// <summary>A wheel's centre when the car rests on the ground.</summary>
    public Vector3 HubOf(int wheel) => wheel % 2 == 0 ? AxleOf(wheel).Hub.Opposite : AxleOf(wheel).Hub;
}
