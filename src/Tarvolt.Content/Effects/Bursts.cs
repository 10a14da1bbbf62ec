/*
 * Builds particle emitters as children of an effect object. AddEmitter makes the child and the
 * shared settings; the other builders add mesh, spread and drag, then pass through Once, which
 * sets the burst, and often Tinted, which sets the colours. AddExplosion layers several of them
 * and changes some of the returned emitters, so what a builder sets is only a starting point.
 * AddBubble stands apart: it adds a plain model and no particles.
 */
using static Tarvolt.Content.Inks;

namespace Tarvolt.Content;

/// <summary>
/// The pieces that explosions are put together from. Each plays once when its object is switched on, and moves and scales
/// with it. Sizes are in metres.
/// </summary>
static class Bursts
{
    const float SeenWithin = 180f;

    /// <summary>
    /// Fireballs and soot use this mesh, and IsFireball recognises them by it, so giving it to
    /// another emitter would make that one count too.
    /// </summary>
    static readonly Mesh Lump = Shape.Sphere(.5, 7).Roughen(.05, seed: 2).ToMesh("Lump");
    static readonly Mesh Ball = Shape.Sphere(1, 28).ToMesh("Ball");
    /// <summary>
    /// A flat band whose alpha climbs from 0 at radius 0.7 to 1 at 0.95, which leaves a soft inner
    /// edge. AlongZ turns the ring's axis to the emitter's forward, which AddEmitter points up, so
    /// it lies level.
    /// </summary>
    static readonly Mesh Wave = Shape.Lathe(32, (1, .01), (.95, .03), (.7, .01))
        .Paint(at => Color.White with { A = Scalar.Fraction(.7f, .95f, new Vector2(at.X, at.Z).Length()) })
        .AlongZ().ToMesh("Wave");

    public static readonly Mesh Shard = Shape.Hull((0, .6, 0), (-.4, -.4, .1), (.4, -.3, .1), (0, -.2, -.2)).ToMesh("Shard");

    extension(GameObject effect)
    {
        /// <summary>An emitter that throws upwards, unless it is given another way.</summary>
        public ParticleEmitter AddEmitter(
            Material material, Spread lifetime, Spread speed, Spread size, Xyz at = default, Vector3? way = null)
        {
            var holder = effect.AddChild("Emitter", at);
            // Particles leave along the holder's forward axis, so turning that axis aims the whole
            // cone.
            holder.Transform.LocalRotation = Quaternion.FromTo(Vector3.Forward, way ?? Vector3.Up);
            var emitter = holder.Add<ParticleEmitter>();
            (emitter.Material, emitter.Lifetime, emitter.Speed, emitter.Size) = (material, lifetime, speed, size);
            (emitter.FollowsEmitter, emitter.Capacity, emitter.MaxDistance) = (true, 64, SeenWithin);
            return emitter;
        }

        /// <summary>A flash, a fireball and sparks.</summary>
        public void AddExplosion(float size, uint sparks = Swatch.Yellow)
        {
            effect.AddFlash(size * 1.6f, 0xFFE9A8);
            effect.AddFireball(size, FireToSoot, count: 14);

            // Orange alone is lost against sand and sunsets, so it gets a white heart and a dark rim.
            var heart = effect.AddFireball(size, WhiteHeat, count: 4);
            (heart.Material, heart.Lifetime, heart.Speed, heart.Size) = (Molten, (0.18f, 0.32f), (0f, size * 2f), size * 0.6f);
            // Soot leaves at 4.5 to 6 times the size, the fireball at 1.5 to 5, so it gets ahead
            // and forms the rim. At size 4.6 that is 20.7 to 27.6 against 6.9 to 23.
            var soot = effect.AddSoot(size, count: 9);
            (soot.Lifetime, soot.Speed, soot.Size) = ((0.6f, 1f), (size * 4.5f, size * 6f), (size * 0.16f, size * 0.3f));
            effect.AddSparks(22, size * 4f, sparks);
        }

        public ParticleEmitter AddFlash(float size, uint color)
        {
            var flash = effect.AddEmitter(Twinkle, lifetime: 0.14f, speed: 0f, size: size).Once(2).Tinted(color, Swatch.White);
            (flash.Growth, flash.Angle) = (1.7f, (0f, 90f));
            return flash;
        }

        /// <summary>Billows that burst out to about this width, rise, and shrink away.</summary>
        public ParticleEmitter AddFireball(float size, Gradient colors, int count = 20)
        {
            // Speed, lift and lump size all scale with size, so a bigger blast keeps its shape: at
            // 3.2, gravity is -9.6 and the lumps are about 0.7 to 1.5 metres. The drag of 7 soon
            // slows the burst, and the negative gravity makes it rise.
            var billows = effect.AddEmitter(
                Ember, lifetime: (0.3f, 0.9f), speed: (size * 1.5f, size * 5f), size: (size * 0.22f, size * 0.48f));
            (billows.Mesh, billows.ColorOverLife, billows.Cone) = (Lump, colors, (0f, 100f));
            (billows.Drag, billows.Gravity, billows.Growth, billows.Angle) = (7f, -3f * size, 0.05f, (0f, 360f));
            return billows.Once(count);
        }

        /// <summary>Lumps of soot, lit by the sun and the sky like any solid thing, so that their facets show.</summary>
        public ParticleEmitter AddSoot(float size, int count)
        {
            var soot = effect.AddFireball(size, Soot, count);
            soot.Material = Cinder;
            return soot;
        }

        public ParticleEmitter AddSparks(int count, float speed, uint color, uint other = Swatch.White)
        {
            var sparks = effect.AddEmitter(Puff, lifetime: (0.3f, 0.7f), speed: (speed * 0.5f, speed), size: (0.08f, 0.17f));
            (sparks.Facing, sparks.Stretch, sparks.Cone, sparks.Gravity, sparks.Drag) =
                (ParticleFacing.Motion, 0.045f, (0f, 95f), 16f, 2.5f);
            return sparks.Once(count).Tinted(color, other);
        }

        public ParticleEmitter AddStars(int count, float speed, uint color)
        {
            var stars = effect.AddEmitter(Twinkle, lifetime: (0.5f, 0.9f), speed: (speed * 0.7f, speed), size: (0.7f, 1.2f));
            (stars.Cone, stars.Drag, stars.Gravity, stars.Growth, stars.Spin) = ((0f, 100f), 4f, 4f, 0.2f, (-300f, 300f));
            stars.ColorOverLife = Gradient.Constant;
            return stars.Once(count).Tinted(color);
        }

        /// <summary>Small solid things that tumble away.</summary>
        public ParticleEmitter AddBits(Mesh bit, int count, float size, float speed = 12f, uint color = 0xFFFFFF)
        {
            var bits = effect.AddEmitter(Toy, lifetime: (0.6f, 1.1f), speed: (speed * 0.5f, speed), size: (size * 0.7f, size));
            (bits.Mesh, bits.ColorOverLife, bits.Cone, bits.Gravity) = (bit, Gradient.Constant, (10f, 70f), 20f);
            (bits.Angle, bits.Spin, bits.Growth) = ((0f, 360f), (300f, 800f), 0.3f);
            return bits.Once(count).Tinted(color);
        }

        /// <summary>A ring that runs out along the ground.</summary>
        public ParticleEmitter AddWave(float radius, uint color, float delay = 0f)
        {
            // Growth multiplies the starting size, so starting at a sixth and growing sixfold ends
            // on the radius: 9 starts at 1.5.
            var wave = effect.AddEmitter(Stain, lifetime: 0.4f, speed: 0f, size: radius / 6f);
            (wave.Mesh, wave.Growth, wave.Delay) = (Wave, 6f, delay);
            return wave.Once(1).Tinted(color);
        }

        /// <summary>A bubble that swells and fades.</summary>
        public ParticleEmitter AddSwell(float from, float to, uint color, float seconds = 0.35f)
        {
            // The ball has a radius of 1, so both sizes are radii; 0.5 to 1.8 gives a growth of
            // 3.6. The division needs the starting size to be above zero.
            var swell = effect.AddEmitter(Bubble, lifetime: seconds, speed: 0f, size: from);
            (swell.Mesh, swell.Growth) = (Ball, to / from);
            return swell.Once(1).Tinted(color);
        }

        public GameObject AddBubble(float radius, Color color)
        {
            // The material is copied before it is coloured, so the shared Bubble keeps its own
            // colour.
            var bubble = effect.AddModel("Bubble", Ball, Bubble with { Color = color });
            bubble.Transform.LocalScale = new Vector3(radius);
            return bubble;
        }
    }

    extension(ParticleEmitter emitter)
    {
        public bool IsFireball => emitter.Mesh == Lump;

        // Takes Duration from the longest lifetime at the moment of the call, so a lifetime
        // changed afterwards leaves it alone. Capacity becomes twice the burst, replacing
        // AddEmitter's 64.
        public ParticleEmitter Once(int count)
        {
            (emitter.Burst, emitter.Capacity, emitter.Loops, emitter.Duration) = (count, 2 * count, false, emitter.Lifetime.Max);
            return emitter;
        }

        public ParticleEmitter Tinted(uint color, uint? other = null)
        {
            (emitter.StartColor, emitter.OtherStartColor) = (Color.Hex(color), Color.Hex(other ?? color));
            return emitter;
        }
    }
}
