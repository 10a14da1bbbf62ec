using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarvolt.Engine;

/// <summary>
/// Solid triangles for roads and walls; no body is moved by it. A triangle's front is <c>cross(b - a, c - a)</c>, and
/// everything passes through its back. Corners at exactly the same place are welded, so that nothing catches on a seam.
/// </summary>
public sealed class MeshCollider : Collider
{
    JBoundingBox _localBox;
    Vector3 _builtScale;
    bool _isBuilt;

    public IReadOnlyList<Vector3> Vertices
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    /// <summary>Three indices for each triangle.</summary>
    public IReadOnlyList<int> Triangles
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    /// <summary>Counts the times its triangles have been placed, so that what was found among them can be kept.</summary>
    internal int Placings { get; private set; }

    internal override void LeaveSolver()
    {
        DropSceneryTwin();
        _isBuilt = false;
    }

    private protected override void Place()
    {
        Placings++;
        if (_builtScale != Transform.WorldScale) LeaveSolver();
        var twin = PlaceSceneryTwin();
        if (!_isBuilt) Build(twin);

        var box = JBoundingBox.CreateTransformed(_localBox, JMatrix.CreateFromQuaternion(twin.Orientation));
        WorldBox = new JBoundingBox(box.Min + twin.Position, box.Max + twin.Position);
    }

    void Build(RigidBody twin)
    {
        _isBuilt = true;
        _builtScale = Transform.WorldScale;
        var triangles = new JTriangle[Triangles.Count / 3];
        for (int i = 0; i < triangles.Length; i++)
            triangles[i] = new JTriangle(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));

        var mesh = new TriangleMesh(triangles.AsSpan(), ignoreDegenerated: true);
        _localBox = mesh.Vertices.IsEmpty ? default : JBoundingBox.CreateFromPoints(mesh.Vertices.ToArray());
        for (int i = 0; i < mesh.Indices.Length; i++)
            twin.AddShape(new MeshTriangle(this, mesh, i), MassInertiaUpdateMode.Preserve);
    }

    JVector Corner(int index) => Vertices[Triangles[index]] * _builtScale;

    void Reshape<T>(ref T setting, T value)
    {
        LeaveSolver();
        Change(ref setting, value);
    }
}
