/*
 * Hands out a ground preset and the friction and speed that follow from it. The overloads with a
 * position go through the virtual GetProps, so a subclass can vary the ground from place to place.
 */
namespace Tarvolt.Game;

/// <summary>Tells the wheels what kind of ground the collider on the same object is.</summary>
public class GroundSurface : Component
{
    public GroundSurfacePreset? props;

    Collider? _col;

    public GroundSurfacePreset GetProps() => props ??= new GroundSurfacePreset();

    public virtual GroundSurfacePreset GetProps(Vector3 pos) => GetProps();

    public float GetFriction() => GetFriction(GetProps());

    public float GetFriction(Vector3 pos) => GetFriction(GetProps(pos));

    /// <summary>
    /// A collider without a material counts as 1; without a collider the preset's own friction is
    /// used.
    /// </summary>
    public float GetFriction(GroundSurfacePreset ground) =>
        ground.useColliderFriction && _col.Exists() ? _col.Material?.Friction ?? 1f : ground.friction;

    public float GetSpeed() => GetSpeed(GetProps());

    public float GetSpeed(Vector3 pos) => GetSpeed(GetProps(pos));

    public float GetSpeed(GroundSurfacePreset ground) => ground.speed;

    protected override void OnCreate() => _col = Get<Collider>();
}
