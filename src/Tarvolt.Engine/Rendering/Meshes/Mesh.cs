namespace Tarvolt.Engine;

/// <summary>
/// Triangles to draw. Only positions and indices are required; a triangle faces the way cross(b - a, c - a) points.
/// </summary>
public sealed class Mesh : Asset
{
    Bounds _bounds;
    int _boundsVersion = -1;

    public Vector3[] Positions { get; set => Replace(ref field, value); } = [];

    /// <summary>Straight up when empty.</summary>
    public Vector3[] Normals { get; set => Replace(ref field, value); } = [];

    /// <summary>(0, 0) is a texture's top left corner.</summary>
    public Vector2[] Uvs { get; set => Replace(ref field, value); } = [];

    /// <summary>White when empty. Under car paint, alpha is 1 where the paint goes.</summary>
    public Color[] Colors { get; set => Replace(ref field, value); } = [];

    public SurfaceFinish[] Finishes { get; set => Replace(ref field, value); } = [];
    public int[] Indices { get; set => Replace(ref field, value); } = [];

    /// <summary>Goes up with every change, so that a copy can tell that it is stale.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds
    {
        get
        {
            if (_boundsVersion == Version) return _bounds;
            _boundsVersion = Version;
            return _bounds = Bounds.Around(Positions);
        }
    }

    /// <summary>Call after writing into the arrays.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Gives each vertex the average direction of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var normals = Normals.Length == Positions.Length ? Normals : new Vector3[Positions.Length];
        Array.Clear(normals);
        for (int i = 0; i + 2 < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        foreach (ref var normal in normals.AsSpan()) normal = normal == Vector3.Zero ? Vector3.Up : Vector3.Normalize(normal);
        Normals = normals;
    }

    public Vertex VertexAt(int index) => new(
        Positions[index],
        index < Normals.Length ? Normals[index] : Vector3.Up,
        index < Uvs.Length ? Uvs[index] : default,
        index < Colors.Length ? Colors[index] : Color.White,
        index < Finishes.Length ? Finishes[index] : default);

    void Replace<T>(ref T[] stored, T[] value)
    {
        stored = value;
        MarkChanged();
    }
}
