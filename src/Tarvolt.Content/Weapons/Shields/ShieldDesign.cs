using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>A coloured bubble round the car, with ornaments circling it. Its model is a coat of arms.</summary>
abstract class ShieldDesign(ProjectileType type, uint tint) : WeaponDesign(type, tint)
{
    protected const float Radius = 1.9f;

    /// <summary>Wider than it looks, so that it meets a shot before the car's corners do.</summary>
    const float Reach = 2.3f;

    static readonly Xy[] Arms = Outline.Round(Outline.Symmetric((0, .62), (.5, .46), (.48, -.14), (0, -.66)), .1);

    protected override (float Yaw, float Pitch, Vector3 Tilt) IconView => (20f, 8f, Vector3.Zero);

    protected Mesh Ornament => field ??= Emblem().Scale(.6).ToMesh("Shield ornament");

    Mesh Orbit => field ??= Emblem().Scale(.55).At(0, 0, Radius).Ring(5).ToMesh("Shield orbit");

    /// <summary>Some 0.6 m across, and thick enough along z to stand out of both faces of the arms.</summary>
    protected abstract Shape Emblem();

    protected abstract void ChooseKind(HPShield shield);

    protected sealed override Shape Sculpt() => Merge(
        Extrude(Arms, .14, .03).Paint(0xAEBBD0, Swatch.White).Gloss(),
        Extrude(Outline.Scale(Arms, .82), .2, .02).Paint(at => Color.Hex(Tint).Shaded(.8f + at.Y * .4f)).Glow(.2),
        Emblem().At(0, .04, 0));

    protected override ProjectileBase FitProjectile(GameObject shot)
    {
        (shot.Tag, shot.Layer) = (GameTag.Shield, GameLayer.Shield);
        shot.AddRidingHull();
        shot.AddTrigger(Reach);

        var look = shot.AddPopUp();
        look.AddBubble(Radius, Color.Hex(Tint));
        var orbit = look.AddModel("Orbit", Orbit, Inks.Toy, (0, .15, 0)).Spinning(Vector3.Up, 2.5f);
        orbit.Require<MeshRenderer>().CastsShadow = false;

        var shield = shot.Add<HPShield>(ChooseKind);
        shield.ripple = shot.AddSwell(Radius, Radius * 1.3f, Swatch.White, seconds: 0.25f);
        shield.ripple.PlaysOnEnable = false;
        return shield;
    }

    /// <summary>It just pops.</summary>
    protected override void Arm(GameObject hit) { }

    protected override void DressHit(GameObject hit)
    {
        hit.AddSwell(Radius, Radius * 1.5f, Tint, seconds: 0.25f);
        hit.AddBits(Ornament, 8, 1f, speed: 7f).Radius = Radius * 0.7f;
    }
}
