using static Tarvolt.Content.Svg;

namespace Tarvolt.Content;

/// <summary>The shapes that only the race's interface uses. The white ones are meant to be tinted.</summary>
static class HudArt
{
    static readonly string Ink = Hex(Palette.Ink);

    /// <summary>A driving button at rest: dark glass, through which the road still shows.</summary>
    public static Sprite Pad { get; } = Sprite(128, 128, $"""
        {Gradient("glass", Palette.Steel with { A = 0.72f }, Palette.Night with { A = 0.78f })}
        {Gradient("rim", Color.White, Palette.Mist.Darker(0.15f))}
        <circle cx="64" cy="64" r="58" fill="url(#glass)"/>
        <circle cx="64" cy="64" r="58.5" fill="none" stroke="{Ink}" stroke-width="9"/>
        <circle cx="64" cy="64" r="58.5" fill="none" stroke="url(#rim)" stroke-width="4"/>
        <path d="M17 52a48 48 0 0 1 94 0q-47 -16 -94 0z" fill="#fff" opacity="0.13"/>
        """);

    /// <summary>What fills a pad's glass while it is pressed or charged.</summary>
    public static Sprite PadLight { get; } = Sprite(128, 128, $"""
        {Gradient("face", Color.White, Color.Hex(0xB8B8B8))}<circle cx="64" cy="64" r="54.4" fill="url(#face)"/>
        """);

    public static Sprite ThinRing { get; } = Sprite(128, 128, $"""
        <circle cx="64" cy="64" r="59" fill="none" stroke="#202020" stroke-width="9"/>
        <circle cx="64" cy="64" r="59" fill="none" stroke="#fff" stroke-width="5.5"/>
        """);

    public static Sprite RankBadge { get; } = Sprite(132, 100, $"""
        {Gradient("face", Color.White, Color.Hex(0xC4C4C4))}
        <g stroke-linejoin="round">
          <path d="M30 3H122q8 0 6 8L108 89q-2 8 -10 8H10q-8 0 -6 -8L22 11q2 -8 8 -8z"
                fill="#8A8A8A" stroke="#0E1018" stroke-width="5"/>
          <path d="M30 5.500H122q5 0 3.6 5L107.5 82q-1.5 6 -9 6H12q-5 0 -3.8 -5L24.4 11.600q1.5 -6 5.6 -6z" fill="url(#face)"/>
        </g>
        <path d="M30 9H120L111 44H21Z" fill="#fff" opacity="0.55"/>
        """);

    /// <summary>A slanted strip of dark glass, for a line of figures.</summary>
    public static Sprite Strip { get; } = Sprite(80, 40, $"""
        {Gradient("glass", Palette.Navy with { A = 0.86f }, Palette.Night with { A = 0.86f })}
        <path d="M14 1H76q3.5 0 2.7 3L70 36q-0.8 3 -4 3H4q-3.5 0 -2.7 -3L10 4q0.8 -3 4 -3z"
              fill="url(#glass)" stroke="{Ink}" stroke-width="2"/>
        <path d="M14 3H75" stroke="#fff" stroke-width="1.5" opacity="0.25"/>
        """, new Edges(16, 0));

    /// <summary>A band that fades out at both ends, to lie behind a notice.</summary>
    public static Sprite Band { get; } = Sprite(256, 16, $"""
        <linearGradient id="band">
          {Stop(0, Color.White with { A = 0 })}{Stop(0.3f, Color.White)}
          {Stop(0.7f, Color.White)}{Stop(1, Color.White with { A = 0 })}
        </linearGradient>{Box(0, 0, 256, 16, 0, "band")}
        """);

    /// <summary>
    /// Shade that fades out on every side. A notice fades with its backing, and over a bright sky a backing with hard
    /// edges would linger as a flat grey slab.
    /// </summary>
    public static Sprite SoftShade { get; } = Sprite(128, 32, $"""
        <radialGradient id="pool">
          {Stop(0, Color.White)}{Stop(0.55f, Color.White with { A = 0.92f })}{Stop(1, Color.White with { A = 0 })}
        </radialGradient>{Box(0, 0, 128, 32, 0, "pool")}
        """);

    public static Sprite Vignette { get; } = Sprite(128, 72, $"""
        <radialGradient id="edge" r="0.72">{Stop(0.58f, Color.White with { A = 0 })}{Stop(1, Color.White)}</radialGradient>
        {Box(0, 0, 128, 72, 0, "edge")}
        """, largest: 192);

    /// <summary>A speed line, thick at its right end.</summary>
    public static Sprite Streak { get; } = Sprite(256, 12, $"""
        <linearGradient id="trail">{Stop(0, Color.White with { A = 0.1f })}{Stop(0.8f, Color.White)}</linearGradient>
        <path d="M0 6L220 1L256 6L220 11Z" fill="url(#trail)"/>
        """);

    /// <summary>An arc that points up, towards where a hit came from.</summary>
    public static Sprite HitArc { get; } = Sprite(240, 80, $"""
        {Gradient("face", Color.Hex(0xFF7A4D), Color.Hex(0xE01818))}
        <path d="M6 74Q48 38 98 30L120 5L142 30Q192 38 234 74Q180 52 120 52T6 74Z"
              fill="url(#face)" stroke="#4A0808" stroke-width="3.5" stroke-linejoin="round"/>
        """);

    public static Sprite MapArrow { get; } = Sprite(32, 32, $"""
        <path d="M16 3L27 28L16 22.5L5 28Z" fill="{Hex(Palette.Yellow)}"
              stroke="{Ink}" stroke-width="3.2" stroke-linejoin="round"/>
        """);

    public static Sprite MapDot { get; } = Sprite(32, 32, $"""
        <circle cx="16" cy="16" r="13" fill="{Hex(Palette.Red)}" stroke="{Ink}" stroke-width="5.5"/>
        """);

    /// <summary>A row of figures on a <see cref="Strip"/>.</summary>
    public static GameObject OnStrip(this GameObject row, float width, float height) =>
        row.Spaced(7).Padded(new Edges(16, 0, 16, 1)).Sized(width, height).On(Strip);
}
