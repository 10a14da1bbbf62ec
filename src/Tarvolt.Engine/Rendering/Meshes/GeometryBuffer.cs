using System.Runtime.InteropServices;

namespace Tarvolt.Engine;

/// <summary>Triangles gathered for one drawing, in storage that is used again for the next.</summary>
/// <param name="vertexRoom">Vertices it has room for before it grows; there are half as many again indices.</param>
public sealed class GeometryBuffer(int vertexRoom = 0)
{
    readonly List<Vertex> _vertices = new(vertexRoom);
    readonly List<int> _indices = new(vertexRoom * 3 / 2);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>A rectangle that shows the whole texture; the two arms reach from its centre to its edges.</summary>
    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        AddEdge(centre - right + up, centre + right + up, 0f, color, joinToPrevious: false);
        AddEdge(centre - right - up, centre + right - up, 1f, color, joinToPrevious: true);
    }

    /// <summary>One rung of a ribbon: the texture's row <paramref name="v"/>, from its left edge to its right.</summary>
    public void AddEdge(Vector3 left, Vector3 right, float v, Color color, bool joinToPrevious)
    {
        int next = _vertices.Count;
        _vertices.Add(new Vertex(left, Vector3.Up, new Vector2(0f, v), color));
        _vertices.Add(new Vertex(right, Vector3.Up, new Vector2(1f, v), color));
        if (!joinToPrevious) return;
        ReadOnlySpan<int> quad = [next - 2, next - 1, next + 1, next - 2, next + 1, next];
        _indices.AddRange(quad);
    }

    public void AddMesh(Mesh mesh, in Matrix4x4 placement, Color tint)
    {
        foreach (int index in mesh.Indices) _indices.Add(_vertices.Count + index);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var vertex = mesh.VertexAt(i);
            _vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, placement),
                Color = vertex.Color * tint,
            });
        }
    }
}
