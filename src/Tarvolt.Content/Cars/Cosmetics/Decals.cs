/*
 * Paints a car's decal sheet by running a pattern's two drawing methods, the side one on the
 * flanks and the top one on each half of the bonnet. For moves the origin to the strip's corner
 * and passes only a length and a height in metres, so the drawing methods need to know nothing of
 * the car. Sample runs the side drawing alone on a painted door. The keys of Patterns are the
 * names that callers pass in, and an unknown one throws at the lookup.
 */
namespace Tarvolt.Content;

/// <summary>
/// The decal patterns, fitted to each car. White takes the decal's colour; greys give darker tones of it.
/// </summary>
public static class Decals
{
    const uint Tint = 0xFFFFFF;
    const uint HalfTone = 0x8C8C8C;
    const uint Ink = 0x14141A;

    /// <summary>Draws in a strip of this length and height, in metres, with the nose to the right and y up.</summary>
    delegate void Artwork(Picture sheet, double length, double height);

    /// <summary>The top's artwork fills half the bonnet from the middle outwards, and is mirrored.</summary>
    static readonly OrderedDictionary<string, (Artwork Side, Artwork Top)> Patterns = new()
    {
        ["Stripes"] = (SideStripes, TopStripe),
        ["Flames"] = (Flames, Flames),
        ["Checker"] = (FadingCheckers, CheckerBand),
        ["Stars"] = (Stars, Stars),
        ["Bolt"] = (Bolt, Bolt),
        ["Camo"] = (Camouflage, Camouflage),
        ["Shark"] = (SharkMouth, SharkEye),
        ["Circuit"] = (Circuit, Circuit),
    };

    public static IEnumerable<string> Names => Patterns.Keys;

    public static Texture For(CarModel car, string pattern) => Picture.PaintInTwoSizes(DecalSheet.Pixels, sheet =>
    {
        var (flank, bonnet) = car.Decals;
        var (side, top) = Patterns[pattern];
        // The scale stays 1, so the artwork's units are metres counted from the rear bottom corner
        // of the flank.
        sheet.OnSides(() => sheet.Moved(flank.Rear, flank.Bottom, 1, 1, 0,
            () => side(sheet, flank.Front - flank.Rear, flank.Top - flank.Bottom)));
        // The height handed to the artwork is the half width, and the y scale of -1 flips the
        // second pass onto the other side of the middle line.
        foreach (var half in new[] { 1, -1 })
        {
            sheet.OnPlan(() => sheet.Moved(bonnet.Rear, 0, 1, half, 0,
                () => top(sheet, bonnet.Front - bonnet.Rear, bonnet.HalfWidth)));
        }
    });

    /// <summary>The pattern on a painted door, for its card; without a pattern, the bare door.</summary>
    public static Texture Sample(string? pattern) => Picture.Paint(256, 256, card =>
    {
        const string Door = "M22 120L74 40Q80 32 92 32H216Q234 32 234 50V204Q234 224 214 224H42Q22 224 22 204Z";
        // Starting at 256 with an x scale of -1 sends x to 256 - x. The slanted window post, drawn
        // on the left, lands on the right, where the artwork has its nose.
        card.Moved(256, 0, -1, 1, 0, () =>
        {
            card.Path(Door, 0x14203C, thickness: 14);
            card.Path(Door, Swatch.Red);
            card.Path("M54 94L84 48H218V94Z", 0x1F3060);
        });
        if (pattern is null) return;

        // The clip is set after the door is painted, so it limits only the pattern. It keeps to x
        // 22 to 234 and y 102 to 224, the panel below the window.
        card.Canvas.ClipRoundRect(new(SkiaSharp.SKRect.Create(22, 102, 212, 122), 18), antialias: true);
        // At 200 pixels a metre the strip of 1.1 by .52 covers 220 by 104 pixels, from x 16 to 236
        // and from y 214 up to 110. The negative y scale makes y point up, as the artwork expects.
        card.Moved(16, 214, 200, -200, 0, () => Patterns[pattern].Side(card, 1.1, .52));
    }, repeats: false);

    static void SideStripes(Picture sheet, double length, double height)
    {
        // Both stripes run a metre past each end of the strip, so they don't stop short at its
        // edges.
        sheet.Box(-1, height * .56, length + 2, height * .17, Tint);
        sheet.Box(-1, height * .44, length + 2, height * .06, Tint);
        sheet.Disc(length * .5, height * .52, height * .4, Tint);

        // An eight, because the far side of the car shows everything mirrored.
        sheet.Moved(length * .5, height * .52, height / 100, height / 100, 0, () =>
            sheet.Path("M0 2C-16 2-16 23 0 23S16 2 0 2C-19 2-19-23 0-23S19 2 0 2", Ink, thickness: 9));
    }

    /// <summary>
    /// Covers .09 to .45 of the half width. Mirrored by For, that makes two stripes with a gap of
    /// .18 half widths between them.
    /// </summary>
    static void TopStripe(Picture sheet, double length, double height) => sheet.Box(-3, height * .09, 6, height * .36, Tint);

    static void Flames(Picture sheet, double length, double height)
    {
        const string Licks = "M130 0H62C52 0 44 12 30 6C40 24 54 14 60 22C48 34 34 18 6 34C30 32 40 52 58 46"
            + "C48 62 34 48 16 66C38 60 46 80 64 70C58 84 48 78 38 94C56 88 62 100 76 100H130Z";
        sheet.Moved(0, 0, length / 100, height / 100, 0, () =>
        {
            sheet.Path(Licks, Tint);
            // The inner flame is the same outline at .6 of the height, raised by 20 so that it
            // fills y 20 to 80. Its right edge lands at 42 + .68 * 130 = 130.4, level with the
            // outer one.
            sheet.Moved(42, 20, .68, .6, 0, () => sheet.Path(Licks, 0xFFB070));
        });
    }

    static void FadingCheckers(Picture sheet, double length, double height)
    {
        var cell = height / 4;
        // Starts three cells behind the strip. The & 1 gives 1 for odd negative columns too, so
        // the checker pattern carries on unbroken below zero.
        for (var column = -3; column * cell < length; column++)
            for (var row = column & 1; row < 4; row += 2)
            {
                // Squares stay full up to about .58 of the length, then shrink to nothing at the
                // nose. At .75 the factor is 2.4 * .25 = .6.
                var size = cell * Math.Clamp(2.4 * (1 - column * cell / length), 0, 1);
                sheet.Box((column + .5) * cell - size / 2, (row + .5) * cell - size / 2, size, size, Tint);
            }
    }

    static void CheckerBand(Picture sheet, double length, double height)
    {
        var cell = height / 4;
        // Even columns straddle the middle line, from -.5 to .5 of a cell, and odd ones lie at .5
        // to 1.5. With the mirrored half this makes a band three squares wide.
        for (var column = (int)(-3 / cell); column * cell < 3; column++)
            sheet.Box(column * cell, ((column & 1) - .5) * cell, cell, cell, Tint);
    }

    static void Stars(Picture sheet, double length, double height)
    {
        (double Along, double Up, double Size)[] stars =
            [(.52, .52, .46), (.27, .74, .24), (.3, .22, .17), (.08, .5, .2), (.76, .8, .2), (.78, .26, .22), (.95, .6, .15)];
        foreach (var (along, up, size) in stars)
        {
            // Both scales use the height, so a long strip spreads the stars out without stretching
            // them.
            sheet.Moved(along * length, up * height, size * height, size * height, along * 90 - 45,
                () => sheet.Polygon(Tint, Outline.Star(5, 1, .44)));
        }
    }

    static void Bolt(Picture sheet, double length, double height) => sheet.Moved(0, 0, length, height, 0, () =>
        sheet.Polygon(Tint, (0, .98), (.52, 1), (.47, .68), (.72, .7), (.68, .48), (1.02, .42),
            (.55, .12), (.59, .38), (.3, .28), (.37, .66)));

    static void Camouflage(Picture sheet, double length, double height)
    {
        // The fixed seed repeats the same patches on each call. Adding or reordering calls on
        // random changes the whole pattern.
        var random = new Random(7);
        for (var i = 0; i < 150; i++)
        {
            // Each of the seven points gets its own radius, from .06 to .2, which makes the
            // outline ragged before Round softens it.
            Xy[] patch = [.. Outline.Circle(1, 7).Select(p => (Xy)(p.Vector * (.06f + .14f * random.NextSingle())))];
            var tone = i % 3 == 0 ? Tint : i % 3 == 1 ? HalfTone : 0x3C3C3Cu;
            sheet.Moved(random.NextDouble() * 5 - 2.2, random.NextDouble() * 2 - .6, 1.5, 1, random.Next(-30, 30),
                () => sheet.Polygon(tone, Outline.Round(patch, .06, 3)));
        }
    }

    static void SharkMouth(Picture sheet, double length, double height) => sheet.Moved(0, 0, length / 100, height / 100, 0, () =>
    {
        const int Teeth = 7;
        sheet.Polygon(Ink, (22, 62), (104, 92), (104, -6), (48, 4));
        sheet.Polygon(0xB01525, (32, 50), (104, 70), (104, 14), (52, 18));
        for (var i = 0; i < Teeth; i++)
        {
            // The step of 4 in upper for 11 in x follows the jaw's upper edge, which climbs from
            // (22, 62) to (104, 92).
            double x = 28 + i * 11, upper = 59 + i * 4, lower = 7 - i * 1.6, reach = 20 + i * 2.5;
            sheet.Polygon(Tint, (x, upper), (x + 10.5, upper + 4), (x + 6, upper - reach));
            // The first two lower teeth are left out because the lower jaw only starts at x 48.
            if (i > 1) sheet.Polygon(Tint, (x - 3, lower + 5), (x + 7, lower + 3), (x + 1, lower + reach + 5));
        }
    });

    static void SharkEye(Picture top, double length, double width) => top.Moved(length * .62, width * .6, width, width, 0, () =>
    {
        const string Eye = "M.34-.34L-.3 .34C.3 .56 .66 .1 .34-.34Z";
        top.Path(Eye, Ink, thickness: .12);
        top.Path(Eye, Tint);
        top.Disc(.18, .05, .14, Ink);
    });

    static void Circuit(Picture sheet, double length, double height)
    {
        const int Traces = 4;
        var random = new Random(3);
        var gap = height / Traces;
        for (var i = 0; i < Traces; i++)
        {
            // Each trace keeps to its own lane, running in at .25 of the gap and leaving at .85
            // after the bend.
            double y = (i + .25) * gap, bend = length * (.68 - .06 * i), end = length * (.08 + .3 * random.NextDouble());
            sheet.Line(Tint, gap * .24, (length + .3, y), (bend, y), (bend - gap * .6, y + gap * .6), (end, y + gap * .6));
            sheet.Disc(end, y + gap * .6, gap * .38, Tint);
            sheet.Disc(end, y + gap * .6, gap * .17, Ink);
        }
    }
}
