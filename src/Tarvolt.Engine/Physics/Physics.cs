namespace Tarvolt.Engine;

/// <summary>The run's physics world, as the game sees it: its layers and the questions that can be put to it.</summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    static PhysicsWorld? _world;

    static Physics() => Run.OnReset(() =>
    {
        _world?.Dispose();
        _world = null;
    });

    public static LayerMatrix Layers => World.Layers;

    /// <summary>Of every body's pose and velocity: equal in two runs exactly when they have gone the same way.</summary>
    public static ulong StateHash => World.StateHash();

    internal static PhysicsWorld World => _world ??= new PhysicsWorld();

    /// <summary>The nearest solid along a ray. Rays pass through triggers, back faces and a solid that they start in.</summary>
    public static bool CastRay(Vector3 origin, Vector3 direction, float length, LayerMask mask, out RayHit hit)
    {
        hit = default;
        return CastRay(origin, direction, length, mask, new Span<RayHit>(ref hit)) > 0;
    }

    /// <summary>Fills <paramref name="hits"/> with the nearest solids along a ray, nearest first, and counts them.</summary>
    public static int CastRay(Vector3 origin, Vector3 direction, float length, LayerMask mask, Span<RayHit> hits)
    {
        World.AdmitNewcomers();
        return World.Rays.Cast(origin, direction.Normalized, length, mask, hits);
    }

    public static bool CastLine(Vector3 from, Vector3 to, LayerMask mask, out RayHit hit) =>
        CastRay(from, to - from, Vector3.Distance(from, to), mask, out hit);

    /// <summary>
    /// Fills <paramref name="found"/> with the solids and triggers in a sphere, oldest first, and counts them.
    /// </summary>
    public static int FindInSphere(Vector3 centre, float radius, LayerMask mask, Span<Collider> found)
    {
        World.FollowTransforms();
        return World.Overlaps.FindInSphere(centre, radius, mask, found);
    }

    internal static void Step(float seconds) => _world?.Step(seconds);
}
