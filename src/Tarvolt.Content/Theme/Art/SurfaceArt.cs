/*
 * Builds each surface as SVG markup, painted from back to front, with shadows and outlines under
 * faces and light. Plates and cards pass a border that holds their corners while the middle
 * stretches; the round lights and the backdrop pass none. Shadows and glows may run past the
 * nominal size, and the last edges given to Sprite leave room for them: the card's shadow ends at
 * 205 in a height of 200, with a margin of 6 below. Moving a shadow therefore means checking its
 * margin. Glow and Fade share the stops in Falloff, and Backdrop calls Chequers once for each of
 * two opposite corners.
 */
using static Tarvolt.Content.Svg;

namespace Tarvolt.Content;

/// <summary>Panels, cards, backdrops and lights.</summary>
static class SurfaceArt
{
    /// <summary>
    /// In the backdrop's units, before it is skewed.
    /// </summary>
    const int ChequerSide = 40;

    /// <summary>
    /// The panel draws this lower by half its shadow size and blurs it by as much, so the margin
    /// there is largest at the bottom.
    /// </summary>
    static readonly Color Shadow = Color.Black with { A = 0.45f };
    /// <summary>
    /// Clear white rather than clear black, so that a fade loses only opacity and does not turn
    /// grey on the way. It must stay above Falloff, because static fields are set in the order they
    /// are written and Falloff reads it.
    /// </summary>
    static readonly Color NoLight = Color.White with { A = 0 };

    /// <summary>Gradient stops that ease out to nothing, since the end of a straight ramp shows as a line.</summary>
    static readonly string Falloff =
        Stop(0, Color.White) + Stop(0.35f, NoLight with { A = 0.55f })
            + Stop(0.7f, NoLight with { A = 0.14f }) + Stop(1, NoLight);

    /// <summary>A raised plate with a lighter top edge and a soft shadow.</summary>
    public static Sprite Panel(Color top, Color bottom, float radius, float shadow) => Sprite(96, 160, $"""
        {Gradient("face", top, bottom)}
        {Blurred(shadow / 2, Box(0, shadow / 2, 96, 160, radius, Shadow))}
        {Box(0, 0, 96, 160, radius, Palette.Ink)}
        {Box(2, 2, 92, 60, radius - 2, Color.Blend(top, Color.Hex(0xA9CDFF), 0.42f))}
        {Box(2, 5, 92, 153, radius - 2, "face")}
        {Rim(2, 2, 92, 156, radius - 2, 1.5f, Color.White with { A = 0.08f })}
        """, radius + shadow, new Edges(shadow + 2, shadow, shadow + 2, shadow * 1.5f + 2));

    /// <summary>A hollow pressed into a panel.</summary>
    public static Sprite Well() => Sprite(48, 48, $"""
        {Box(0, 0, 48, 48, 14, Color.Hex(0x060C22, 0.5f))}
        <path d="M0 14A14 14 0 0 1 14 0H34A14 14 0 0 1 48 14V17A14 14 0 0 0 34 3H14A14 14 0 0 0 0 17Z" opacity="0.3"/>
        <path d="M0 34A14 14 0 0 0 14 48H34A14 14 0 0 0 48 34V35.5A14 14 0 0 1 34 49.5H14A14 14 0 0 1 0 35.5Z"
              fill="#fff" opacity="0.12"/>
        """, 18, new Edges(0, 0, 0, 2));

    /// <summary>A framed card, lit from behind the thing it shows.</summary>
    public static Sprite Card(Color color) => Sprite(160, 200, $"""
        {Gradient("frame", color.Lighter(0.55f), color.Darker(0.12f))}
        {Gradient("face", color.Darker(0.18f), Color.Blend(color.Darker(0.5f), Palette.Night, 0.45f))}
        {Radial("light", color.Lighter(0.6f) with { A = 0.85f }, color.Lighter(0.3f) with { A = 0 })}
        {Box(0, 5, 160, 200, 16, Color.Black with { A = 0.3f })}
        {Box(0, 0, 160, 200, 16, Palette.Ink)}
        {Box(2, 2, 156, 196, 14, "frame")}
        {Box(6, 6, 148, 188, 10, "face")}
        <clipPath id="inside"><rect x="6" y="6" width="148" height="188" rx="10"/></clipPath>
        <g clip-path="url(#inside)">
          <path d="{Rays(new Vector2(80, 88), 170, 12)}" fill="#fff" opacity="0.07"/>
          <circle cx="80" cy="88" r="84" fill="url(#light)"/>
        </g>
        {Rim(6, 6, 148, 188, 10, 1.5f, Palette.Ink with { A = 0.35f })}
        """, 18, new Edges(1, 1, 1, 6));

    /// <summary>A tintable tile with a card's outline and gloss.</summary>
    public static Sprite Tile() => Sprite(64, 96, $"""
        {Gradient("face", Color.White, Color.Hex(0xC4C4C4))}
        {Box(0, 4, 64, 96, 14, Color.Black with { A = 0.3f })}
        {Box(0, 0, 64, 96, 14, Color.Hex(0x1C1C1C))}
        {Box(2, 2, 60, 92, 12, Color.Hex(0x8C8C8C))}
        {Box(2, 2, 60, 87, 12, "face")}
        """, 20, new Edges(1, 1, 1, 5));

    /// <summary>
    /// A border of 15 clears the radius of 14 and leaves 2 units of the 32 to stretch.
    /// </summary>
    public static Sprite Rounded() => Sprite(32, 32, $"{Box(0, 0, 32, 32, 14, Color.White)}", 15);

    /// <summary>A glowing line just outside a card.</summary>
    public static Sprite Highlight() => Sprite(64, 64, $"""
        {Blurred(4, Rim(-5, -5, 74, 74, 20, 7, Color.White with { A = 0.8f }))}{Rim(-3, -3, 70, 70, 19, 5, Color.White)}
        """, 26, 15);

    /// <summary>
    /// The radius stops 0.4 short of the edge, which leaves the smoothed rim some room.
    /// </summary>
    public static Sprite Circle() => Sprite(64, 64, $"""<circle cx="32" cy="32" r="31.6" fill="#fff"/>""");

    /// <summary>
    /// Half the stroke lies outside the radius, so the ring ends at 28.6 + 3 = 31.6, the same
    /// outline as Circle.
    /// </summary>
    public static Sprite Ring() =>
        Sprite(64, 64, $"""<circle cx="32" cy="32" r="28.6" fill="none" stroke="#fff" stroke-width="6"/>""");

    /// <summary>
    /// The circle may touch the edge of the square, because Falloff has reached nothing there.
    /// </summary>
    public static Sprite Glow() => Sprite(64, 64, $"""
        <radialGradient id="light">{Falloff}</radialGradient>
        <circle cx="32" cy="32" r="32" fill="url(#light)"/>
        """, largest: 192);

    /// <summary>
    /// The centre is the middle of the square and 128 is half its side, so the rays have the whole
    /// square to fade in.
    /// </summary>
    public static Sprite Sunburst() => Sprite(256, 256, $"""
        {Radial("light", Color.White, NoLight)}<path d="{Rays(new Vector2(128), 128, 16)}" fill="url(#light)"/>
        """, largest: 640);

    /// <summary>Opaque at the top and clear at the bottom.</summary>
    public static Sprite Fade() => Sprite(8, 128, $"""
        <linearGradient id="fade" x2="0" y2="1">{Falloff}</linearGradient>{Box(0, 0, 8, 128, 0, "fade")}
        """, border: 1);

    /// <summary>
    /// The page behind a full-screen view: deep blue, with speed stripes and chequers fading in from the corners.
    /// </summary>
    public static Sprite Backdrop() => Sprite(1280, 720, $"""
        <radialGradient id="sky" cy="0.42" r="0.75">
          {Stop(0, Color.Hex(0x2C5CB8))}{Stop(0.55f, Color.Hex(0x1B3679))}{Stop(1, Color.Hex(0x0E1838))}
        </radialGradient>
        {Box(0, 0, 1280, 720, 0, "sky")}
        <g transform="skewX(-16)" fill="#9CCBFF">
          <path d="M330 0h150v720h-150zM505 0h36v720h-36zM1010 0h70v720h-70zM1100 0h18v720h-18z" opacity="0.04"/>
          {Chequers(new Vector2(200, 680), new Vector2(1, -1))}{Chequers(new Vector2(1320, 0), new Vector2(-1, 1))}
        </g>
        """);

    /// <summary>
    /// Strength falls by an eighth a row and a twelfth a column: row 2, column 4 has 1 - (3 + 4) /
    /// 12, about 0.42, and so an opacity of 0.042. Squares at zero or less are dropped. The
    /// backdrop's skew shifts the eighth row about 80 units sideways from the first, which would
    /// bare the side of the page, so three columns before the corner fill the gap at their row's
    /// full strength. The test for even squares holds for those negative columns too.
    /// </summary>
    static string Chequers(Vector2 corner, Vector2 inwards) => string.Concat(
        from row in Enumerable.Range(0, 8)
        from column in Enumerable.Range(-3, 16)
        let strength = 1 - (row * 1.5f + Math.Max(0, column)) / 12
        where (row + column) % 2 == 0 && strength > 0
        let place = corner + inwards * new Vector2(column, row) * ChequerSide
        select Box(place.X, place.Y, ChequerSide, ChequerSide, 0, Color.Hex(0x9CCBFF, 0.1f * strength)));
}
