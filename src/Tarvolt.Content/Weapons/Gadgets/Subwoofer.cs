using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A loudspeaker whose one beat throws cars aside and sweeps their shots and traps away.</summary>
sealed class Subwoofer() : WeaponDesign(ProjectileType.ShockWave, 0xFF3CD2)
{
    static readonly Mesh Note = Merge(
        Sphere(.24, 6).Scale(1.2, .9, .6),
        Box(.08, .8, .08).At(.23, .4, 0),
        Box(.36, .16, .08).Turn(0, 0, -20).At(.38, .7, 0)).Glow(.7).ToMesh("Note");

    protected override Shape Sculpt() => Box(.95, 1.2, .7, .08).Paint(0x4A2A9C, Purple).Gloss(.5)
        + (Driver(.37).At(0, -.16, .35) + Driver(.14).At(.22, .4, .35).Mirrored()).Ring(2);

    protected override ProjectileBase FitProjectile(GameObject shot) => shot.Add<NonProjectile>();

    protected override void Arm(GameObject hit) => hit.Add<Damage>(blast => blast.IsTriggerOtherProjectile = true);

    protected override void DressHit(GameObject hit)
    {
        AddModel(hit, (0, 1.4, 0)).Playing(new Clip("Beat", 0.6f)
            .Scale("", (0f, 0.4f), (0.06f, 1.1f), (0.14f, 0.7f), (0.2f, 1f), (0.28f, 0.7f), (0.34f, 0.9f),
                (0.6f, 0.01f, Ease.InBack)));
        hit.AddSwell(1.5f, 4.5f, Tint);
        hit.AddBits(Note, 12, 0.8f, speed: 11f).Tinted(Tint, Cyan).Gravity = 6f;
        var reach = hit.AddReach();
        for (int beat = 0; beat < 3; beat++) reach.AddWave(1f, beat == 1 ? Cyan : Tint, delay: beat * 0.12f);
    }

    static Shape Driver(double radius) => Merge(
        Torus(1, .13, 12, 4).Paint(0xFF3CD2).Glow(),
        Lathe(12, (1, .1), (.35, .02)).Paint(Black, Iron),
        Dome(.38, 8).Paint(Cyan).Glow(.6)).Scale(radius).AlongZ();
}
