/*
 * Adds to the common shield an overcharge flag, arcs that crackle while it is up, and a hit effect
 * that does damage. ShieldDesign calls ChooseKind while it adds the HPShield, which is why the
 * arcs can be hung on the shield's own object there.
 */
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>The orange shield, which crackles with what it has taken and gives it all back in one burst.</summary>
sealed class Grudge() : ShieldDesign(ProjectileType.OverchargeShield, Orange)
{
    protected override Shape Emblem() => Extrude(Outline.Star(8, .38, .25), .25).Paint(Red).Glow(.4) + Merge(
        Extrude([(.03, 0), (.18, .02), (.19, .14)], .29).Mirrored(),
        Extrude([(-.13, -.16), (0, -.12), (.13, -.16), (0, -.06)], .29)).Paint(Cream).Glow();

    protected override void ChooseKind(HPShield shield)
    {
        shield.isOverchargeShield = true;
        shield.GameObject.AddArcs(Tint, new Vector3(3f, 1.6f, 3f), size: 1f, rate: 24f);
    }

    /// <summary>
    /// ShieldDesign leaves this empty so that a shield pops harmlessly. Without this override the
    /// burst would be only for show.
    /// </summary>
    protected override void Arm(GameObject hit) => hit.Add<Damage>();

    protected override void DressHit(GameObject hit)
    {
        base.DressHit(hit);
        hit.AddSparks(22, 30f, Tint, Yellow).Cone = (60f, 90f);
        hit.AddSwell(Radius, 5f, Tint);
        var reach = hit.AddReach();
        reach.AddWave(1f, Tint);
        var storm = reach.AddChild("Storm", Vector3.Up * 0.08f);
        storm.AddArcs(Tint, new Vector3(1.3f, 0.1f, 1.3f), size: 0.25f, rate: 0f).Once(14).Lifetime = (0.1f, 0.35f);
    }
}
