/*
 * Builds each control as SVG markup, painted from back to front: shadow or outline first, then the
 * face, then any gloss. The first Edges given to Sprite is the border at the left and right, wide
 * enough to hold the rounded or slanted ends, so that only the plain middle stretches. Where a
 * shape runs past the nominal size, the second Edges leaves room for it, so the two must change
 * together.
 */
using static Tarvolt.Content.Svg;

namespace Tarvolt.Content;

/// <summary>Buttons, bars and other things that keep their shape at any width and scale with their height.</summary>
static class ControlArt
{
    /// <summary>
    /// Drawn 4 units below the button's outline, so only its lower edge shows.
    /// </summary>
    static readonly Color Shadow = Color.Black with { A = 0.3f };

    /// <summary>A thick, glossy key with a darker lower lip. A radius of 32 makes it round.</summary>
    public static Sprite Button(Color color, float radius)
    {
        // The border covers the corner and 6 units more, but at most 31.5 of the 64, which leaves
        // at least one unit to stretch. A radius of 20 gives 26; a radius of 32 would give 38 and
        // is held to 31.5.
        float side = Math.Min(radius + 6, 31.5f);
        // Each box covers most of the one before. The light one shows as a line from 2 to 4 at the
        // top, and the dark one as the lip from 55.5 to 62. Radii shrink by the inset, to keep the
        // corners concentric.
        return Sprite(64, 64, $"""
            {Gradient("face", color.Lighter(0.04f), color.Darker(0.08f))}
            {Gradient("gloss", Color.White with { A = 0.26f }, Color.White with { A = 0.06f })}
            {Box(0, 4, 64, 64, radius, Shadow)}
            {Box(0, 0, 64, 64, radius, Palette.Ink)}
            {Box(2, 2, 60, 60, radius - 2, color.Darker(0.36f))}
            {Box(2, 2, 60, 53.5f, radius - 2, color.Lighter(0.55f))}
            {Box(2, 4, 60, 51.5f, radius - 2, "face")}
            <clipPath id="upper"><rect width="64" height="28"/></clipPath>
            <g clip-path="url(#upper)">{Box(5.5f, 6.5f, 53, 44, radius - 5.5f, "gloss")}</g>
            """, new Edges(side, 0), new Edges(1, 1, 1, 5));
    }

    /// <summary>
    /// The border of 10 takes in the corner radius of 8 and the ends of the gloss, which stop
    /// curving at 7.5.
    /// </summary>
    public static Sprite BarFill(Color color) => Sprite(40, 24, $"""
        {Gradient("face", color.Lighter(0.18f), color.Darker(0.2f))}
        {Box(0, 0, 40, 24, 8, "face")}
        {Box(3.5f, 2.5f, 33, 8, 4, Color.White with { A = 0.32f })}
        """, new Edges(10, 0));

    /// <summary>
    /// The pale box sits 1.5 lower than the ink over it, so it shows only as a thin light edge
    /// below, inside the margin of 2.
    /// </summary>
    public static Sprite BarTrack(Color color) => Sprite(40, 28, $"""
        {Gradient("face", color.Darker(0.45f), color)}
        {Box(0, 1.5f, 40, 28, 10, Color.White with { A = 0.14f })}
        {Box(0, 0, 40, 28, 10, Palette.Ink)}
        {Box(2, 2, 36, 24, 8, "face")}
        """, new Edges(12, 0), new Edges(0, 0, 0, 2));

    /// <summary>
    /// Two half circles of radius 32 with 2 units between them to stretch; at 64 wide there would
    /// be none.
    /// </summary>
    public static Sprite Pill() => Sprite(66, 64, $"{Box(0, 0, 66, 64, 32, Color.White)}", new Edges(32, 0));

    /// <summary>Shaded, so that even a pure tint looks round.</summary>
    public static Sprite Bead() => Sprite(66, 64, $"""
        {Gradient("face", Color.Hex(0xF4F4F4), Color.Hex(0xA8A8A8))}{Box(0, 0, 66, 64, 32, "face")}
        """, new Edges(32, 0));

    /// <summary>A slanted, tintable plate for a short word.</summary>
    public static Sprite Tag() => Sprite(60, 32, $"""
        {Gradient("face", Color.White, Color.Hex(0xCFCFCF))}
        <path d="M9 1.5H58L51 30.5H2Z" fill="url(#face)" stroke="#202020" stroke-width="2.4" stroke-linejoin="round"/>
        """, new Edges(14, 0));

    /// <summary>The slanted title plate, with racing stripes at both ends.</summary>
    public static Sprite Banner(Color color) => Sprite(160, 64, $"""
        {Gradient("face", color.Lighter(0.14f), color.Darker(0.22f))}
        <g stroke-linejoin="round" stroke="{Hex(Palette.Ink)}" stroke-width="3">
          <path d="M36 7H140L124 67H20Z" fill="#000" stroke="#000" opacity="0.3"/>
          <path d="M15 11H28L17 53H4ZM143 11H156L145 53H132Z" fill="{Hex(Palette.Yellow)}"/>
          <path d="M36 2H140L124 62H20Z" fill="url(#face)"/>
        </g>
        <path d="M37.2 3.5H138L131.2 29H30.4Z" fill="#fff" opacity="0.16"/>
        <path d="M37.2 3.5H138L137.4 6H36.5Z" fill="#fff" opacity="0.45"/>
        <path d="M23.4 55H124.3L122.8 60.5H22Z" fill="{Hex(color.Darker(0.48f))}"/>
        """, new Edges(48, 0), new Edges(0, 0, 0, 6));
}
