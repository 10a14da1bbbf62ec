using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tarvolt.Engine;

/// <summary>Collects the nearest solids along a ray, each collider once.</summary>
sealed class RayCaster
{
    readonly DynamicTree _tree;
    readonly DynamicTree.RayCastFilterPre _isInMask;
    readonly DynamicTree.RayCastFilterPost _collect;
    readonly List<RayHit> _hits = [];
    readonly List<float> _distances = [];
    readonly List<IDynamicTreeProxy> _found = [];
    LayerMask _mask;
    bool _nearestOnly;

    public RayCaster(DynamicTree tree)
    {
        _tree = tree;
        _isInMask = shape => _mask.Contains(((IColliderShape)shape).Collider.GameObject.Layer);
        _collect = Collect;
    }

    public int Cast(Vector3 origin, Vector3 direction, float length, LayerMask mask, Span<RayHit> hits)
    {
        if (direction == Vector3.Zero || length <= 0f) return 0;
        Begin(mask, hits);
        _tree.RayCast(origin, direction, MathF.Min(length, float.MaxValue), _isInMask, _collect, out _, out _, out _);
        return Hand(origin, direction, hits);
    }

    /// <summary>
    /// The shapes on the mask whose boxes reach into a box, for <see cref="CastAmong"/>. Each is kept with its box in the
    /// tree, and those off the mask are left out here, so that the many rays cast among them each skip those lookups. Every
    /// shape in the solver belongs to a body, and is held as one so that casting a ray at it is a plain call.
    /// </summary>
    public void Gather(List<Candidate> shapes, JBoundingBox box, LayerMask mask)
    {
        _mask = mask;
        _found.Clear();
        _tree.Query(_found, box);
        var nodes = _tree.Nodes;
        foreach (var proxy in _found)
        {
            if (proxy is RigidBodyShape shape && _isInMask(proxy)) shapes.Add(new(shape, nodes[proxy.NodePtr].ExpandedBox));
        }

        _found.Clear();
    }

    /// <summary>
    /// As <see cref="Cast"/>, for a ray that can meet no shape but those gathered on the same mask, while the world has not
    /// moved since. Each is tested as the tree's own search would test it, box first. The search goes nearest first and
    /// this does not, which only tells when two hits lie at the very same distance: such a ray is cast through the tree
    /// after all. So is one that wants the nearest hit alone, since the search then skips boxes behind it, and a box's
    /// edge can lie a rounding error behind a hit on it.
    /// </summary>
    public int CastAmong(
        List<Candidate> shapes, Vector3 origin, Vector3 direction, float length, LayerMask mask, Span<RayHit> hits)
    {
        if (direction == Vector3.Zero || length <= 0f) return 0;
        if (hits.Length == 1) return Cast(origin, direction, length, mask, hits);
        Begin(mask, hits);
        JVector from = origin, along = direction;
        float reach = MathF.Min(length, float.MaxValue);
        foreach (ref readonly var shape in CollectionsMarshal.AsSpan(shapes))
        {
            if (!Boxes.RayEnters(shape.Box, from, along, out float enter) || enter > reach) continue;
            if (!shape.Shape.RayCast(from, along, out var normal, out float lambda) || !(lambda < reach)) continue;
            if (_distances.Contains(lambda))
            {
                _hits.Clear();
                return Cast(origin, direction, length, mask, hits);
            }

            _distances.Add(lambda);
            Collect(new DynamicTree.RayCastResult { Entity = shape.Shape, Normal = normal, Lambda = lambda });
        }

        return Hand(origin, direction, hits);
    }

    void Begin(LayerMask mask, Span<RayHit> hits)
    {
        _mask = mask;
        _nearestOnly = hits.Length == 1;
        _hits.Clear();
        _distances.Clear();
    }

    int Hand(Vector3 origin, Vector3 direction, Span<RayHit> hits)
    {
        int count = Math.Min(_hits.Count, hits.Length);
        for (int i = 0; i < count; i++) hits[i] = _hits[i] with { Point = origin + direction * _hits[i].Distance };
        _hits.Clear();
        return count;
    }

    /// <summary>Accepting a hit ends the search behind it, so hits are refused while more than one is wanted.</summary>
    bool Collect(DynamicTree.RayCastResult result)
    {
        bool startsInside = result.Normal.LengthSquared() == 0f;
        if (startsInside) return false;

        var collider = ((IColliderShape)result.Entity!).Collider;
        int place = 0;
        for (; place < _hits.Count && _hits[place].Distance <= result.Lambda; place++)
        {
            if (_hits[place].Collider == collider) return false;
        }

        for (int farther = _hits.Count - 1; farther >= place; farther--)
        {
            if (_hits[farther].Collider == collider) _hits.RemoveAt(farther);
        }

        _hits.Insert(place, new RayHit(collider, default, result.Normal, result.Lambda));
        return _nearestOnly;
    }

    /// <summary>A shape that a ray among those nearby may meet, and its box in the tree.</summary>
    public readonly record struct Candidate(RigidBodyShape Shape, TreeBox Box);
}
