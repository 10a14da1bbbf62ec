/*
 * Turns a car into loose, burning scrap. Make first switches off the car's weapons, radar, shadow
 * and colliders, then has Throw push each wheel and the body away from the car's position. The
 * pieces become children of the car, so deactivating it after the delay removes them too.
 */
namespace Tarvolt.Game;

/// <summary>Blows a car apart: its body and wheels fly off, burn for a moment, and go with the car.</summary>
static class Wreck
{
    const float Seconds = 1.5f;
    const float BlastSpeed = 10f;
    const float ColliderShrink = 1.2f;

    static readonly ContactMaterial Scrap = new(Friction: 0.8f, Bounce: 0.35f);

    public static void Make(Kart kart, CarPropsComponent parts)
    {
        var car = kart.Transform;
        kart.rotator.GameObject.Get<GhostCloak>()?.Lift();
        parts.weaponController.SetActive(false);
        parts.radarCol.SetActive(false);
        parts.shadow.SetActive(false);
        parts.refColliders.Enabled = parts.kartBoxCollider.Enabled = false;
        // Kinematic, so that forces no longer move the car's own body while the pieces fly.
        kart.rb.IsKinematic = true;

        foreach (var wheel in kart.wheels)
        {
            wheel.Enabled = false;
            Throw(wheel.visualWheel, wheel.visualWheel?.GameObject.GetInChildren<MeshRenderer>(), car);
        }

        Throw(kart.visualHolder, parts.bodyMesh, car);
        kart.visualHolder = null;

        Pools.Get(DefinedPoolName.COLLIDE_HIT).Take(CombatEffects.CarExplosion, car.Position);
        // Hung on the body mesh so that the flames travel with it.
        parts.particleBurning.Transform.SetParent(parts.bodyMesh.Transform);
        parts.particleBurning.SetActive(true);
        kart.After(Seconds, () => kart.SetActive(false));
    }

    static void Throw(Transform? piece, MeshRenderer? look, Transform car)
    {
        if (!piece.Exists() || look?.Mesh is not { } mesh) return;

        // No piece may hang from another, and all must still go when the car does.
        piece.SetParent(car);
        var body = piece.GameObject.GetOrAdd<Body>();
        (body.Mass, body.IsSwept) = (1f, true);

        // The collider is measured in the piece's space, so the mesh's bounds go through the world
        // and back into the piece.
        Matrix4x4.Invert(piece.LocalToWorld, out var toPiece);
        var bounds = mesh.Bounds.Transformed(look.Transform.LocalToWorld * toPiece);
        // Extents are half sizes: 1.2 gives a full 2.4, which shrinks to 2.
        var box = piece.GameObject.Add<BoxCollider>();
        (box.Centre, box.Size, box.Material) = (bounds.Center, bounds.Extents * 2f / ColliderShrink, Scrap);

        body.Blast(BlastSpeed, car.Position, radius: Rng.Range(3, 6), lift: Rng.Range(3, 7));
    }
}
