/*
 * Builds a homing missile whose one mesh serves on the car, in the icon and in flight.
 * FitProjectile adds the model, jet, trail and smoke to the shot, then AddMissileFlight gives it
 * colliders and steering, and its return value is what WeaponDesign names the hit effect and
 * firing sound on.
 */
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>The homing missile: white, with a red nose, eyes, and a rope of smoke behind it.</summary>
sealed class Bloodhound() : MissileDesign(ProjectileType.HomingMissile, Red)
{
    /// <summary>
    /// Body and nose share the ring at radius .25 and height .4, so they meet without a gap. The
    /// red band, at .285 to .29, stands just outside the hull, which is about .275 there; a smaller
    /// radius would bury it.
    /// </summary>
    protected override Shape Standing() => Merge(
        Lathe(10, (0, -.6), (.18, -.6), (.27, -.25), (.28, .15), (.25, .4)).Paint(0xC9D4E6, White).Gloss(),
        Lathe(10, (.25, .4), (.19, .62), (.09, .78), (0, .82)).Paint(Red).Gloss().Glow(.3),
        (Sphere(.11, 8).Paint(White) + Sphere(.065, 6).At(.05, .03, -.02).Paint(Black)).At(.2, .28, -.14).Mirrored(),
        Lathe(10, (.285, -.14), (.29, -.02)).Paint(Red),
        Fins(4, .22, -.6, .42).Paint(Red),
        Nozzle(.17, -.6));

    protected override ProjectileBase FitProjectile(GameObject shot)
    {
        AddModel(shot);
        shot.AddJet(-.8, 0.6f);
        shot.AddTrail(Tint, 0.25f, seconds: 0.2f);
        shot.AddWake(Inks.Smoke, White, 0.5f, perMetre: 1.5f);
        return shot.AddMissileFlight(turn: 2.5f, climb: 22f);
    }

    protected override void DressHit(GameObject hit)
    {
        hit.AddExplosion(3.2f, sparks: Red);
        hit.AddBits(Bursts.Shard, 10, 0.5f).Tinted(Red, White);
        hit.AddReach().AddWave(1f, Tint);
    }
}
