/*
 * Models a large missile upright, and fits it out as a projectile and a blast when WeaponDesign
 * builds those templates. FitProjectile hangs the missile and a separate lock mark under one shot
 * and hands both to BallisticProjectile. It does not call AddMissileFlight, so the shot gets
 * neither the flying hull nor the turn rate which that adds. WeaponDesign arms the blast after
 * DressHit has filled it.
 */
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A huge missile in postal colours, delivered from the sky to whoever leads.</summary>
sealed class AirMail() : MissileDesign(ProjectileType.BallisticMissile, Blue)
{
    static readonly Mesh Reticle = (Lathe(24, (2.5, 0), (2.25, 0)) + Plate((0, 1.5), (.4, 2.9), (-.4, 2.9)).AlongZ().Ring(4))
        .Paint(0xFF2A2A).ToMesh("Reticle");

    static readonly Mesh Pointer = Cone(.4, .6, 4).Turn(180, 0, 0).Flat().Paint(0xFF2A2A).Glow(.7).ToMesh("Pointer");
    static readonly Mesh Letter =
        (Box(1, .66, .04).Paint(White) + Box(.22, .26, .06).At(.32, .14, 0).Paint(Red)).ToMesh("Letter");

    /// <summary>
    /// Replaces the type's name in the weapon template's path and on the icon's model. The
    /// projectile, hit and sprite names still come from the type.
    /// </summary>
    protected override string Name => "2021";

    /// <summary>
    /// The red stripes come from cutting the circle into twelve sectors of 30 degrees. At 15
    /// degrees the floor gives 0, which is red, and at -15 it gives -1, which is not. A plain cast
    /// would make both 0 and join two sectors into one wide stripe.
    /// </summary>
    protected override Shape Standing() => Merge(
        Lathe(12, (0, -1.1), (.4, -1.1), (.62, -.5), (.66, .1), (.62, .5)).Paint(0x1B4FC4, 0x3F95FF).Gloss(),
        Lathe(12, (.64, .42), (.57, .8))
            .PaintWhere(Red, (at, _) => (int)MathF.Floor(MathF.Atan2(at.X, at.Z) / MathF.PI * 6) % 2 == 0),
        Lathe(12, (.57, .8), (.42, 1.15), (.2, 1.42), (0, 1.5)).Paint(White).Gloss(),
        (Box(.06, .62, .42).Paint(White) + Tube(.025, 4, (.04, .3, -.2), (.04, 0, .04), (.04, -.3, -.2)).Paint(Red))
            .At(.66, -.08, 0).Mirrored(),
        Fins(4, .5, -1.1, .75).Paint(Red),
        Nozzle(.36, -1.1));

    protected override ProjectileBase FitProjectile(GameObject shot)
    {
        var body = AddModel(shot);
        body.AddJet(-1.4, 1.4f);
        body.AddTrail(White, 1f, seconds: 0.15f);

        var mark = shot.AddChild("Lock");
        mark.AddPopUp().AddChild("Turntable", Vector3.Down * 0.5f).Spinning(Vector3.Up, 1.2f)
            .AddModel("Reticle", Reticle, Inks.Stain).Pulsing(0.8f, 0.27f);
        // The pointer hangs from the mark itself, beside the turntable, so it does not turn with
        // the reticle.
        mark.AddModel("Pointer", Pointer, at: (0, 2.1, 0)).Pulsing(0.6f, 0.27f);
        return shot.Add<BallisticProjectile>(strike => (strike.body, strike.lockTarget) = (body.Transform, mark));
    }

    protected override void DressHit(GameObject hit)
    {
        hit.AddExplosion(5.5f, sparks: Cyan);
        hit.AddBits(Letter, 16, 0.8f, speed: 18f).Drag = 1.5f;
        var reach = hit.AddReach();
        reach.AddWave(1f, Tint);
        reach.AddSwell(0.2f, 0.8f, Tint);
    }
}
