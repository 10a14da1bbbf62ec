namespace Tarvolt.Content;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    /// <summary>Outlines of text, icons and buttons.</summary>
    public static readonly Color Ink = Color.Hex(0x0A1128);

    public static readonly Color Night = Color.Hex(0x14203C);
    public static readonly Color Navy = Color.Hex(0x1F3060);
    public static readonly Color Steel = Color.Hex(0x35508F);

    /// <summary>Captions and hints on a panel.</summary>
    public static readonly Color Mist = Color.Hex(0xAFC6F2);

    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Yellow = Color.Hex(0xFFC425);

    /// <summary>Buying and claiming.</summary>
    public static readonly Color Green = Color.Hex(0x4CD137);

    public static readonly Color Blue = Color.Hex(0x2E9BFF);
    public static readonly Color Red = Color.Hex(0xFF4D4D);
    public static readonly Color Gray = Color.Hex(0x8B97AD);
    public static readonly Color Cyan = Color.Hex(0x2FD8F5);
    public static readonly Color Orange = Color.Hex(0xFF8A1F);
    public static readonly Color Purple = Color.Hex(0xB45CFF);

    /// <summary>What dims the screen behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x050A1C, 0.78f);

    public static Color Of(Rarity rarity) => rarity switch
    {
        Rarity.Rare => Color.Hex(0x3FA9FF),
        Rarity.Epic => Purple,
        Rarity.Legendary => Color.Hex(0xFFB020),
        _ => Color.Hex(0x9FB3C8),
    };

    /// <summary>Yellows turn muddy when they are merely darkened, so they lean towards orange as well.</summary>
    public static Color Darker(this Color color, float amount)
    {
        float warmth = Scalar.Clamp01(Math.Min(color.R, color.G) - color.B);
        var kept = new Color(1 - amount * (1 - warmth * 0.8f), 1 - amount * (1 + warmth * 0.35f), 1 - amount * 0.8f);
        return color * kept;
    }

    public static Color Lighter(this Color color, float amount) => Color.Blend(color, Color.White with { A = color.A }, amount);
}
