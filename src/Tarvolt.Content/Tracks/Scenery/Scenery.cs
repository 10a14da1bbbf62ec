using System.Runtime.CompilerServices;

namespace Tarvolt.Content;

/// <summary>
/// Collects everything that a track shows, merges it into chunks that can be culled, and puts those into the scene.
/// </summary>
sealed class Scenery
{
    readonly Dictionary<(SceneryLayer Layer, int X, int Z), List<Copy>> _cells = [];
    readonly ConditionalWeakTable<Shape, Mesh> _welded = [];
    readonly ConditionalWeakTable<Shape, Mesh> _coarse = [];
    readonly List<(MovingPart Part, Matrix4x4 Placement)> _moving = [];
    Chunk[] _chunks = [];

    /// <summary>Adds a shape that was modelled where it stands.</summary>
    public void Add(SceneryLayer layer, Shape shape)
    {
        if (shape.TriangleCount > 0) Add(layer, shape, Matrix4x4.Identity, (shape.Min + shape.Max) / 2);
    }

    /// <summary>Adds a copy of a model. It is welded once, however often it is placed.</summary>
    public void Add(SceneryLayer layer, Shape model, Matrix4x4 placement) => Add(layer, model, placement, placement.Translation);

    public void Add(MovingPart part, Matrix4x4 placement) => _moving.Add((part, placement));

    public void Merge()
    {
        _chunks = [.. _cells.SelectMany(cell => ChunksOf(cell.Key.Layer, cell.Value))];
        _cells.Clear();
        _welded.Clear();
        _coarse.Clear();
    }

    public void Build(GameObject parent)
    {
        foreach (var (layer, mesh, nearest, furthest) in _chunks)
        {
            var renderer = parent.AddModel(layer.Name, mesh, layer.Material).Require<MeshRenderer>();
            (renderer.CastsShadow, renderer.MinDistance, renderer.MaxDistance) = (layer.CastsShadow, nearest, furthest);
        }

        foreach (var (part, placement) in _moving)
        {
            Matrix4x4.Decompose(placement, out var scale, out var rotation, out var position);
            var mount = parent.AddChild("Moving");
            mount.Transform.Place(position, rotation);
            mount.Transform.LocalScale = scale;
            part.Build(mount);
        }
    }

    /// <summary>A cell's chunk, or a near and a far one where the layer has coarser copies for the distance.</summary>
    static IEnumerable<Chunk> ChunksOf(SceneryLayer layer, List<Copy> copies)
    {
        float nearest = Math.Min(layer.FarFrom, layer.MaxDistance);
        yield return new Chunk(layer, Join(layer.Name, [.. copies.Select(copy => (copy.Near, copy.Placement))]), 0, nearest);
        if (nearest == layer.MaxDistance) yield break;

        var far = Join(layer.Name + " (far)", [.. copies.Select(copy => (copy.Far, copy.Placement))]);
        yield return new Chunk(layer, far, nearest, layer.MaxDistance);
    }

    static Mesh Join(string name, List<(Mesh Mesh, Matrix4x4 Placement)> copies)
    {
        List<int> indices = [];
        int first = 0;
        foreach (var (mesh, _) in copies)
        {
            foreach (int index in mesh.Indices) indices.Add(first + index);
            first += mesh.Positions.Length;
        }

        // Colliders are made from the road's own geometry, so the renderer is the only reader of a chunk.
        return new Mesh
        {
            Name = name,
            IsDrawnOnly = true,
            Indices = [.. indices],
            Positions = Gather((mesh, placement) =>
                Array.ConvertAll(mesh.Positions, point => Vector3.Transform(point, placement))),
            Normals = Gather((mesh, placement) =>
                Array.ConvertAll(mesh.Normals, way => Vector3.TransformNormal(way, placement).Normalized)),
            Uvs = Gather((mesh, _) => mesh.Uvs),
            Colors = Gather((mesh, _) => mesh.Colors),
            Finishes = Gather((mesh, _) => mesh.Finishes),
        };

        T[] Gather<T>(Func<Mesh, Matrix4x4, T[]> values) =>
            copies.SelectMany(copy => values(copy.Mesh, copy.Placement)).ToArray();
    }

    void Add(SceneryLayer layer, Shape shape, Matrix4x4 placement, Vector3 centre)
    {
        var cell = (layer, Scalar.FloorToInt(centre.X / layer.CellSize), Scalar.FloorToInt(centre.Z / layer.CellSize));
        _cells.TryAdd(cell, []);

        // Welding at once lets go of the shape, which takes three times the memory of its mesh.
        var near = _welded.GetValue(shape, model => model.ToMesh(layer.Name));
        var far = layer.FarFrom < layer.MaxDistance
            ? _coarse.GetValue(shape, model => model.Simplified(layer.FarCoarseness).ToMesh(layer.Name + " (far)"))
            : near;
        _cells[cell].Add(new Copy(near, far, placement));
    }

    readonly record struct Copy(Mesh Near, Mesh Far, Matrix4x4 Placement);

    readonly record struct Chunk(SceneryLayer Layer, Mesh Mesh, float MinDistance, float MaxDistance);
}
