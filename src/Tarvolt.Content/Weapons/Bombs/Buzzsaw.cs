using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A saw blade that skims the road in a shower of sparks, and ricochets from wall to wall.</summary>
sealed class Buzzsaw() : WeaponDesign(ProjectileType.Spinner, 0xA6E22B)
{
    const int Teeth = 10;

    protected override (float Yaw, float Pitch, Vector3 Tilt) IconView => (20f, 58f, Vector3.Zero);

    protected override Shape Sculpt() => Merge(
        Cylinder(.68, .08, Teeth * 2).Paint(0xB4C2D8).Gloss(),
        Prism([(-.2, .62), (.2, .62), (.26, .98)], .07).At(0, -.035, 0).Ring(Teeth).Paint(Silver).Gloss(),
        Cylinder(.42, .18, 12, .05).Paint(Tint).Glow(.4),
        Box(.1, .2, .14).At(0, 0, .28).Ring(3).Paint(Rubber),
        Cylinder(.14, .3, 6).Flat().Paint(Iron));

    protected override ProjectileBase FitProjectile(GameObject shot)
    {
        var tilt = shot.AddChild("Tilt");
        var blade = AddModel(tilt);
        shot.AddTrail(Tint, 0.9f, seconds: 0.2f);
        var sparks = shot.AddSparks(0, 9f, Yellow);
        (sparks.Rate, sparks.Loops, sparks.Capacity, sparks.Radius, sparks.Lifetime) = (110f, true, 40, 0.8f, (0.12f, 0.3f));
        shot.AddFlyingHull(radius: 0.4f, reach: 1.2f);
        return shot.Add<SpinnerProjectile>(disc => (disc.alignGroundBody, disc.meshBody) = (tilt.Transform, blade.Transform));
    }

    protected override void DressHit(GameObject hit)
    {
        hit.AddFlash(4.5f, Tint);
        hit.AddSparks(44, 24f, Yellow);
        hit.AddBits(Bursts.Shard, Teeth, 0.6f, speed: 14f, Silver);
        hit.AddReach().AddWave(1f, Tint);
    }
}
