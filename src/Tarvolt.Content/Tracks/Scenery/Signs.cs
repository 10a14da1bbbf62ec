/*
 * Paints a track's lettered boards into one picture and makes flat panels whose texture
 * coordinates each pick out one part of it. The constructor paints the sheet and wraps it in
 * Layer; Banner and Boards return bare shapes, which show their lettering only when they are added
 * to that Layer. Paint and Boards each work out a board's place from its index, so a change to the
 * one needs the same change in the other.
 */
using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>A track's lettered boards, all painted on one sheet: the start banner across its top, and six boards below.</summary>
sealed class Signs
{
    /// <summary>
    /// Both aspects follow from the sheet: a row is 1024 by 128 pixels and a board takes half of
    /// it, so 8 and 4 keep the letters unstretched.
    /// </summary>
    public const double BannerAspect = 8;
    public const double BoardAspect = 4;

    /// <summary>The boards after these are road signs, which would mislead anywhere but in their own place.</summary>
    public const int AdvertCount = 4;

    const int SheetWidth = 1024;
    const int RowHeight = 128;
    /// <summary>
    /// One row for the banner and three of two boards, so six adverts fit; a seventh would start at
    /// 4 * 128 = 512, the sheet's bottom edge.
    /// </summary>
    const int Rows = 4;
    const int Check = 32;

    readonly Advert[] _adverts;

    public Signs(Advert banner, Advert[] adverts, float glow = 0)
    {
        _adverts = adverts;
        var sheet = Picture.Paint(SheetWidth, Rows * RowHeight, picture => Paint(picture, banner, adverts), repeats: false);
        Layer = new SceneryLayer("Signs", Material.Unlit(texture: sheet) with { Glow = glow })
        {
            CellSize = 200,
            MaxDistance = 450
        };
    }

    public SceneryLayer Layer { get; }

    public static Shape Banner(double width) => Panel(width, width / BannerAspect).Tile(1, 1.0 / Rows);

    /// <summary>The adverts in turn, centred on the origin.</summary>
    public Shape[] Boards(double width) =>
        [.. _adverts.Select((_, i) =>
            Panel(width, width / BoardAspect).Tile(0.5, 1.0 / Rows, i % 2 * 0.5, (1.0 + i / 2) / Rows))];

    static void Paint(Picture picture, Advert banner, Advert[] adverts)
    {
        picture.Fill(banner.Paper);
        for (int i = 0; i < 16; i++)
        {
            // Adding i / 4 shifts the pattern by a square in each row: 3 ends the first row in
            // black, and 4 starts the second in black too.
            uint square = (i + i / 4) % 2 == 0 ? Swatch.White : Swatch.Black;
            picture.Box(i % 4 * Check, i / 4 * Check, Check, Check, square);
            picture.Box(SheetWidth - (1 + i % 4) * Check, i / 4 * Check, Check, Check, square);
        }

        picture.Text(banner.Text, SheetWidth / 2, RowHeight / 2, 108, banner.Ink, SheetWidth - 10 * Check);
        foreach (var (i, advert) in adverts.Index())
        {
            int left = i % 2 * SheetWidth / 2, top = (1 + i / 2) * RowHeight;
            picture.Box(left, top, SheetWidth / 2, RowHeight, advert.Ink);
            picture.Box(left + 7, top + 7, SheetWidth / 2 - 14, RowHeight - 14, advert.Paper, radius: 16);
            picture.Text(advert.Text, left + SheetWidth / 4, top + RowHeight / 2, 92, advert.Ink, SheetWidth / 2 - 60);
        }
    }

    public readonly record struct Advert(string Text, uint Ink, uint Paper);
}
