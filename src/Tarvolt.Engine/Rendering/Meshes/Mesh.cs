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

    /// <summary>
    /// Set on a mesh that only the renderer reads, such as merged scenery: once the device holds its copy, the vertex arrays
    /// are let go and that copy is kept until the scene goes. Its bounds and indices stay.
    /// </summary>
    public bool IsDrawnOnly { get; init; }

    /// <summary>True once a drawn-only mesh's vertices have gone to the device and no longer exist here.</summary>
    public bool HasLetGoOfVertices { get; private set; }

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

    /// <summary>Empties the vertex arrays of a drawn-only mesh whose copy is on the device.</summary>
    public void LetGoOfVertices()
    {
        if (!IsDrawnOnly) throw new InvalidOperationException($"{Name} is read by more than the renderer.");
        var bounds = Bounds;
        (Positions, Normals, Uvs, Colors, Finishes) = ([], [], [], [], []);
        (_bounds, _boundsVersion) = (bounds, Version);
        HasLetGoOfVertices = true;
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
