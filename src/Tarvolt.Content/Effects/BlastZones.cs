namespace Tarvolt.Content;

/// <summary>The parts of a hit effect that reach as far as its blast does.</summary>
static class BlastZones
{
    /// <summary>The dangerous middle of a blast is all that burns on: a whole one would close the road.</summary>
    const float BurningShare = 0.65f;

    static readonly Mesh Puddle = Shape.Lathe(18, (1.05, .01), (.85, .01), (0, .01)).Roughen(.04, seed: 5)
        .Deform(at => at with { Y = .01f })
        .Paint(at => at.Length() switch
        {
            > .95f => Color.Hex(0x5A1408, 0f),
            > .5f => Color.Hex(0xC8280C, .8f),
            _ => Color.Hex(0xFFA01E, .9f),
        })
        .ToMesh("Burning puddle");

    extension(GameObject effect)
    {
        /// <summary>A child on the ground, to be filled as if the blast's radius were one metre.</summary>
        public GameObject AddReach()
        {
            var reach = effect.AddChild("Reach");
            effect.Add<BlastRadius>(radius => radius.scaled = reach.Transform);
            return reach;
        }

        /// <summary>As <see cref="AddReach"/>, with a trigger that finds the cars inside.</summary>
        public GameObject AddZone(float share)
        {
            var reach = effect.AddReach();
            var radius = effect.Require<BlastRadius>();
            (radius.share, radius.trigger) = (share, effect.Add<SphereCollider>(trigger => trigger.IsTrigger = true));
            effect.Layer = GameLayer.Zones;
            return reach;
        }

        public void AddBurningZone(float flameSize)
        {
            var ground = effect.AddZone(BurningShare).AddPopUp();
            ground.AddModel("Puddle", Puddle, Inks.Stain);
            ground.AddFlames(radius: 0.9f, flameSize, rate: 130f, at: (0, flameSize * .7, 0));
        }
    }
}
