using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarvolt.Engine;

/// <summary>Tests whether shapes overlap, for triggers and for blasts.</summary>
sealed class OverlapFinder(DynamicTree tree, List<Collider> colliders)
{
    readonly List<IDynamicTreeProxy> _nearby = [];
    JBoundingBox _nearbyBox;
    bool _hasNearby;

    /// <summary>
    /// While the world stands still, as it does while triggers are gathered, a shape held against a road, its verges and
    /// its walls in turn finds the triangles round it once.
    /// </summary>
    public bool KeepsNearby
    {
        get;
        set => (field, _hasNearby) = (value, false);
    }

    public int FindInSphere(Vector3 centre, float radius, LayerMask mask, Span<Collider> found)
    {
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, 0f));
        var reach = new Vector3(radius);
        var probe = new Probe(centre, Quaternion.Identity, default, new JBoundingBox(centre - reach, centre + reach));
        int count = 0;
        foreach (var collider in colliders)
        {
            if (count == found.Length) break;
            if (mask.Contains(collider.GameObject.Layer) && Overlaps(sphere, probe, collider)) found[count++] = collider;
        }

        return count;
    }

    /// <summary>True also when a swept body took one of them through the other during the last step.</summary>
    public bool Overlap(ConvexCollider collider, Collider other)
    {
        var wayBack = SweepOf(other) - SweepOf(collider);
        if (wayBack == Vector3.Zero && other is ConvexCollider convex && BallAndBox.Overlap(collider, convex) is { } settled) return settled;

        var box = Stretched(collider.WorldBox, wayBack);
        return Overlaps(collider.Primitive, new Probe(collider.PlacedCentre, collider.PlacedRotation, wayBack, box), other);
    }

    public static Vector3 SweepOf(Collider collider) => collider.Carrier?.Sweep ?? default;

    /// <summary>The box grown along a path, to hold a shape everywhere on it.</summary>
    public static JBoundingBox Stretched(JBoundingBox box, Vector3 path)
    {
        box.Min += (JVector)Vector3.Min(path, Vector3.Zero);
        box.Max += (JVector)Vector3.Max(path, Vector3.Zero);
        return box;
    }

    bool Overlaps<T>(in T shape, in Probe probe, Collider other) where T : ISupportMappable
    {
        if (Boxes.Apart(probe.Box, other.WorldBox)) return false;
        if (other is ConvexCollider convex)
            return Meets(shape, probe, convex.Primitive, convex.PlacedCentre, convex.PlacedRotation);

        FindNearby(probe.Box);
        foreach (var candidate in _nearby)
        {
            if (candidate is not MeshTriangle triangle || triangle.Collider != other) continue;
            if (Meets(shape, probe, triangle, triangle.RigidBody.Position, triangle.RigidBody.Orientation)) return true;
        }

        return false;
    }

    void FindNearby(JBoundingBox box)
    {
        if (_hasNearby && box.Min == _nearbyBox.Min && box.Max == _nearbyBox.Max) return;
        _nearby.Clear();
        tree.Query(_nearby, box);
        (_nearbyBox, _hasNearby) = (box, KeepsNearby);
    }

    static bool Meets<T>(in T shape, in Probe probe, ISupportMappable other, JVector position, JQuaternion rotation)
        where T : ISupportMappable
    {
        if (NarrowPhase.Overlap(shape, other, probe.Rotation, rotation, probe.Position, position)) return true;
        if (probe.Path == Vector3.Zero) return false;

        bool crosses = NarrowPhase.Sweep(
            shape, other, probe.Rotation, rotation, probe.Position, position, probe.Path, JVector.Zero,
            out _, out _, out _, out float fraction);
        return crosses && fraction <= 1f;
    }

    /// <summary>Where a shape stands, the path along which it is also tested, and a box round both.</summary>
    readonly record struct Probe(Vector3 Position, Quaternion Rotation, Vector3 Path, JBoundingBox Box);
}
