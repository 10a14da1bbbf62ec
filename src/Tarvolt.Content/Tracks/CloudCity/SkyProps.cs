/*
 * Builds the scenery of the cloud track from simple solids. Small makers are combined into larger
 * ones, as House and Turret are in Village, and buildings have their foot at y 0, so they can be
 * added straight to an Island, whose lawn is at that height. Chained calls bind tighter than +, so
 * a Ring or Paint at the end of a term affects that term only.
 */
using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>What floats round the road in the sky: clouds, islands and their buildings, and airships.</summary>
static class SkyProps
{
    public const uint Marble = 0xFFF8F2;
    public const uint Gold = 0xFFC240;
    public const uint Rose = 0xFF7FA8;
    public const uint Azure = 0x4AA0F0;
    public const uint CloudShade = 0xE2BCE6;
    public const uint CloudLight = 0xFFF8F4;

    /// <summary>The radius of an island's lawn.</summary>
    public const float IslandRadius = 20;

    const uint Window = 0x4A4A9A;

    /// <summary>A heap of puffs about 30 m long. Clouds glow from within, so most of their light is painted on.</summary>
    public static Shape Cloud(int puffs, double height, int seed)
    {
        var random = new Random(seed);
        (Vector3 Centre, float Radius)[] balls =
        [
            .. Enumerable.Range(0, puffs).Select(i =>
            {
                // The puffs sink as they step outwards. With 5 puffs and a height of 3, outwards
                // is 0, 0.2, 0.4, 0.6, 0.8 and lift is 3, 1.92, 1.08, 0.48, 0.12.
                float outwards = (float)i / puffs, lift = (float)height * (1 - outwards) * (1 - outwards);
                // Turning about 137 degrees a step and going out by the square root spreads the
                // puffs evenly without lining them up. The first sits in the middle with radius 9;
                // the last of 5 is 11.6 m out with radius 5.8.
                return (Lighting.Towards(i * 137 + random.Next(40), 0) * 13 * MathF.Sqrt(outwards)
                    + Vector3.Up * lift, 9 - 4 * outwards);
            }),
        ];
        // Drops the faces buried in another puff. The limit is 0.72 of the radius rather than all
        // of it, since a puff's own flat faces lie a little inside its radius and would vanish
        // too.
        return Merge(balls.Select((ball, i) => Sphere(ball.Radius, i < 2 ? 10 : 8).At(ball.Centre)))
            .Without((centre, _) => balls.Any(ball => Vector3.Distance(centre, ball.Centre) < 0.72f * ball.Radius))
            .Scale(1.1, 0.8, 1.1).PaintByFacing(CloudShade, CloudLight);
    }

    /// <summary>A cloud that rises out of the sea, and so needs no underside.</summary>
    public static Shape CloudBank(int puffs, double height, int seed) =>
        Cloud(puffs, height, seed).Without((centre, _) => centre.Y < -1.5f);

    /// <summary>A lawn at the origin, on a root of rock.</summary>
    public static Shape Island(int seed)
    {
        var random = new Random(seed);
        // Spreading into an array fixes the random outline, 20 to 23.6 m from the middle. Left as
        // a query, it would draw new numbers for each ring, and the rings would not line up.
        Xy[] plan = [.. Outline.Circle(IslandRadius, 10).Select(point => (Xy)(point.Vector * (1 + 0.18f * random.NextSingle())))];
        var rock = Loft(Ring(0.08, -32), Ring(0.42, -21), Ring(0.6, -12), Ring(0.92, -7), Ring(0.96, -1.5))
            .Roughen(1.1, seed).Paint(0x8A6AB8, 0xE8B49A).Mottle(0.07, seed).Without((centre, normal) => normal.Y > 0.8f);
        var lawn = Loft(Ring(1.02, -2.8), Ring(1.06, -1), Ring(0.97, 0)).Flat().Paint(0x58B070, 0x9CDC78);
        return rock + lawn;

        Xyz[] Ring(double girth, double y) => Level(Outline.Scale(plan, girth), y);
    }

    public static Shape Turret(double radius, double height, uint roof) =>
        Lathe(8, (radius, 0), (radius, height - 1), (radius * 1.2, height - 0.5), (radius * 1.2, height)).Paint(0xF0D8DC, Marble)
        + Lathe(8, (1.2, 0), (1.45, 0), (0.65, 1.2), (0, 3)).Scale(radius).Flat().Paint(roof).Gloss(0.4).At(0, height, 0)
        + Plate((0, 0), (1.1, -0.25), (0, -0.55)).TwoSided().Scale(radius).Paint(Rose).At(0, height + 3 * radius, 0)
        + Arched(radius * 0.45, radius * 1.1).At(0, height - radius * 1.1 - 1.8, -radius - 0.02).Ring(4);

    public static Shape House(uint roof) => Box(8, 6, 10).WithoutUnderside().Paint(0xF0D8DC, Marble).At(0, 3, 0)
        + Extrude([(-5, 5.8), (0, 10.5), (5, 5.8)], 11).Flat().Paint(roof)
        .PaintWhere(Marble, (_, normal) => MathF.Abs(normal.Z) > 0.9f)
        + Arched(1.5, 2.6).Row(2, (3.6, 0, 0)).At(0, 2, -5.05).Ring(2)
        + Arched(1.5, 2.6).Row(3, (3, 0, 0)).At(0, 2, -4.05).Turn(0, 90, 0).Ring(2);

    public static Shape Village(uint roof) => Turret(3.2, 17, Gold).At(3, 0, 5) + House(roof).Turn(0, 20, 0).At(-8, 0, -2)
        + House(Azure).Scale(0.8).Turn(0, -60, 0).At(9, 0, -6) + Blossom(3).Scale(0.8).At(-6, 0, 12);

    public static Shape Grove() => Blossom(1).At(-7, 0, 3) + Blossom(4).Scale(1.3).At(5, 0, 6)
        + Blossom(7).Scale(0.8).At(4, 0, -9);

    public static Shape Palace() => Turret(5.5, 21, Gold) + Turret(2.8, 17, Rose).At(10, 0, 10).Ring(4)
        + Turret(1.9, 10, Azure).At(0, 0, 16).Ring(4)
        + Box(20, 9, 20).Paint(0xF0D8DC, Marble).At(0, 4.5, 0) + Box(21, 0.8, 21).Paint(Gold).At(0, 9, 0)
        + Arched(1.8, 5).Row(5, (3, 0, 0)).At(0, 1.5, -10.05).Ring(4);

    public static Shape Mill() => Lathe(8, (6, 0), (4, 17), (4.8, 17.5)).Flat().Paint(0xF0D8DC, Marble)
        + Lathe(8, (4.8, 17.5), (4.2, 21), (0, 25)).Paint(Rose) + Lathe(8, (5.4, 6), (7, 6.4), (7, 7.2), (5.1, 7.2)).Paint(Gold)
        + Arched(2.4, 4.2).At(0, 0, -6) + Blossom(2).Scale(0.7).At(12, 0, 4) + House(Azure).Scale(0.7).At(-11, 0, 4);

    /// <summary>
    /// The hub is at 19 and the arms are 16 long, so the tips pass 3 m above the lawn. At -7.6 the
    /// sails clear the mill's gallery, whose radius is 7.
    /// </summary>
    public static MovingPart Sails() => new(MovingPart.Spin(Vector3.Forward, 7), Sphere(1.2, 6).Paint(Gold) + Many(4, i =>
        (CommonProps.Beam((0, 0, 0), (0, 16, 0), 0.5).Paint(Swatch.DarkWood)
            + Many(4, j => Panel(4, 3).TwoSided().Paint(j % 2 == 0 ? Marble : Rose).At(2.2, 5 + 3 * j, 0))).Turn(0, 0, 90 * i)))
    { At = (0, 19, -7.6) };

    /// <summary>About 50 m long, nose towards +z.</summary>
    public static Shape Airship(uint stripe)
    {
        // The envelope and fins are made upright and laid along z at the end. Until then Y is the
        // length, so the gold nose and the ring of fins have to be done before AlongZ.
        var envelope = Lathe(12, (0, -26), (3, -21), (6.6, -11), (8, 0), (7.6, 10), (5.4, 18), (2.4, 22.5), (0, 23.5))
            .Gored(12, Marble, stripe)
            .PaintWhere(Gold, (centre, _) => centre.Y > 18);
        var fins = Profile([(3, -20), (10, -25), (10, -19), (6, -11)], 0.5).Paint(stripe).Ring(4);
        var boat = Profile([(-8, 0), (-8, 3), (10, 3), (6, -0.6), (-5, -0.6)], 4.4, 0.6).Paint(Swatch.DarkWood)
            + Box(4.7, 0.5, 16).Paint(Gold).At(0, 2.7, 0)
            + CommonProps.Beam((1.8, 3, 0), (3.5, 7.5, 0), 0.25).Mirrored().Row(3, (0, 0, 6)).Paint(Swatch.Iron);
        return (envelope + fins).AlongZ() + boat.At(0, -14, 0);
    }

    /// <summary>Stands on the balustrade.</summary>
    public static Shape Baluster() => Box(0.8, 1.7, 0.8).WithoutUnderside().Paint(Marble).At(0, 0.8, 0)
        + Lathe(4, (0, 1.6), (0.45, 2.05), (0, 2.6)).Paint(Gold);

    public static Shape Column(double height) => Lathe(8, (1.7, -3), (1.7, 1.2), (1.1, 1.8),
        (0.95, height - 1.2), (1.6, height - 0.6), (1.6, height), (0, height)).Paint(Marble)
        + Lathe(8, (0, -7), (1.7, -3)).Paint(Gold) + Sphere(1.3, 8).Gilded().At(0, height + 1.2, 0);

    /// <summary>A tall banner on a pole.</summary>
    public static Shape Standard(uint cloth) =>
        (CommonProps.Beam((0, -1, 0), (0, 10, 0), 0.25) + Box(2.6, 0.2, 0.2).At(1.2, 9.4, 0)).Paint(Gold)
        + Plate((0.3, 9.3), (2.4, 9.3), (2.4, 3.6), (1.35, 4.6), (0.3, 3.6)).TwoSided().Paint(cloth).Glow(0.1);

    public static Shape Rainbow(double radius)
    {
        uint[] bands = [0xC8A0FF, 0x8AC8FF, 0x9AF0B0, 0xFFF090, 0xFFC080, 0xFF90A0];
        const double Width = 1.3;
        // Angles run from -0.15 to 1.15 half turns, so both ends dip 27 degrees below the level.
        // Band i starts 1.3 * i beyond the radius and is 1.3 wide, so the bands touch: a radius of
        // 24 reaches 31.8 in all.
        return Many(bands.Length, i => Surface(28, 1, (u, v) =>
                (-(radius + (i + 1 - v) * Width) * double.CosPi(1.3 * u - 0.15),
                    (radius + (i + 1 - v) * Width) * double.SinPi(1.3 * u - 0.15), 0))
            .Paint(bands[i])).TwoSided().Glow(0.5);
    }

    static Shape Blossom(int seed) => CommonProps.Tree(0xE868A0, 0xFFD0E0, seed);

    /// <summary>
    /// The origin is the middle of the foot, and the sides are straight up to 0.72 of the height.
    /// It is a flat plate, so callers set it just in front of a wall.
    /// </summary>
    static Shape Arched(double width, double height) =>
        Plate((-width / 2, 0), (width / 2, 0), (width / 2, height * 0.72), (0, height), (-width / 2, height * 0.72))
            .Paint(Window);
}
