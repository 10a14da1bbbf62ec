using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>Models that more than one track uses.</summary>
static class CommonProps
{
    public static readonly uint[] Festive = [Swatch.Red, Swatch.Yellow, Swatch.Blue, Swatch.White,
        Swatch.Green, Swatch.Pink, Swatch.Orange];

    static readonly uint[] Skins = [0xFFD2A8, 0xC98A5B, 0x8A5636, 0xF2B98C];

    /// <summary>A square beam between two points, without its ends: the cheapest thing to build frames of.</summary>
    public static Shape Beam(Xyz from, Xyz to, double thickness)
    {
        var along = to.Vector - from.Vector;
        return Lathe(4, (thickness * 0.7, 0), (thickness * 0.7, along.Length())).Turn(0, 45, 0)
            .Turn(Quaternion.FromTo(Vector3.Up, along)).At(from);
    }

    /// <summary>A four-legged, cross-braced tower. Widths are from its middle to a side.</summary>
    public static Shape Lattice(double height, double foot, double top, int storeys, double thickness)
    {
        return (Beam(Corner(0, 1), Corner(storeys, 1), thickness) + Many(storeys, i =>
            Beam(Corner(i, i % 2 * 2 - 1), Corner(i + 1, 1 - i % 2 * 2), thickness * 0.6)
            + Beam(Corner(i + 1, -1), Corner(i + 1, 1), thickness * 0.6))).Ring(4);

        Xyz Corner(int storey, int side)
        {
            double reach = double.Lerp(foot, top, (double)storey / storeys);
            return (side * reach, height * storey / storeys, reach);
        }
    }

    /// <summary>Colours alternate segments round the y axis: tents, balloons, parasols.</summary>
    public static Shape Gored(this Shape shape, int segments, uint first, uint second) => shape.Paint(first)
        .PaintWhere(second, (centre, _) => (int)((MathF.Atan2(centre.X, centre.Z) / MathF.Tau + 1) * segments) % 2 == 0);

    /// <summary>An arrowhead 2 m tall that points right.</summary>
    public static Shape Chevron() => Plate((-0.75, 1), (0, 1), (0.8, 0), (0, -1), (-0.75, -1), (0.05, 0));

    public static Shape Pennant(double pole, uint rgb) => Beam((0, 0, 0), (0, pole, 0), pole * 0.035).Paint(Swatch.White)
        + Plate((0, pole), (pole * 0.5, pole * 0.84), (0, pole * 0.68)).TwoSided().Paint(rgb).Glow(0.2);

    /// <summary>A string of little flags that sags between two poles.</summary>
    public static Shape Bunting(double reach, double height)
    {
        const int Flags = 20;
        return Beam((reach, -2, 0), (reach, height + 0.5, 0), 0.35).Paint(Swatch.White).Mirrored() + Many(Flags, i =>
        {
            Xy from = Hang(i), to = Hang(i + 1);
            return Plate(from, to, ((from.X + to.X) / 2, from.Y - 1.5)).TwoSided().Paint(Festive[i % Festive.Length]).Glow(0.12);
        });

        Xy Hang(int i)
        {
            double across = 2.0 * i / Flags - 1;
            return (across * reach, height - 2 * (1 - across * across));
        }
    }

    /// <summary>
    /// Thirty metres of stepped seats under a striped awning. Its crowd is a model of its own, so that it can bounce.
    /// </summary>
    public static Shape Grandstand(uint seats, uint awning, uint stripe)
    {
        var steps = Profile([(0, -2), (0, 2), (2, 2), (2, 3.3), (4, 3.3), (4, 4.6), (6, 4.6), (6, 5.9),
            (8, 5.9), (8, 8), (8.4, 8), (8.4, -2)], 30);
        var roof = Many(10, i =>
            Profile([(-0.6, 10), (-0.6, 10.9), (4, 12.2), (9, 11.4), (9, 11.1), (4, 11.9), (-0.4, 10.7), (-0.4, 10)], 3.1)
            .Paint(i % 2 == 0 ? awning : stripe).At((i - 4.5) * 3.1, 0, 0));
        var posts = (Beam((0, 0, 0.2), (0, 10.9, 0.2), 0.3) + Beam((0, 0, 8.2), (0, 11.3, 8.2), 0.3)).Row(3, (14.7, 0, 0));
        return steps.Flat().Paint(seats).Grounded(0.75) + roof + posts.Paint(Swatch.White)
            + Many(4, i => Pennant(4, Festive[i]).At((i - 1.5) * 9, 12, 4));
    }

    public static MovingPart Crowd()
    {
        var random = new Random(3);
        Shape body = Lathe(4, (0.62, 0), (0.42, 1.1)), head = Sphere(0.42, 5).At(0, 1.4, 0);
        return new MovingPart(MovingPart.Sway((0, 0.3, 0), 0.7f), Half(0),
            new MovingPart(MovingPart.Sway((0, -0.35, 0), 0.45f), Half(1)));

        Shape Half(int odd) => Many(26, i =>
        {
            int seat = 2 * i + odd, row = seat / 13;
            return (body.Paint(Festive[random.Next(Festive.Length)]) + head.Paint(Skins[random.Next(Skins.Length)]))
                .At((seat % 13 - 6) * 2.1 + random.NextDouble() - 0.5, 1.9 + 1.3 * row, 1 + 2 * row);
        });
    }

    /// <summary>A hot-air balloon about 24 m tall, its basket at the origin.</summary>
    public static Shape Balloon(uint first, uint second) =>
        Lathe(12, (1.4, 4), (5, 8.5), (8.2, 13.5), (8.8, 17), (7.2, 21), (4, 23.4), (0, 24.2)).Gored(12, first, second).Glow(0.08)
        + Box(2.2, 1.6, 2.2).Paint(Swatch.DarkWood) + Beam((1, 0.8, 1), (1.1, 4.2, 1.1), 0.12).Ring(4).Paint(Swatch.Iron);

    /// <summary>A leafy tree about 12 m tall.</summary>
    public static Shape Tree(uint shade, uint lit, int seed) => Lathe(5, (0.9, -1), (0.5, 2), (0.45, 6)).Paint(Swatch.DarkWood)
        + (Rock(4.3, seed, 14).At(0, 8.2, 0) + Rock(2.8, seed + 1, 9).At(2.8, 6, 1) + Rock(2.6, seed + 2, 9).At(-2.6, 6.3, -1.2))
        .Paint(shade, lit).Mottle(0.05, seed);

    /// <summary>A flock that wheels round the origin.</summary>
    public static MovingPart Birds(uint rgb, double radius, float seconds)
    {
        var bird = (Hull((0, 0, 0.9), (0, 0, -0.7), (1.3, 0.6, 0.2), (0, -0.25, 0))
            + Hull((1.3, 0.6, 0.2), (0.7, 0.3, -0.3), (2.8, 0.3, -0.5), (1.3, 0.45, 0)))
            .Mirrored().Turn(0, 0, -18).Paint(rgb);
        return new MovingPart(MovingPart.Spin(Vector3.Up, seconds),
            Many(5, i => bird.At(-radius - i % 3 * 4, i * 1.5, 0).Turn(0, i * i * 17, 0)));
    }
}
