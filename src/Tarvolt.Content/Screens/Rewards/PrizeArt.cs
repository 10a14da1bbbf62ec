/*
 * Draws vector sprites for prizes: a sparkle, a ring and a card with a question mark for each
 * rarity. Register adds the cards to the Cards atlas as factories under names built from the
 * rarity, so renaming a Rarity value also renames its sprites.
 */
using static Tarvolt.Content.Svg;

namespace Tarvolt.Content;

/// <summary>Cards of which only the rarity is known, and the lights that go with a prize.</summary>
public static class PrizeArt
{
    /// <summary>
    /// The closing one-unit stroke becomes the dot, thanks to the round line caps.
    /// </summary>
    const string QuestionMark = "M58 80C58 52 104 52 104 80C104 98 81 96 81 114M81 138v1";

    /// <summary>
    /// White without opacity, so the ring's gradient fades in alpha alone and doesn't pass through
    /// grey.
    /// </summary>
    static readonly Color NoLight = Color.White with { A = 0 };

    public static Sprite Sparkle { get; } =
        Sprite(32, 32, $"""<path d="M16 0Q18 14 32 16Q18 18 16 32Q14 18 0 16Q14 14 16 0Z" fill="#fff"/>""");

    /// <summary>A thin ring, for a shock wave.</summary>
    public static Sprite Wave { get; } = Sprite(256, 256, $"""
        <radialGradient id="wave">{Stop(0.7f, NoLight)}{Stop(0.97f, Color.White)}{Stop(1, NoLight)}</radialGradient>
        <circle cx="128" cy="128" r="128" fill="url(#wave)"/>
        """);

    public static void Register()
    {
        var cards = SpriteAtlas.Named(nameof(AtlasName.Cards));
        foreach (var rarity in Enum.GetValues<Rarity>())
        {
            // The same card is filed under two spellings, for example BG_CardLogo_Rare and
            // BG_CardRareLogo, and a lookup may use either.
            cards.Add($"BG_CardLogo_{rarity}", () => UnknownCard(rarity));
            cards.Add($"BG_Card{rarity}Logo", () => UnknownCard(rarity));
        }
    }

    static Sprite UnknownCard(Rarity rarity)
    {
        var color = Palette.Of(rarity);
        // Nested boxes leave an ink edge of 4 units and a frame of 9 around the face. The rays
        // reach beyond the face and are clipped to it. The question mark is stroked twice, 28 wide
        // in ink and then 17 in white, which leaves an outline of 5.5 on each side.
        return Sprite(160, 200, $"""
            {Gradient("frame", color.Lighter(0.7f), color)}{Gradient("face", color, color.Darker(0.45f))}
            {Box(0, 0, 160, 200, 16, Palette.Ink)}{Box(4, 4, 152, 192, 13, "frame")}{Box(13, 13, 134, 174, 7, "face")}
            <clipPath id="inside"><rect x="13" y="13" width="134" height="174" rx="7"/></clipPath>
            <path d="{Rays(new Vector2(80, 100), 150, 14)}" fill="#fff" opacity="0.14" clip-path="url(#inside)"/>
            <g stroke-linejoin="round" stroke-linecap="round">
              <path d="M80 26L138 100L80 174L22 100Z" fill="{Hex(color.Darker(0.4f))}"
                    stroke="{Hex(color.Lighter(0.6f))}" stroke-width="4"/>
              <path d="{QuestionMark}" fill="none" stroke="{Hex(Palette.Ink)}" stroke-width="28"/>
              <path d="{QuestionMark}" fill="none" stroke="#fff" stroke-width="17"/>
            </g>
            """);
    }
}
