using Jitter2.Collision.Shapes;

namespace Tarvolt.Engine;

/// <summary>
/// Settles whether a ball and a box overlap by the distance between them, which costs a fraction of the general search.
/// A pair within a hair of touching is left to that search, so that both ways always give the same answer.
/// </summary>
static class BallAndBox
{
    /// <summary>Well beyond the general search's own tolerance of a tenth of a millimetre.</summary>
    const float Hair = 1e-3f;

    /// <summary>Null unless one is a ball and the other a box, and the answer is clear.</summary>
    public static bool? Overlap(ConvexCollider a, ConvexCollider b) => (a, b) switch
    {
        (SphereCollider ball, BoxCollider box) => Settle(ball, box),
        (BoxCollider box, SphereCollider ball) => Settle(ball, box),
        _ => null,
    };

    static bool? Settle(SphereCollider ball, BoxCollider box)
    {
        var halfSize = (Vector3)((BoxShape)box.Primitive).Size * 0.5f;
        var centre = Vector3.Transform(ball.PlacedCentre - box.PlacedCentre, Quaternion.Conjugate(box.PlacedRotation));
        float gap = Vector3.Distance(Vector3.Clamp(centre, -halfSize, halfSize), centre) - ((SphereShape)ball.Primitive).Radius;
        return gap < -Hair || gap > Hair ? gap < 0f : null;
    }
}
