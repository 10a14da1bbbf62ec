namespace Tarvolt.Content;

/// <summary>What particles and trails are drawn with.</summary>
static class Inks
{
    static readonly Texture Disc = EffectTextures.Mask(at => Scalar.Fraction(1f, 0.55f, at.Length()));
    static readonly Texture Star =
        EffectTextures.Mask(at => Scalar.Fraction(1f, 0.7f, MathF.Sqrt(MathF.Abs(at.X)) + MathF.Sqrt(MathF.Abs(at.Y))));

    // Sparks and flames cover what is behind them, since added light is lost on a sunlit road.
    public static readonly Material Puff = Material.Transparent(texture: Disc) with { Order = 1 };
    public static readonly Material Twinkle = Material.Transparent(texture: Star) with { Order = 2, DepthBias = 0.5f };
    public static readonly Material WhiteHot = Material.Additive(texture: Star) with { Order = 3, DepthBias = 0.5f };
    public static readonly Material Smoke = Material.Transparent(texture: Disc) with { DepthBias = 0.4f };
    public static readonly Material Ring =
        Material.Additive(texture: EffectTextures.Mask(at => 1f - MathF.Abs(at.Length() - 0.85f) / 0.12f));

    public static readonly Material Bolt = Material.Transparent(texture: EffectTextures.Mask(at =>
    {
        float zigzag = 0.3f * MathF.Asin(MathF.Sin(at.Y * 7f)) * (1f - at.Y * at.Y);
        return (1.6f - MathF.Abs(at.X - zigzag) / 0.09f) * (1f - MathF.Pow(at.Y, 4f));
    }));

    public static readonly Gradient Jet =
        new(Color.Hex(0xBFE8FF), Color.Hex(0xFFF3B0), Color.Hex(0xFFB01E), Color.Hex(0xFF5A14, 0.8f), Color.Hex(0xE02010, 0f));
    public static readonly Gradient Blaze =
        new(Color.Hex(0xFFF3B0), Color.Hex(0xFFB01E), Color.Hex(0xFF5A14, 0.85f), Color.Hex(0x8A1C10, 0f));

    public static readonly Gradient FireToSoot = new(
        Color.Hex(0xFFFBE0), Color.Hex(0xFFC62A), Color.Hex(0xFF7A10), Color.Hex(0xE8401A), Color.Hex(0x8A2A20),
        Color.Hex(0x45363C), Color.Hex(0x35323C));

    public static readonly Gradient WhiteHeat = new(Color.White, Color.Hex(0xFFF6C8), Color.Hex(0xFFD23A));
    public static readonly Gradient Soot =
        new(Color.Hex(0x7A3020), Color.Hex(0x3A333E), Color.Hex(0x46414C), Color.Hex(0x625C68));

    public static readonly Gradient Flames = new(
        Color.Hex(0xFFE878), Color.Hex(0xFFA01E), Color.Hex(0xFF6414), Color.Hex(0xE83010, 0.9f), Color.Hex(0xA01810, 0f));

    /// <summary>A drop with its point upwards.</summary>
    public static readonly Material Tongue = Material.Transparent(texture: EffectTextures.Mask(at =>
        (0.75f * (1f - at.Y) * MathF.Sqrt(1f - at.Y * at.Y) - MathF.Abs(at.X)) / 0.25f)) with
    { Order = 1, DepthBias = 1f };

    public static readonly Material Ribbon = Material.Transparent(texture: EffectTextures.SoftBand);

    /// <summary>For meshes that are clear in the middle and show at their outline.</summary>
    public static readonly Material Bubble = Material.Transparent() with { Rim = 1f, TwoSided = false };

    /// <summary>For meshes that lie on the road, and are as see-through as their own colours.</summary>
    public static readonly Material Stain = Material.Transparent() with { DepthBias = 0.6f, Order = -5 };

    /// <summary>Solid, and so cheap to draw however much of the screen a fireball covers.</summary>
    public static readonly Material Ember = Material.Plain with { SelfLit = 0.55f, Glow = 0.22f };

    /// <summary>Soot is dark, so its shape comes from the rim light and a little sheen rather than from its colour.</summary>
    public static readonly Material Cinder = Model.RimLit with { Gloss = 0.25f };

    public static readonly Material Molten = Material.Emissive();
    public static readonly Material Toy = Model.RimLit with { SelfLit = 0.3f };
}
