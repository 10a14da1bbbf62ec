using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A lobbed fire pot, which spills burning coals over the road.</summary>
sealed class Barbecue() : WeaponDesign(ProjectileType.NapalmBomb, Orange)
{
    static readonly Mesh Coal = Rock(.5, seed: 3, points: 8).Paint(Rubber, Red).ToMesh("Coal");

    protected override Shape Sculpt() => Merge(
        Lathe(12, (0, -.42), (.3, -.36), (.5, -.16), (.56, .08), (0, .08)).Paint(0x3A4A78, 0x6078B8).Gloss(),
        (Torus(.56, .045, 12, 4).At(0, .08, 0) + Rod((0, -.3, .25), (0, -.72, .46), .04).Ring(3)).Chromed(),
        Flame(.3, .85).At(0, .08, -.05), Flame(.2, .52).At(0, .08, .3).Ring(5));

    protected override ProjectileBase FitProjectile(GameObject shot)
    {
        AddModel(shot).Spinning(Vector3.Up, 0.4f);
        shot.AddTrail(Tint, 0.7f, seconds: 0.3f);
        shot.AddFlames(radius: 0.4f, size: 0.6f, rate: 60f);
        shot.AddWake(Inks.Smoke, Iron, 0.55f, perMetre: 0.8f);
        return shot.AddLobbedFlight();
    }

    protected override void DressHit(GameObject hit)
    {
        hit.AddFlash(5f, Tint);
        hit.AddFireball(3.4f, Inks.FireToSoot, count: 12).Cone = (55f, 90f);
        hit.AddSoot(2.6f, count: 8);
        hit.AddBits(Coal, 16, 0.55f);
        hit.AddBurningZone(flameSize: 0.2f);
    }

    static Shape Flame(double radius, double height) =>
        Lathe(6, (radius * .7, 0), (radius, height * .25), (radius * .55, height * .6), (0, height)).Paint(Yellow, 0xFF4614)
            .Glow();
}
