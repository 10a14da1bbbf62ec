namespace Tarvolt.Content;

/// <summary>
/// What one car looks like, in the race and in the garage alike. Its origin is on the ground under its middle, and it faces +z.
/// </summary>
public sealed record CarModel
{
    /// <summary>The wheel objects' names, in the order of every wheel index.</summary>
    public static readonly IReadOnlyList<string> WheelNames = ["Wheel_FL", "Wheel_FR", "Wheel_RL", "Wheel_RR"];

    readonly Lazy<Shape> _body;
    readonly Lazy<DetailLevels> _meshes;

    public CarModel(string name, uint paint, Func<Shape> body)
    {
        Name = name;
        Paint = Color.Hex(paint);
        Material = Material.CarPaint(Paint);
        _body = new(body);
        _meshes = new(() =>
            new DetailLevels(name, _body.Value.MapUv(DecalSheet.Uv), coarseness: 0.052, distantCoarseness: 0.156));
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

    /// <summary>Everything but the wheels.</summary>
    public Shape Body => _body.Value;

    public DetailLevels Meshes => _meshes.Value;

    public Axle AxleOf(int wheel) => wheel < 2 ? Front : Rear;

    /// <summary>A wheel's centre when the car rests on the ground.</summary>
    public Vector3 HubOf(int wheel) => wheel % 2 == 0 ? AxleOf(wheel).Hub.Opposite : AxleOf(wheel).Hub;
}
