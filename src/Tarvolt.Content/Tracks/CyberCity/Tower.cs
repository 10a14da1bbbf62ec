using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>A skyscraper as two models: its walls, which carry the windows' texture, and its neon trim.</summary>
sealed record Tower(Shape Walls, Shape Trim)
{
    const float MetresToATile = 56;
    const int WindowsAcross = 16;
    const int Storeys = 16;

    static readonly uint[] Lamps = [0xFFE2A0, 0x8FF0FF, 0xFFE2A0, 0xFF8AD8, 0xFFFFFF];

    public static Texture Windows() => Picture.Paint(256, 256, picture =>
    {
        var random = new Random(4);
        double width = (double)picture.Width / WindowsAcross, height = (double)picture.Height / Storeys;
        picture.Fill(0x241C5A);
        for (int storey = 0; storey < Storeys; storey++)
        {
            // Offices light up floor by floor, which reads as a building where random dots would read as noise.
            double busy = random.NextDouble();
            uint lamp = Lamps[random.Next(Lamps.Length)];
            for (int i = 0; i < WindowsAcross; i++)
            {
                bool isLit = random.NextDouble() < busy * busy * 0.9 + 0.08;
                picture.Box(i * width + 3, storey * height + 4, width - 6, height - 8, isLit
                    ? lamp : 0x302C7C, alpha: 0.6 + 0.4 * random.NextDouble());
            }
        }
    });

    /// <summary>Tiers that step in as they rise, each with a glowing cornice.</summary>
    /// <param name="sides">4 for a block, more for a round tower.</param>
    public static Tower Design(double radius, double height, int tiers, int sides, uint neon, int seed)
    {
        var tint = Color.Blend(Color.White, Color.Hex(neon), 0.28f);
        var walls = Many(tiers, i => Lathe(sides, (Girth(i), i == 0 ? -2 : Top(i - 1)), (Girth(i), Top(i))))
            .Turn(0, 180.0 / sides, 0).Flat()
            .MapUv((point, normal) => new Vector2(point.X * normal.Z - point.Z * normal.X, -point.Y) / MetresToATile)
            .Tile(1, 1, seed * 5.0 / WindowsAcross, seed * 3.0 / Storeys)
            .PaintWhere(0xA8A0D0, (_, normal) => MathF.Abs(normal.X) > 0.6f).Tint(tint);
        var cornices = Many(tiers, i => Lathe(sides, (Girth(i) + 0.4, Top(i) - 1.2), (Girth(i) + 0.4, Top(i))).Paint(neon).Glow()
            + Lathe(sides, (Girth(i), Top(i)), (0, Top(i))).Paint(0x241C5A));
        var ribs = seed % 2 == 0 ? CommonProps.Beam((0, 0, radius), (0, Top(0), radius), 0.7).Ring(sides)
            .Paint(neon).Glow() : Empty;
        var shops = Lathe(sides, (radius + 0.5, -1), (radius + 0.5, 6)).Paint(neon, 0x241C5A).Glow(0.4);
        var mast = Lathe(3, (0.9, height), (0, height + 18)).Paint(0x6A62B8)
            + Sphere(0.9, 4).Paint(Swatch.Red).Glow().At(0, height + 17, 0);
        return new Tower(walls, (cornices + ribs + shops + mast).Turn(0, 180.0 / sides, 0));

        double Girth(int tier) => radius * (1 - 0.22 * tier);
        double Top(int tier) => height * Math.Pow((tier + 1.0) / tiers, 0.55);
    }
}
