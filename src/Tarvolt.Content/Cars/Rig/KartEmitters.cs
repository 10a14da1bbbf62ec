/*
 * Sets up the particle emitters of a kart, one method to an effect. KartParticles passes these
 * methods to its Emitter helper, which runs them on a newly added emitter. Each starts with Set,
 * for a steady stream, or Once, for a single burst, and then adds what is its own. That order
 * matters, because Set also writes defaults that a method may override.
 */
using static Tarvolt.Content.Inks;

namespace Tarvolt.Content;

/// <summary>
/// The look of each of a kart's emitters. Most ride with the kart or inherit its speed: at 30 metres a second, anything
/// left behind is past the camera before it has been seen.
/// </summary>
static class KartEmitters
{
    const float SeenWithin = 70f;

    /// <summary>
    /// With 0.92 of the kart's speed, smoke released at 30 metres a second drops back by 2.4 a
    /// second besides its own speed, so it trails off instead of vanishing at once. Negative
    /// gravity makes it rise.
    /// </summary>
    public static void Exhaust(ParticleEmitter smoke)
    {
        Set(smoke, Smoke, rate: 12f, lifetime: (0.25f, 0.4f), speed: (1f, 2f), size: (0.1f, 0.14f));
        (smoke.Growth, smoke.Gravity, smoke.InheritedVelocity) = (3f, -1.5f, 0.92f);
        smoke.StartColor = Color.Hex(0xD8DCE6, 0.3f);
        // Replaces the SeenWithin that Set has just written, so it has to stay below that call.
        smoke.MaxDistance = 30f;
    }

    public static void Backfire(ParticleEmitter flame)
    {
        Set(flame, Puff, rate: 45f, lifetime: (0.06f, 0.12f), speed: (2f, 4f), size: (0.14f, 0.2f));
        (flame.FollowsEmitter, flame.Growth, flame.ColorOverLife) = (true, 0.4f, Jet);
    }

    /// <summary>
    /// The longest tongue is 9 × 0.2 = 1.8 metres, measured from the pipe because the flame follows
    /// its emitter.
    /// </summary>
    public static void BoostFlame(ParticleEmitter flame)
    {
        Set(flame, Puff, rate: 110f, lifetime: (0.12f, 0.2f), speed: (7f, 9f), size: (0.26f, 0.4f));
        (flame.FollowsEmitter, flame.Growth, flame.ColorOverLife) = (true, 0.35f, Jet);
        (flame.Cone, flame.Facing, flame.Stretch) = ((0f, 6f), ParticleFacing.Motion, 0.03f);
    }

    /// <summary>
    /// One particle that faces the way its emitter does and, with no cone, flies straight back for
    /// 5 × 0.28 = 1.4 metres.
    /// </summary>
    public static void BoostRing(ParticleEmitter ring)
    {
        Once(ring, Ring, count: 1, lifetime: 0.28f, speed: 5f, size: 0.9f);
        (ring.FollowsEmitter, ring.Growth, ring.Cone, ring.Facing) = (true, 3.5f, 0f, ParticleFacing.Emitter);
        ring.StartColor = Color.Hex(0xFFC880);
    }

    /// <summary>
    /// No colour is chosen here; KartParticles hands the colours of the drift levels to
    /// KartEffects.
    /// </summary>
    public static void DriftSparks(ParticleEmitter sparks)
    {
        Set(sparks, Puff, rate: 130f, lifetime: (0.14f, 0.3f), speed: (5f, 9f), size: (0.04f, 0.08f));
        (sparks.FollowsEmitter, sparks.Gravity, sparks.Cone, sparks.Facing) = (true, 18f, (0f, 32f), ParticleFacing.Motion);
    }

    public static void DriftGlow(ParticleEmitter glow)
    {
        Set(glow, Twinkle, rate: 40f, lifetime: 0.08f, speed: 1f, size: (0.9f, 1.4f));
        (glow.FollowsEmitter, glow.Angle) = (true, (0f, 90f));
    }

    /// <summary>
    /// Smaller than DriftGlow at both ends of its range, 0.5 to 0.8 against 0.9 to 1.4, so the glow
    /// shows round it.
    /// </summary>
    public static void DriftCore(ParticleEmitter core)
    {
        Set(core, WhiteHot, rate: 50f, lifetime: 0.06f, speed: 1f, size: (0.5f, 0.8f));
        (core.FollowsEmitter, core.Angle) = (true, (0f, 90f));
    }

    public static void LevelFlash(ParticleEmitter flash)
    {
        Once(flash, Twinkle, count: 2, lifetime: 0.18f, speed: 0.5f, size: (0.7f, 0.9f));
        (flash.FollowsEmitter, flash.Growth, flash.Angle) = (true, 2.2f, (0f, 90f));
    }

    public static void TireSmoke(ParticleEmitter smoke)
    {
        Set(smoke, Smoke, rate: 34f, lifetime: (0.3f, 0.5f), speed: (1f, 2.2f), size: (0.25f, 0.4f));
        (smoke.Growth, smoke.InheritedVelocity, smoke.ColorOverLife) = (2.8f, 0.8f, Gradient.FadeInOut);
        smoke.StartColor = Color.Hex(0xF2EEE6, 0.3f);
    }

    public static void ImpactSparks(ParticleEmitter sparks)
    {
        Once(sparks, Puff, count: 26, lifetime: (0.2f, 0.45f), speed: (4f, 11f), size: (0.06f, 0.11f));
        (sparks.FollowsEmitter, sparks.Gravity, sparks.Cone, sparks.Facing) = (true, 14f, (20f, 110f), ParticleFacing.Motion);
        sparks.ColorOverLife = Blaze;
    }

    public static void Fire(ParticleEmitter fire)
    {
        Set(fire, Puff, rate: 90f, lifetime: (0.25f, 0.45f), speed: (2.5f, 4f), size: (0.25f, 0.5f));
        (fire.FollowsEmitter, fire.Radius, fire.Growth, fire.ColorOverLife) = (true, (0.3f, 0.9f), 0.2f, Blaze);
        (fire.Cone, fire.Facing, fire.Stretch) = ((0f, 10f), ParticleFacing.Motion, 0.14f);
    }

    /// <summary>
    /// Does not follow the fire: at 30 metres a second it falls back by 4.5 a second, at most 3.6
    /// metres in its 0.8 seconds.
    /// </summary>
    public static void Fumes(ParticleEmitter smoke)
    {
        Set(smoke, Smoke, rate: 22f, lifetime: (0.5f, 0.8f), speed: (2f, 3f), size: (0.25f, 0.4f));
        (smoke.Radius, smoke.Growth, smoke.InheritedVelocity, smoke.ColorOverLife) = ((0f, 0.4f), 2f, 0.85f, Gradient.FadeInOut);
        smoke.StartColor = Color.Hex(0x2A2630, 0.4f);
    }

    /// <summary>
    /// With no speed, the bolts stay where they appear in the box, and the short lifetime makes
    /// them flicker.
    /// </summary>
    public static void Arcs(ParticleEmitter arcs)
    {
        Set(arcs, Bolt, rate: 60f, lifetime: (0.06f, 0.12f), speed: 0f, size: (0.8f, 1.4f));
        (arcs.FollowsEmitter, arcs.Box, arcs.Angle) = (true, new Vector3(1.9f, 2.6f, 1.1f), (0f, 360f));
        (arcs.StartColor, arcs.OtherStartColor) = (Color.Hex(0x38C8FF), Color.Hex(0xE0FAFF));
        arcs.ColorOverLife = Gradient.Constant;
    }

    static void Set(ParticleEmitter emitter, Material material, float rate, Spread lifetime, Spread speed, Spread size)
    {
        (emitter.Rate, emitter.Lifetime, emitter.Speed, emitter.Size) = (rate, lifetime, speed, size);
        emitter.Material = material;
        // Rate times lifetime has to fit in here: DriftSparks, at 130 a second for up to 0.3
        // seconds, can have 39 alive.
        emitter.Capacity = 40;
        emitter.MaxDistance = SeenWithin;
    }

    /// <summary>
    /// Goes through Set with a rate of 0, so the burst is the sole source of particles. The
    /// duration is the longest lifetime, 0.45 seconds for ImpactSparks, so the emitter lasts as
    /// long as its last particle.
    /// </summary>
    static void Once(ParticleEmitter emitter, Material material, int count, Spread lifetime, Spread speed, Spread size)
    {
        Set(emitter, material, rate: 0f, lifetime, speed, size);
        (emitter.Burst, emitter.Loops, emitter.Duration) = (count, false, lifetime.Max);
    }
}
