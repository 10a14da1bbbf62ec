using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>The mortar: a fat red shell with claws for fins, which throws up a fountain of earth.</summary>
sealed class Lobster() : MissileDesign(ProjectileType.Mortar, 0xFF6A4A)
{
    protected override (float Yaw, float Pitch, Vector3 Tilt) IconView => (-68f, 12f, new Vector3(42f, 0f, 0f));

    protected override Shape Standing() => Merge(
        Lathe(12, (0, -.75), (.13, -.75), (.16, -.45), (.38, -.15), (.47, .15), (.42, .45), (.25, .68), (0, .76))
            .Paint(0xB81A1A, 0xFF5038).Gloss(),
        Lathe(12, (.465, .05), (.485, .15), (.465, .27)).Paint(Yellow),
        Cylinder(.1, .16, 8).At(0, .78, 0).Gilded(),
        Fins(4, .14, -.72, .42).Paint(Orange),
        Lathe(10, (.42, -.88), (.42, -.7)).TwoSided().Paint(Red));

    protected override ProjectileBase FitProjectile(GameObject shot)
    {
        AddModel(shot).Spinning(Vector3.Forward, 0.4f);
        shot.AddTrail(Tint, 0.55f, seconds: 0.45f);
        shot.AddWake(Inks.Smoke, Steel, 0.6f, perMetre: 0.7f);
        return shot.AddLobbedFlight();
    }

    protected override void DressHit(GameObject hit)
    {
        hit.AddExplosion(4.2f);
        var earth = hit.AddBits(Bursts.Shard, 18, 0.8f, speed: 19f).Tinted(DarkWood, Wood);
        earth.Cone = (0f, 35f);
        hit.AddReach().AddWave(1f, Tint);
    }
}
