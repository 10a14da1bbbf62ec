using static Tarvolt.Content.Inks;

namespace Tarvolt.Content;

/// <summary>Effects that go on for as long as their object is switched on: exhausts, trails, flames and small motions.</summary>
static class Streams
{
    extension(GameObject owner)
    {
        public Trail AddTrail(uint color, float width, float seconds = 0.35f, Xyz at = default) =>
            owner.AddChild("Trail", at).Add<Trail>(trail =>
            {
                (trail.Material, trail.Width, trail.EndWidth, trail.Seconds, trail.Spacing) =
                    (Ribbon, width, width * 0.3f, seconds, 1f);
                trail.Colors = new Gradient(Color.Blend(Color.Hex(color), Color.White, 0.5f), Color.Hex(color, 0.85f),
                    Color.Hex(color, 0.5f), Color.Hex(color, 0f));
            });

        /// <summary>A rocket motor, blowing backwards.</summary>
        public ParticleEmitter AddJet(double z, float size)
        {
            var jet = owner.AddEmitter(
                Puff, lifetime: (0.08f, 0.14f), speed: (10f, 14f), size: (size * 0.7f, size), (0, 0, z), Vector3.Back);
            (jet.Rate, jet.Growth, jet.Cone, jet.ColorOverLife) = (120f, 0.3f, (0f, 8f), Jet);
            return jet;
        }

        /// <summary>Puffs left hanging in the air, so many to the metre.</summary>
        public ParticleEmitter AddWake(Material material, uint color, float size, float perMetre = 1f, double z = -0.8)
        {
            var wake =
                owner.AddEmitter(material, lifetime: (0.3f, 0.55f), speed: (0.5f, 2f), size: (size * 0.6f, size), (0, 0, z));
            (wake.FollowsEmitter, wake.RatePerMetre, wake.Cone, wake.Angle, wake.Growth) =
                (false, perMetre, (0f, 180f), (0f, 360f), 1.8f);

            // Late and thin, or it would hide the player's own car.
            (wake.Delay, wake.ColorOverLife) = (0.05f, Gradient.FadeInOut);
            return wake.Tinted(color);
        }

        public ParticleEmitter AddFuse(Xyz at)
        {
            var fuse = owner.AddEmitter(Twinkle, lifetime: (0.1f, 0.22f), speed: (1f, 4f), size: (0.3f, 0.6f), at);
            (fuse.Rate, fuse.Cone, fuse.Angle) = (60f, (0f, 100f), (0f, 90f));
            return fuse.Tinted(Swatch.Orange, 0xFFF6B0);
        }

        /// <summary>Tongues of fire, all over a disc.</summary>
        public ParticleEmitter AddFlames(float radius, float size, float rate, Xyz at = default)
        {
            var fire = owner.AddEmitter(
                Tongue, lifetime: (0.35f, 0.6f), speed: (size * 2.5f, size * 4f), size: (size * 0.6f, size), at);
            (fire.Rate, fire.Radius, fire.Growth, fire.ColorOverLife, fire.Capacity) =
                (rate, (radius * 0.15f, radius), 0.3f, Flames, 96);
            (fire.Cone, fire.Facing, fire.Stretch) = ((0f, 10f), ParticleFacing.Motion, 0.35f);
            return fire;
        }

        /// <summary>Crackling lightning, anywhere in a box.</summary>
        public ParticleEmitter AddArcs(uint color, Vector3 box, float size, float rate)
        {
            var arcs =
                owner.AddEmitter(Bolt, lifetime: (0.06f, 0.14f), speed: 0f, size: (size * 0.6f, size), way: Vector3.Forward);
            (arcs.Rate, arcs.Box, arcs.Angle, arcs.ColorOverLife) = (rate, box, (0f, 360f), Gradient.Constant);
            return arcs.Tinted(color, Swatch.White);
        }

        /// <summary>Turns it for ever about one of its axes.</summary>
        public GameObject Spinning(Vector3 axis, float secondsPerTurn) => owner.Playing(
            new Clip("Spin", secondsPerTurn) { Loops = true }.Rotation("", (0f, Vector3.Zero), (secondsPerTurn, axis * 360f)));

        public GameObject Pulsing(float smallest, float seconds) => owner.Playing(new Clip("Pulse", seconds) { Loops = true }
            .Scale("", (0f, smallest), (seconds / 2f, 1f, Ease.OutQuad), (seconds, smallest, Ease.InQuad)));

        /// <summary>A new child that springs up from nothing each time it is switched on.</summary>
        public GameObject AddPopUp(float seconds = 0.25f) =>
            owner.AddChild("Pop-up").Playing(new Clip("Appear", seconds).Scale("", (0f, 0.1f), (seconds, 1f, Ease.OutBack)));
    }
}
