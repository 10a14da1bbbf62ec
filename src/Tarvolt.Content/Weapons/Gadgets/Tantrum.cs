using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A bundle of dynamite that swells over its own car for a second, and then takes everyone near with it.</summary>
sealed class Tantrum() : WeaponDesign(ProjectileType.SelfDestruction, Red)
{
    protected override (float Yaw, float Pitch, Vector3 Tilt) IconView => (8f, 16f, new Vector3(0f, 0f, 22f));

    protected override Shape Sculpt() => Merge(
        (Cylinder(.16, 1.1, 8, .03).Paint(0xC41810, 0xFF4838) + Cylinder(.11, 1.12, 6).Paint(Cream)).At(.24, 0, 0).Ring(5),
        Cylinder(.41, .12, 10).Row(2, (0, .6, 0)).Paint(Rubber),
        (Cylinder(.25, .1, 10).Paint(Gold) + Cylinder(.2, .12, 10).Paint(White)
            + Box(.04, .14, .17).At(0, 0, -.07).Turn(0, 30, 0).Paint(Black))
            .AlongZ().At(0, 0, .42).Ring(2),
        Tube(.035, 4, Curve(2, (0, .5, 0), (.02, .74, 0), (.2, .84, 0))).Paint(Cream),
        Extrude(Outline.Star(6, .2, .09), .06).At(.25, .86, 0).Paint(Orange, Yellow).Glow());

    protected override ProjectileBase FitProjectile(GameObject shot)
    {
        AddModel(shot.AddPopUp(), (0, 1.4, 0)).Pulsing(0.7f, 0.2f).AddFuse((.25, .86, 0));
        var alarm = shot.AddSwell(2.6f, 1.2f, Tint, seconds: 0.25f);
        alarm.Loops = true;
        return shot.Add<NonProjectile>();
    }

    protected override void Arm(GameObject hit) => hit.Add<Damage>(blast => blast.IsSelfDestruction = true);

    /// <summary>The fire is a ring, since the player drives on in the middle of it.</summary>
    protected override void DressHit(GameObject hit)
    {
        hit.AddFlash(4f, Yellow);
        hit.AddSparks(40, 34f, Yellow, Red);
        var fire = hit.AddFireball(4.5f, Inks.FireToSoot, count: 34);
        (fire.Cone, fire.Radius, fire.Speed, fire.Gravity, fire.Lifetime) = ((84f, 92f), 2f, (45f, 80f), -4f, (0.3f, 0.55f));
        var reach = hit.AddReach();
        reach.AddWave(1f, Yellow);
        reach.AddWave(1f, Tint, delay: 0.1f);
    }
}
