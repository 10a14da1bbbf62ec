namespace Tarvolt.Content;

/// <summary>Road surfaces. One copy covers 12 m each way, with the road running up the picture.</summary>
static class RoadTextures
{
    const int Size = 512;

    public static Texture Tarmac(uint rgb, int cracks) => Picture.Paint(Size, Size, picture =>
    {
        picture.Fill(rgb);
        picture.Speckle(60, 60, Swatch.Black, 0.025, seed: 1);
        picture.Speckle(60, 45, Swatch.White, 0.02, seed: 2);
        Grit(picture);

        // Streaks along the road stay sharp at a grazing angle, where grit blurs away, and they sweep past at speed.
        var random = new Random(5);
        for (int i = 0; i < 46; i++)
        {
            double x = random.Next(Size), y = random.Next(Size), width = random.Next(3, 26), length = random.Next(150, Size);
            picture.Tiled(() => picture.Box(x, y, width, length, i % 2 == 0 ? Swatch.Black : Swatch.White, width, alpha: 0.035));
        }

        for (int i = 0; i < cracks; i++)
        {
            double x = random.Next(Size), y = random.Next(Size);
            Xy[] crack = [.. Enumerable.Range(0, 7).Select(_ => new Xy(x += random.Next(-16, 17), y += random.Next(8, 26)))];
            picture.Tiled(() => picture.Line(Darker(rgb, 0.76f), 1.8, crack));
        }
    });

    /// <summary>
    /// Slabs in a running bond, each a shade of its own. With an accent, some slabs lean towards it, which breaks up
    /// a wide road that would otherwise read as one flat sheet.
    /// </summary>
    public static Texture Paving(uint rgb, uint joints, int columns, int rows, uint? accent = null) =>
        Picture.Paint(Size, Size, picture =>
        {
            const double Joint = 2, AccentShare = 0.22;
            var random = new Random(7);
            double width = (double)Size / columns, height = (double)Size / rows;
            picture.Fill(joints);
            for (int i = 0; i < columns * rows; i++)
            {
                double x = (i % columns + i / columns % 2 * 0.5) * width, y = i / columns * height;
                uint shade = Darker(rgb, 0.9f + 0.1f * random.NextSingle());
                if (accent is { } tint && random.NextDouble() < AccentShare) shade = Between(shade, tint, 0.45f);
                picture.Tiled(() => picture.Box(x + Joint, y + Joint, width - 2 * Joint, height - 2 * Joint, shade, radius: 5));
            }

            Grit(picture);
        });

    static void Grit(Picture picture)
    {
        picture.Speckle(1300, 2, Swatch.White, 0.1, seed: 3);
        picture.Speckle(1300, 2.2, Swatch.Black, 0.12, seed: 4);
    }

    static uint Darker(uint rgb, float factor) => AsRgb(Color.Hex(rgb).Shaded(factor));

    static uint Between(uint from, uint to, float share) => AsRgb(Color.Blend(Color.Hex(from), Color.Hex(to), share));

    static uint AsRgb(Color color) => Convert.ToUInt32(color.ToHex(), 16);
}
