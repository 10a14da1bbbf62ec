using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>The violet shield, which returns shots to their sender. Its emblem is a U-turn.</summary>
sealed class NoThanks() : ShieldDesign(ProjectileType.DeflectShield, 0xB45CFF)
{
    protected override Shape Emblem() => Extrude(
        [
            (.27, -.26), .. Outline.Arc((.04, .08), .23, 0, 180, 6), (-.19, -.04), (-.3, -.04), (-.12, -.3),
            (.06, -.04), (-.05, -.04), .. Outline.Arc((.04, .08), .09, 180, 0, 4), (.13, -.26),
        ], .27).Paint(0xF4E4FF).Glow(.6);

    protected override void ChooseKind(HPShield shield) => shield.isDeflectShield = true;
}
