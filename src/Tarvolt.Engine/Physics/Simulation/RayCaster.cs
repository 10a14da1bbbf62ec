using Jitter2.Collision;

namespace Tarvolt.Engine;

/// <summary>Collects the nearest solids along a ray, each collider once.</summary>
sealed class RayCaster
{
    readonly DynamicTree _tree;
    readonly DynamicTree.RayCastFilterPre _isInMask;
    readonly DynamicTree.RayCastFilterPost _collect;
    readonly List<RayHit> _hits = [];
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
        _mask = mask;
        _nearestOnly = hits.Length == 1;
        _tree.RayCast(origin, direction, MathF.Min(length, float.MaxValue), _isInMask, _collect, out _, out _, out _);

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
}
