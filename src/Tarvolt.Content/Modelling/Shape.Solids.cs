namespace Tarvolt.Content;

// The ready-made solids. Each is centred on the origin unless it says otherwise; round ones stand along y.
public sealed partial class Shape
{
    /// <summary>A box. A bevel rounds its edges, for 44 triangles in place of 12.</summary>
    public static Shape Box(double width, double height, double depth, double bevel = 0)
    {
        var half = new Xyz(width, height, depth).Vector / 2;
        var signs = Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One).ToArray();
        if (bevel <= 0) return Hull([.. signs.Select(sign => (Xyz)(sign * half))]).MapUv(1);

        var cut = MathF.Min((float)bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.9f);
        var core = half - new Vector3(cut);
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        return Hull([.. signs.SelectMany(sign => axes.Select(axis => (Xyz)(sign * (core + axis * cut))))])
            .MapUv(1)
            .Change(c => c with { Normal = Vector3.Normalize(c.Position - Vector3.Clamp(c.Position, -core, core)) });
    }

    public static Shape Cylinder(double radius, double height, int sides = 12, double bevel = 0)
    {
        var top = height / 2;
        return bevel <= 0
            ? Lathe(sides, (0, -top), (radius, -top), (radius, top), (0, top))
            : Lathe(sides, (0, -top), (radius - bevel, -top), (radius, bevel - top), (radius, top - bevel),
                (radius - bevel, top), (0, top));
    }

    /// <summary>A cone that stands on the origin; with a top radius, a tapered cylinder.</summary>
    public static Shape Cone(double radius, double height, int sides = 12, double topRadius = 0) =>
        Lathe(sides, (0, 0), (radius, 0), (topRadius, height), (0, height));

    public static Shape Sphere(double radius, int sides = 12) =>
        Lathe(sides, Outline.Arc((0, 0), radius, -90, 90, Math.Max(sides / 2, 2)))
            .Change(corner => corner with { Normal = Vector3.Normalize(corner.Position) });

    /// <summary>The upper half of a sphere, open underneath, standing on the origin.</summary>
    public static Shape Dome(double radius, int sides = 12) =>
        Lathe(sides, Outline.Arc((0, 0), radius, 0, 90, Math.Max(sides / 4, 2)))
            .Change(corner => corner with { Normal = Vector3.Normalize(corner.Position) });

    /// <summary>A cylinder with round ends; the height includes them.</summary>
    public static Shape Capsule(double radius, double height, int sides = 10)
    {
        var steps = Math.Max(sides / 4, 2);
        var centre = height / 2 - radius;
        return Lathe(sides,
            [.. Outline.Arc((0, -centre), radius, -90, 0, steps), .. Outline.Arc((0, centre), radius, 0, 90, steps)]);
    }

    /// <summary>A ring that lies flat. Both radii run to the middle of its tube.</summary>
    public static Shape Torus(double radius, double tubeRadius, int sides = 16, int tubeSides = 6) =>
        Lathe(sides, Outline.Arc((radius, 0), tubeRadius, 0, 360, tubeSides)).Smooth(RoundCrease);

    /// <summary>A flat figure in the xy plane, seen from -z: the way a camera that looks along +z meets it.</summary>
    public static Shape Plate(params Xy[] outline)
    {
        var plate = Cap([.. outline.Select(point => new Vector3(point.Vector, 0))]);
        return plate.Corners[0].Normal.Z < 0 ? plate : plate.Flipped();
    }

    /// <summary>An upright rectangle, seen from -z, that shows a whole texture the right way up.</summary>
    public static Shape Panel(double width, double height) =>
        Surface(1, 1, (u, v) => ((u - 0.5) * width, (0.5 - v) * height, 0));

    /// <summary>The smallest convex solid round some points: wedges, crystals, armour plate.</summary>
    public static Shape Hull(params Xyz[] points)
    {
        var vectors = Array.ConvertAll(points, point => point.Vector);
        return FromTriangles(ConvexHull.Of(vectors).Select(face => (vectors[face.A], vectors[face.B], vectors[face.C])));
    }

    /// <summary>A faceted boulder of about this radius, with a flattened underside. Each seed gives another one.</summary>
    public static Shape Rock(double radius, int seed, int points = 16)
    {
        const double GoldenAngle = 2.39996;
        var random = new Random(seed);
        return Hull([.. Enumerable.Range(0, points).Select(i =>
        {
            var y = 1 - 2 * (i + 0.5) / points;
            var angle = i * GoldenAngle + random.NextDouble() * 0.7;
            var reach = radius * (0.8 + 0.35 * random.NextDouble());
            var ring = Math.Sqrt(1 - y * y) * reach;
            return new Xyz(ring * Math.Cos(angle), Math.Max(y, -0.55) * reach, ring * Math.Sin(angle));
        })]);
    }
}
