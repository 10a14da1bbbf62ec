using Jitter2.Collision;

namespace Tarvolt.Engine;

/// <summary>Finds how far a fast solid can travel before it strikes something.</summary>
sealed class ImpactFinder
{
    /// <summary>The probe is this much thinner than the solid: it ends in a real contact, and skims what it rests on.</summary>
    const float Bite = 0.03f;

    readonly DynamicTree _tree;
    readonly DynamicTree.SweepCastFilterPre _canStrike;
    readonly DynamicTree.SweepCastFilterPost _isAhead = static result => result.Lambda > 0f;
    Collider? _solid;
    Vector3 _travel;

    public ImpactFinder(PhysicsWorld world, DynamicTree tree)
    {
        _tree = tree;
        _canStrike = shape => world.CanMeet(_solid!, ((IColliderShape)shape).Collider) && !FacesAway(shape);
    }

    /// <summary>The part of the travel that is free, 0..1.</summary>
    public float FreeFraction(ConvexCollider solid, Vector3 travel)
    {
        // So short a move leaves it overlapping whatever it meets, where the solver finds it.
        if (travel.Length() < solid.InnerRadius) return 1f;

        _solid = solid;
        _travel = travel;
        float radius = MathF.Max(solid.InnerRadius - Bite, solid.InnerRadius / 2f);
        bool strikes = _tree.SweepCastSphere(
            radius, solid.PlacedCentre, travel, 1f, _canStrike, _isAhead, out _, out _, out _, out _, out float fraction);
        return strikes ? fraction : 1f;
    }

    bool FacesAway(IDynamicTreeProxy shape) =>
        shape is MeshTriangle triangle && Vector3.Dot(triangle.WorldNormal, _travel) >= 0f;
}
