using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>The green shield, which turns hits into health. Its emblem is a slice of lemon.</summary>
sealed class Lemonade() : ShieldDesign(ProjectileType.Converter, Swatch.Green)
{
    protected override Shape Emblem() => Merge(
        Cylinder(.32, .24, 12).Paint(Swatch.Yellow),
        Cylinder(.27, .26, 12).Paint(Swatch.White),
        Prism([(0, .04), (.1, .22), (-.1, .22)], .28).At(0, -.14, 0).Ring(6).Paint(Swatch.Yellow)).Glow(.3).AlongZ();

    protected override void ChooseKind(HPShield shield) => shield.isConverterShield = true;
}
