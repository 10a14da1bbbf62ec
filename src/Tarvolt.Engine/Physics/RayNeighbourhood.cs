using Jitter2.LinearMath;

namespace Tarvolt.Engine;

/// <summary>
/// The solids around a place, found once, so that many short rays there need not each search the whole world: a kart
/// casts eight a step under its wheels. Its rays find exactly what <see cref="Physics.CastRay(Vector3, Vector3, float,
/// LayerMask, Span{RayHit})"/> would; one that leaves the neighbourhood is cast the ordinary way. Gather it anew before
/// each use, since it does not follow the world.
/// </summary>
public sealed class RayNeighbourhood
{
    /// <summary>A triangle takes a ray that passes just outside its edge, so shapes a little way off are gathered too.</summary>
    const float Margin = 0.1f;

    readonly List<RayCaster.Candidate> _shapes = [];
    Vector3 _min, _max;
    LayerMask _mask;

    /// <summary>Finds the solids on the layers in a box, which the rays to be cast should lie within.</summary>
    public void Gather(Vector3 min, Vector3 max, LayerMask mask)
    {
        Physics.World.AdmitNewcomers();
        (_min, _max, _mask) = (min, max, mask);
        _shapes.Clear();
        Physics.World.Rays.Gather(_shapes, new JBoundingBox(_min - new Vector3(Margin), _max + new Vector3(Margin)), mask);
    }

    /// <inheritdoc cref="Physics.CastRay(Vector3, Vector3, float, LayerMask, Span{RayHit})"/>
    public int CastRay(Vector3 origin, Vector3 direction, float length, Span<RayHit> hits)
    {
        var unit = direction.Normalized;
        return Holds(origin) && Holds(origin + unit * length)
            ? Physics.World.Rays.CastAmong(_shapes, origin, unit, length, _mask, hits)
            : Physics.CastRay(origin, direction, length, _mask, hits);
    }

    bool Holds(Vector3 point) => Vector3.Clamp(point, _min, _max) == point;
}
