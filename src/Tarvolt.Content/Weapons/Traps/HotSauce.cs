/*
 * Models a leaking barrel, sets it burning as a trap, and leaves a burning zone where it is hit.
 * TrapDesign adds the body, trigger and marker rings, and calls Dress with the pop-up object that
 * carries the looks.
 */
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A leaking barrel, which leaves a pool of fire when it is knocked over.</summary>
sealed class HotSauce() : TrapDesign(ProjectileType.NapalmTrap, 0xFF4614)
{
    /// <summary>
    /// A static field cannot read Tint, so the colour is repeated here and has to be changed
    /// together with the constructor's argument.
    /// </summary>
    static readonly Mesh Drop = Sphere(.5, 5).Paint(0xFF4614).Glow(.6).ToMesh("Drop");

    /// <summary>
    /// The origin rests .25 above the road, so the puddle at -.22 lies almost on the ground.
    /// </summary>
    protected override Shape Sculpt() => Merge(
        Cylinder(.44, 1.1, 12, .05).At(0, .3, 0).Paint(0xC41810, 0xFF4030).Gloss(),
        Torus(.44, .04, 12, 4).Row(2, (0, .76, 0)).At(0, .3, 0).Paint(Yellow),
        (Extrude(Outline.Circle(.27, 4), .04).Paint(Cream)
            + Extrude([(0, -.15), (.11, -.07), (.08, .05), (.02, .18), (-.03, .04), (-.07, .08), (-.11, -.07)], .07)
                .Paint(0xFF4614))
            .At(0, .3, .45).Ring(2),
        Cylinder(.75, .05, 10).Roughen(.02, seed: 2).At(.08, -.22, .08).Paint(Orange).Glow(.7),
        (Sphere(.3, 8).Scale(1, .25, 1).At(.14, .86, 0) + Capsule(.09, .6, 6).At(.41, .6, .14)).Paint(Orange).Glow(.7));

    protected override void Dress(GameObject trap)
    {
        AddModel(trap);
        trap.AddFlames(radius: 0.25f, size: 0.35f, rate: 22f, (0, .85, 0));
    }

    protected override void DressHit(GameObject hit)
    {
        hit.AddFlash(4f, Tint);
        hit.AddFireball(2.6f, Inks.FireToSoot, count: 10);
        hit.AddBits(Drop, 20, 0.4f, speed: 11f);
        // BuildHit looks for a collider on the hit effect after this, and allows 30 seconds
        // instead of 1.2 if it finds one.
        hit.AddBurningZone(flameSize: 0.26f);
    }
}
