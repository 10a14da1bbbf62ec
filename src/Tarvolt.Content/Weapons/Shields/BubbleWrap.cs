/*
 * Gives ShieldDesign a blue tint and an emblem of three bubbles, and marks the HPShield as armour
 * through ChooseKind; the base class builds all the rest.
 */
using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>The plain shield: blue, and padded with bubbles.</summary>
sealed class BubbleWrap() : ShieldDesign(ProjectileType.Shield, 0x2E9BFF)
{
    protected override Shape Emblem() =>
        Merge(Sphere(.22, 10).At(.1, .12, 0), Sphere(.18, 10).At(-.18, -.02, 0), Sphere(.165, 10).At(.03, -.25, 0))
            .Paint(0x8FE0FF, Swatch.White).Gloss().Glow(.3);

    protected override void ChooseKind(HPShield shield) => shield.isArmorShield = true;
}
