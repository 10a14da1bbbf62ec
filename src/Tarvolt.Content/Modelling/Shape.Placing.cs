namespace Tarvolt.Content;

// Moving, bending and repeating. Calls apply in the order written, and turn and scale about the origin.
public sealed partial class Shape
{
    public Shape At(double x, double y, double z) => At(new Xyz(x, y, z));

    public Shape At(Xyz offset) => Change(corner => corner with { Position = corner.Position + offset.Vector });

    /// <summary>Turns about z, then x, then y. Positive x tips the top forwards, y turns right, z tips the top left.</summary>
    public Shape Turn(double x, double y, double z) => Transformed(
        Matrix4x4.CreateFromYawPitchRoll((float)double.DegreesToRadians(y), (float)double.DegreesToRadians(x),
            (float)double.DegreesToRadians(z)));

    public Shape Turn(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Lays a standing shape down with its top towards +x: axles, wheels.</summary>
    public Shape AlongX() => Turn(0, 0, -90);

    /// <summary>Lays a standing shape down with its top towards +z: barrels, missiles, lamps.</summary>
    public Shape AlongZ() => Turn(90, 0, 0);

    public Shape Scale(double factor) => Scale(factor, factor, factor);

    public Shape Scale(double x, double y, double z) => Transformed(Matrix4x4.CreateScale(new Xyz(x, y, z).Vector));

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Change(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Direction(Vector3.TransformNormal(corner.Normal, forNormals), corner.Normal),
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Moves every point as told, and shades the result afresh: tapers, bends, dents.</summary>
    public Shape Deform(Func<Vector3, Xyz> move) => Change(corner => corner with { Position = move(corner.Position) }).Smooth();

    /// <summary>Pushes the points about at random, without tearing the surface: foliage, cliffs, clouds.</summary>
    public Shape Roughen(double amount, int seed)
    {
        var random = new Random(seed);
        var pushes = new Dictionary<Vector3, Vector3>();
        return Deform(point =>
        {
            var push = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
            pushes.TryAdd(WeldKey(point), push * (float)amount);
            return point + pushes[WeldKey(point)];
        }).Flat();
    }

    /// <summary>The shape and its reflection on the other side of x = 0.</summary>
    public Shape Mirrored() => this + Scale(-1, 1, 1);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Ring(int count) => Many(count, i => Turn(0, 360.0 * i / count, 0));

    /// <summary>Copies a step apart, centred on where the shape is.</summary>
    public Shape Row(int count, Xyz step) => Many(count, i => At(step.Vector * (i - (count - 1) / 2f)));

    /// <summary>Inside out.</summary>
    public Shape Flipped() => Change(corner => corner with { Normal = -corner.Normal }).Rewound();

    /// <summary>Seen from both sides: leaves, cloth, sails.</summary>
    public Shape TwoSided() => this + Flipped();

    Shape Rewound()
    {
        var corners = (Corner[])Corners.Clone();
        for (var i = 0; i < corners.Length; i += 3) (corners[i + 1], corners[i + 2]) = (corners[i + 2], corners[i + 1]);
        return new Shape(corners);
    }
}
