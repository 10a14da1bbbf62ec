/*
 * Creates the particle emitters of one kart and hands them to its KartEffects, which plays them.
 * KartRig.Build calls Add once the visual holder exists; Add hangs most emitters under a
 * "Particles" object at road level, fills the fields of KartEffects and then subscribes it to the
 * kart's events. The burning and EMP emitters are not handed over: they start by being enabled.
 */
namespace Tarvolt.Content;

/// <summary>Places a kart's emitters, and wires them to what the kart does.</summary>
static class KartParticles
{
    static readonly Color[] DriftLevels =
        [Color.Hex(0xFFE9B0, 0.55f), Color.Hex(0x2EA8FF), Color.Hex(0xFF8A1E), Color.Hex(0xD24DFF)];

    public static void Add(Kart kart, GameObject visual, CarModel car)
    {
        // A car model is measured from the road, but the kart's origin lies above it; this offset
        // lets the model's coordinates be used unchanged.
        var particles = visual.AddChild("Particles", KartRig.Ground);
        var effects = kart.GameObject.Add<KartEffects>();
        AddExhausts(effects, particles, car);
        AddRearWheels(effects, particles, car);
        AddAfflictions(particles);

        effects.collisionParticles = Emitter(kart.GameObject, "Impact", default, Vector3.Forward, KartEmitters.ImpactSparks);
        kart.boostStartEvent += effects.PlayBoostStartParticles;
        kart.collisionEvent += effects.PlayCollisionParticles;
    }

    static void AddExhausts(KartEffects effects, GameObject particles, CarModel car)
    {
        // Makes one emitter for each exhaust, so a car with two pipes gets six from the three
        // calls below.
        ConditionalParticles AtEachPipe(string name, Action<ParticleEmitter> look) =>
            new() { particles = [.. car.Exhausts.Select(pipe => Emitter(particles, name, pipe, Vector3.Back, look))] };

        effects.exhaustParticles = AtEachPipe("Exhaust", KartEmitters.Exhaust);
        effects.exhaustBoostReadyParticles = AtEachPipe("Backfire", KartEmitters.Backfire);
        effects.boostParticles = AtEachPipe("Flame", KartEmitters.BoostFlame);

        var tail = new Vector3(0f, 0.6f, car.Body.Min.Z);
        effects.boostStartParticles = Emitter(particles, "Boost Ring", tail, Vector3.Back, KartEmitters.BoostRing);
    }

    static void AddRearWheels(KartEffects effects, GameObject particles, CarModel car)
    {
        var drift = particles.AddChild("Drift");
        var flashes = particles.AddChild("Flashes");
        List<ParticleEmitter> sparks = [], smoke = [];
        foreach (float side in (float[])[-1f, 1f])
        {
            // The point lies 0.7 of a radius behind the axle. For a radius of 0.36 the tread there
            // is about 0.10 above the road, just under the 0.12 used here.
            var heel = new Vector3(side * (float)car.Rear.X, 0.12f, (float)(car.Rear.Z - car.Rear.Radius * 0.7));
            var spray = new Vector3(side * 0.7f, 0.75f, -1f);
            var wheel = drift.AddChild(side < 0f ? "Left" : "Right", heel);
            sparks.Add(Emitter(wheel, "Sparks", default, spray, KartEmitters.DriftSparks));
            sparks.Add(Emitter(wheel, "Glow", default, spray, KartEmitters.DriftGlow));
            // Hangs on the glow, the last emitter added to the list, so this line must directly
            // follow that one. Forward keeps the glow's own direction.
            Emitter(sparks[^1].GameObject, "Core", default, Vector3.Forward, KartEmitters.DriftCore);
            smoke.Add(Emitter(particles, "Tire Smoke", heel, spray, KartEmitters.TireSmoke));
            Emitter(flashes, "Flash", heel, spray, KartEmitters.LevelFlash);
        }

        // The cores and flashes are in neither list below; they are reached through these two
        // parents.
        effects.wheelParticles = drift.Transform;
        effects.flashParticles = flashes.Transform;
        effects.turboColors = DriftLevels;
        effects.driftBoostParticles = new ConditionalParticles { particles = [.. sparks] };
        effects.slideParticles = new ConditionalParticles { particles = [.. smoke] };
    }

    /// <summary>These play for as long as combat keeps their objects switched on.</summary>
    static void AddAfflictions(GameObject particles)
    {
        var fire = Emitter(particles, "ParticleBurning", Vector3.Up * 0.7f, Vector3.Up, KartEmitters.Fire);
        // The fire's forward points up, so the fumes start 0.6 above it. As its child they are
        // switched off along with it.
        var fumes = Emitter(fire.GameObject, "Fumes", Vector3.Forward * 0.6f, Vector3.Forward, KartEmitters.Fumes);
        var arcs = Emitter(particles, "EMP_Hit", Vector3.Up * 0.7f, Vector3.Up, KartEmitters.Arcs);
        // Overrides the false that Emitter sets, so that switching the object on is enough to
        // start them.
        fire.PlaysOnEnable = fumes.PlaysOnEnable = arcs.PlaysOnEnable = true;
        fire.GameObject.SetActive(false);
        arcs.GameObject.SetActive(false);
    }

    static ParticleEmitter Emitter(GameObject parent, string name, Vector3 at, Vector3 facing, Action<ParticleEmitter> look)
    {
        var holder = parent.AddChild(name, at);
        holder.Transform.LocalRotation = Quaternion.Looking(facing);
        return holder.Add<ParticleEmitter>(emitter =>
        {
            // Comes before the look, which could therefore still change it.
            emitter.PlaysOnEnable = false;
            look(emitter);
        });
    }
}
