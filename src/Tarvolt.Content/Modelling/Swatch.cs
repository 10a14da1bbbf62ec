namespace Tarvolt.Content;

/// <summary>The colours that cars, cosmetics and prizes share, so that they look like one box of toys.</summary>
public static class Swatch
{
    public const uint Black = 0x12151C;
    public const uint Rubber = 0x272B35;
    public const uint Iron = 0x414958;
    public const uint Steel = 0x8792A5;
    public const uint Silver = 0xE2E9F3;
    public const uint White = 0xF7F8FC;
    public const uint Cream = 0xFFEFC9;
    public const uint Red = 0xEC3832;
    public const uint Orange = 0xFF8A1E;
    public const uint Yellow = 0xFFD21F;
    public const uint Gold = 0xFFC53A;
    public const uint DarkGold = 0xC97C14;
    public const uint Green = 0x4CD137;
    public const uint Cyan = 0x38E8FF;
    public const uint Blue = 0x2B7BF0;
    public const uint Purple = 0x8447E0;
    public const uint Pink = 0xFF5CA8;
    public const uint Wood = 0xC98A4B;
    public const uint DarkWood = 0x7C4A26;

    /// <summary>Polished metal: what faces the sky is bright and what faces the ground is dark.</summary>
    public static Shape Chromed(this Shape shape) => shape.PaintByFacing(0x46526C, 0xF2F7FF).Gloss();

    public static Shape Gilded(this Shape shape) => shape.PaintByFacing(DarkGold, 0xFFD23A).Gloss(0.65).Glow(0.1);
}
