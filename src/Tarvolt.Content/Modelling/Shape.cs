namespace Tarvolt.Content;

/// <summary>
/// A piece of a model: coloured triangles that never change. Make one from a solid or a sweep, place and colour it with
/// chained calls, join pieces with +, and finish with <see cref="ToMesh"/>. Metres and degrees; x right, y up, z forward.
/// </summary>
public sealed partial class Shape
{
    const float SmallestArea = 1e-14f;

    Shape(Corner[] corners) => Corners = corners;

    public static Shape Empty { get; } = new([]);

    public int TriangleCount => Corners.Length / 3;

    /// <summary>Three points to a triangle, for colliders.</summary>
    public IEnumerable<Vector3> Points => Corners.Select(corner => corner.Position);

    public Vector3 Min => Points.Aggregate(Vector3.Min);

    public Vector3 Max => Points.Aggregate(Vector3.Max);

    /// <summary>The space enclosed, which is negative for a solid that is inside out.</summary>
    public float Volume => Corners.Chunk(3).Sum(t => Vector3.Dot(t[0].Position - Corners[0].Position, AreaOf(t))) / 3;

    Corner[] Corners { get; }

    public static Shape operator +(Shape a, Shape b) => new([.. a.Corners, .. b.Corners]);

    /// <summary>Joins any number of shapes with one copy, where a chain of + would make many.</summary>
    public static Shape Merge(params IEnumerable<Shape> shapes) => new([.. shapes.SelectMany(shape => shape.Corners)]);

    /// <summary>Joins the shapes made for 0, 1, 2 and so on.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Merge(Enumerable.Range(0, count).Select(make));

    /// <summary>Flat-shaded triangles, each seen from the side that cross(b - a, c - a) points to.</summary>
    public static Shape FromTriangles(IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> triangles)
    {
        var corners = new List<Corner>();
        foreach (var (a, b, c) in triangles) AddTriangle(corners, new Corner(a), new Corner(b), new Corner(c));
        return new Shape([.. corners]);
    }

    /// <summary>Drops the faces that a test of (centre, normal) picks: undersides and buried ends that nobody sees.</summary>
    public Shape Without(Func<Vector3, Vector3, bool> isHidden) =>
        new([.. Corners.Chunk(3).Where(face => !isHidden(CentreOf(face), NormalOf(face))).SelectMany(face => face)]);

    public Shape WithoutUnderside() => Without((_, normal) => normal.Y < -0.95f);

    /// <summary>Sorts the faces into square cells of the ground, so that large scenery can be culled piece by piece.</summary>
    public IEnumerable<Shape> Chunks(float cellSize) => Corners.Chunk(3)
        .GroupBy(face => (MathF.Floor(CentreOf(face).X / cellSize), MathF.Floor(CentreOf(face).Z / cellSize)))
        .Select(cell => new Shape([.. cell.SelectMany(face => face)]));

    /// <summary>Welds equal corners into an indexed mesh.</summary>
    public Mesh ToMesh(string name)
    {
        var welded = new Dictionary<Corner, int>();
        var indices = Array.ConvertAll(Corners, c => welded.TryAdd(c, welded.Count) ? welded.Count - 1 : welded[c]);
        var vertices = new Corner[welded.Count];
        foreach (var (vertex, index) in welded) vertices[index] = vertex;

        // Car paint reads the alpha as its mask, so beside bodywork everything else must be zero.
        var masked = Array.Exists(vertices, vertex => vertex.IsBodywork);
        return new Mesh
        {
            Name = name,
            Indices = indices,
            Positions = Array.ConvertAll(vertices, vertex => vertex.Position),
            Normals = Array.ConvertAll(vertices, vertex => vertex.Normal),
            Uvs = Array.ConvertAll(vertices, vertex => vertex.Uv),
            Colors = Array.ConvertAll(vertices, v => masked ? v.Color with { A = v.IsBodywork ? 1 : 0 } : v.Color),
            Finishes = Array.ConvertAll(vertices, vertex => new SurfaceFinish(vertex.Glow, vertex.Gloss)),
        };
    }

    Shape Change(Func<Corner, Corner> change) => new(Array.ConvertAll(Corners, corner => change(corner)));

    /// <summary>Changes every corner, knowing the centre and normal of the face it belongs to.</summary>
    Shape ChangeByFace(Func<Corner, Vector3, Vector3, Corner> change)
    {
        var changed = new Corner[Corners.Length];
        for (var first = 0; first < changed.Length; first += 3)
        {
            var face = Corners.AsSpan(first, 3);
            Vector3 centre = CentreOf(face), normal = NormalOf(face);
            for (var i = 0; i < 3; i++) changed[first + i] = change(face[i], centre, normal);
        }
        return new Shape(changed);
    }

    // Sweeps collapse to a point at poles and tips; the triangles without area that this leaves are dropped here.
    static void AddTriangle(List<Corner> corners, Corner a, Corner b, Corner c)
    {
        var area = AreaOf([a, b, c]);
        if (area.LengthSquared() < SmallestArea) return;

        var normal = Vector3.Normalize(area);
        corners.AddRange([a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal }]);
    }

    static Vector3 AreaOf(ReadOnlySpan<Corner> face) =>
        Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position) / 2;

    static Vector3 NormalOf(ReadOnlySpan<Corner> face) => Direction(AreaOf(face), face[0].Normal);

    static Vector3 CentreOf(ReadOnlySpan<Corner> face) => (face[0].Position + face[1].Position + face[2].Position) / 3;

    static Vector3 Direction(Vector3 vector, Vector3 fallback) => vector.Length() > 0 ? Vector3.Normalize(vector) : fallback;

    readonly record struct Corner(Vector3 Position)
    {
        public Vector3 Normal { get; init; }
        public Vector2 Uv { get; init; }
        public bool IsUvPinned { get; init; }
        public Color Color { get; init; } = Color.White;
        public float Glow { get; init; }
        public float Gloss { get; init; }
        public bool IsBodywork { get; init; }

        // Place and direction tell nearly all corners apart, and hashing the rest would double the time that welding takes.
        public override int GetHashCode() =>
            HashCode.Combine(Position.X, Position.Y, Position.Z, Normal.X + 3 * Normal.Y + 7 * Normal.Z);
    }
}
