using System.Runtime.CompilerServices;

namespace Tarvolt.Content;

/// <summary>
/// Collects everything that a track shows, merges it into chunks that can be culled, and puts those into the scene.
/// </summary>
sealed class Scenery
{
    readonly Dictionary<(SceneryLayer Layer, int X, int Z), List<(Mesh Mesh, Matrix4x4 Placement)>> _cells = [];
    readonly ConditionalWeakTable<Shape, Mesh> _welded = [];
    readonly List<(MovingPart Part, Matrix4x4 Placement)> _moving = [];
    (SceneryLayer Layer, Mesh Mesh)[] _chunks = [];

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
        _chunks = [.. _cells.Select(cell => (cell.Key.Layer, Join(cell.Key.Layer.Name, cell.Value)))];
        _cells.Clear();
        _welded.Clear();
    }

    public void Build(GameObject parent)
    {
        foreach (var (layer, mesh) in _chunks)
        {
            var renderer = parent.AddModel(layer.Name, mesh, layer.Material).Require<MeshRenderer>();
            (renderer.CastsShadow, renderer.MaxDistance) = (layer.CastsShadow, layer.MaxDistance);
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
        _cells[cell].Add((_welded.GetValue(shape, model => model.ToMesh(layer.Name)), placement));
    }
}
