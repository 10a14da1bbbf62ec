using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A red-hot plough that shoots out of the car's nose, wider than the car so that its driver sees it.</summary>
sealed class Cowcatcher() : WeaponDesign(ProjectileType.Ram, Gold)
{
    const double HalfWidth = 1.5;

    protected override (float Yaw, float Pitch, Vector3 Tilt) IconView => (38f, 28f, new Vector3(0f, 0f, 8f));

    protected override Shape Sculpt() => Merge(
        Hull((0, -.5, .95), (HalfWidth, -.5, -.2), (-HalfWidth, -.5, -.2), (0, .6, .15), (1.15, .6, -.4), (-1.15, .6, -.4))
            .Paint(0x8A1414, Red).Gloss(),
        Many(4, i => Rod((i * HalfWidth / 3, -.5, 1 - i * .38), (i * 1.15 / 3, .62, .2 - i * .18), .09)).Mirrored()
            .Paint(Orange, Yellow).Glow(.8),
        Rod((0, -.5, 1), (HalfWidth, -.5, -.15), .11).Mirrored().Chromed(),
        Tube(t => .17 * (1.05 - t), 6, Curve(2, (1, .55, -.35), (1.5, .75, -.3), (1.6, 1.3, 0))).Paint(Cream).Mirrored());

    protected override ProjectileBase FitProjectile(GameObject shot)
    {
        shot.AddRidingHull();
        shot.AddTrigger(new Vector3(3.6f, 1.6f, 2.4f), centre: new Vector3(0f, 0.2f, 1.9f));
        var plough = AddModel(shot.AddPopUp(), (0, .05, 1.85));
        foreach (double side in (double[])[-HalfWidth, HalfWidth])
        {
            plough.AddTrail(Tint, 0.3f, seconds: 0.15f, (side, .2, -.2));
            plough.AddChild("Tip", new Xyz(side, -.35, 0)).AddJet(-.2, 0.45f);
        }

        return shot.Add<RamProjectile>();
    }

    protected override void DressHit(GameObject hit)
    {
        var nose = hit.AddChild("Nose", new Vector3(0f, 0.5f, 2.6f));
        nose.AddFlash(4.5f, Tint);
        nose.AddSparks(36, 22f, Tint, Orange);
        nose.AddStars(10, 13f, Yellow);
        nose.AddBits(Bursts.Shard, 10, 0.6f, color: Red);
    }
}
