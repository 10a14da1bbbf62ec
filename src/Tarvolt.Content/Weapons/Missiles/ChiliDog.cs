/*
 * Builds a pepper-shaped homing missile with a burning wake, and a hit effect of fire, seeds and
 * flames. FitProjectile retunes the emitter that AddWake returns before AddMissileFlight adds the
 * hull and steering. DressHit likewise turns a flame emitter into a single burst.
 */
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A homing chili pepper, which trails fire and sets its target alight.</summary>
sealed class ChiliDog() : MissileDesign(ProjectileType.NapalmMissile, Orange)
{
    static readonly Mesh Seed = Cylinder(.5, .2, 6).Paint(Cream).ToMesh("Chili seed");

    /// <summary>
    /// The bend grows with the square of the height above zero: the tip at 1 moves .3 towards -z,
    /// and a point at .5 moves .075. Max leaves everything below zero straight, so the cap, fins
    /// and nozzle still fit the tail.
    /// </summary>
    protected override Shape Standing() => Merge(
        Lathe(10, (0, -.52), (.24, -.5), (.33, -.3), (.32, 0), (.25, .35), (.15, .65), (.06, .88), (0, 1))
            .Paint(0xD8140E, 0xFF5A1E).Deform(at => at with { Z = at.Z - .3f * MathF.Pow(MathF.Max(at.Y, 0), 2) }).Gloss()
                .Glow(.15),
        Lathe(10, (0, -.62), (.2, -.6), (.33, -.42), (.3, -.4)).Paint(0x2C9E3F),
        Fins(4, .26, -.58, .34).Paint(0x2C9E3F, Green),
        Nozzle(.19, -.6));

    protected override ProjectileBase FitProjectile(GameObject shot)
    {
        AddModel(shot);
        shot.AddJet(-.8, 0.8f);
        shot.AddTrail(Tint, 0.6f, seconds: 0.25f);
        var fire = shot.AddWake(Inks.Puff, White, 0.65f, perMetre: 1.5f);
        (fire.ColorOverLife, fire.Growth, fire.Gravity) = (Inks.Blaze, 0.4f, -8f);
        return shot.AddMissileFlight(turn: 2.5f, climb: 16f);
    }

    protected override void DressHit(GameObject hit)
    {
        hit.AddFlash(4f, Tint);
        hit.AddFireball(2.4f, Inks.FireToSoot, count: 12);
        hit.AddBits(Seed, 12, 0.25f);
        // A rate of 0 stops the steady flow, and Once gives 26 tongues in one burst instead.
        var tongues = hit.AddFlames(radius: 0.6f, size: 1.1f, rate: 0f).Once(26);
        (tongues.Cone, tongues.Speed, tongues.Stretch) = ((0f, 75f), (6f, 11f), 0.16f);
    }
}
