/*
 * Draws the campaign screen's sprites from SVG text and keeps them in static properties, so that
 * each is drawn once.
 */
using static Tarvolt.Content.Svg;

namespace Tarvolt.Content;

/// <summary>The sky behind the chapters' lands, in white so that each chapter can colour it.</summary>
static class CampaignArt
{
    public static Sprite Dusk { get; } = Sprite(8, 128, $"""
        {Gradient("dusk", Color.White with { A = 0 }, Color.White)}{Box(0, 0, 8, 128, 0, "dusk")}
        """, border: 1);

    /// <summary>Rays above, and banks of cloud below.</summary>
    public static Sprite Horizon { get; } = Sprite(1280, 720, $"""
        {Radial("light", Color.White with { A = 0.2f }, Color.White with { A = 0 })}
        <path d="{Rays(new Vector2(450, 380), 900, 18)}" fill="url(#light)"/>
        <path d="{CloudBank(560, 150, -40)}" fill="#fff" opacity="0.07"/>
        <path d="{CloudBank(650, 120, -90)}" fill="#fff" opacity="0.07"/>
        """);

    public static Sprite Pointer { get; } = Sprite(44, 40, $"""
        {Gradient("face", Palette.Yellow.Lighter(0.5f), Palette.Yellow)}
        <path d="M5 5H39L22 35Z" fill="url(#face)" stroke="{Hex(Palette.Ink)}" stroke-width="4" stroke-linejoin="round"/>
        """);

    /// <summary>
    /// Strings 14 arcs together and closes the shape along the bottom edge. For a puff of 150 their
    /// widths go 116, 150, 184 and round again, 2066 in all, so that from -40 the bank runs well
    /// past the picture's 1280.
    /// </summary>
    static string CloudBank(int top, int puff, int left) => $"M{left} 720V{top}" + string.Concat(Enumerable.Range(0, 14)
        .Select(i => Text($"a{puff * 0.6f} {puff * 0.5f} 0 0 1 {puff + (i % 3 - 1) * 34} {(i % 4 < 2 ? 22 : -22)}"))) + "V720Z";
}
