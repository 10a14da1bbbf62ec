/*
 * Builds the desert's models out of simple shapes, which DesertDressing then places. Nothing is
 * kept between calls, and variety comes from the seeds and sizes passed in. Mesa and Arch share
 * the Strata table, so their bands of colour agree. Many models reach below y = 0, which hides
 * their feet on uneven ground. WindPump and WindWheel are built apart because the wheel moves, but
 * their measures must fit each other.
 */
using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>The desert's rocks, plants and leavings.</summary>
static class DesertProps
{
    public const uint Rust = 0xB5482A;
    public const uint Teal = 0x1FA9A0;
    public const uint Timber = 0x8A5A36;

    /// <summary>
    /// The beds of rock from the foot up: where each ends as a share of the height, its girth there, and its colour.
    /// </summary>
    static readonly (double Top, double Girth, uint Color)[] Strata =
    [
        (0.12, 1.22, 0xE39A52), (0.3, 0.98, 0xD27A3E), (0.48, 0.92, 0xB84E2C), (0.55, 0.95, 0xF0B070),
        (0.74, 0.86, 0xC85E32), (0.8, 0.84, 0xA8422A), (0.93, 0.87, 0xDB7C42), (1, 0.76, 0xF0AE68),
    ];

    public static Shape Mesa(double radius, double height, int seed, int sides = 11)
    {
        var random = new Random(seed);
        // Corners fall between 0.75 and 1.15 of the radius. The plan is drawn once and only scaled
        // from bed to bed, so the corners line up all the way up.
        Xy[] plan = [.. Outline.Circle(radius, sides).Select(point => (Xy)(point.Vector * (0.75f + 0.4f * random.NextSingle())))];
        // One level closes each bed, above a wide foot that is buried by 0.15 of the height. A
        // mesa 40 high starts at -6 and ends its first bed at 4.8.
        var mesa = Loft([Level(Outline.Scale(plan, 1.65), -0.15 * height),
            .. Strata.Select(bed => Level(Outline.Scale(plan, bed.Girth), bed.Top * height))]);
        // Painting runs from the top bed down, and each pass covers everything below its bed's
        // top, so the lowest bed that fits wins: a face at 0.4 of the height ends with the colour
        // of the 0.48 bed. In table order the top bed would cover the rest. The added 0.01 takes
        // in the flat summit.
        foreach (var bed in Enumerable.Reverse(Strata))
            mesa = mesa.PaintWhere(bed.Color, (centre, _) => centre.Y < bed.Top * height + 0.01);
        // Roughening follows the paint, so the bands are chosen on the even levels.
        return mesa.WithoutUnderside().Roughen(Math.Min(radius, height) * 0.03, seed).Mottle(0.04, seed);
    }

    /// <summary>A natural bridge wide enough for the road.</summary>
    public static Shape Arch(int seed)
    {
        // The tube is 4.2 thick at the crown and about 10.3 at the ends, which lie 5 below ground.
        var span = Tube(t => 4.2 + 30 * Math.Pow(Math.Abs(t - 0.5), 2.3), 7,
            Curve(3, (-31, -5, 0), (-27, 12, 1), (-14, 24, 0), (6, 27, -1), (24, 18, 0), (31, -5, 1))).Roughen(0.9, seed);
        // The beds are spread over 34, more than the crown's 27 + 4.2, so that no face is left
        // above the last one.
        foreach (var bed in Enumerable.Reverse(Strata)) span = span.PaintWhere(bed.Color, (centre, _) => centre.Y < bed.Top * 34);
        return span.Mottle(0.05, seed) + Boulder(seed).Scale(2.2).At(34, 0, -11) + Boulder(seed + 1).Scale(1.8).At(-30, 0, -12);
    }

    public static Shape Boulder(int seed) =>
        (Rock(2.4, seed, 12).Scale(1.2, 0.9, 1).At(0, 0.7, 0) + Rock(1.1, seed + 9, 8).At(2.8, 0.2, 1))
            .Paint(0xA84A2A, 0xE8985A).Mottle(0.06, seed);

    public static Shape Saguaro(double leftArm, double rightArm)
    {
        // An arm ends 3.1 above the height given, so 3.8 gives 6.9, still under the trunk's 7.9.
        // The flower is added after the green paint and keeps its own.
        return (Lathe(6, (0.65, -0.8), (0.75, 6.6), (0.5, 7.6), (0, 7.9)) + Arm(rightArm) + Arm(leftArm).Turn(0, 170, 0))
            .Paint(0x2A7040, 0x74C04E)
            + Lathe(4, (0, 0), (0.4, 0.45), (0, 0.35)).Paint(Swatch.Pink).At(0, 7.8, 0);

        // The thickness drops only at the very end, which rounds off the tip.
        static Shape Arm(double height) =>
            Tube(t => t < 1 ? 0.48 : 0.22, 5, (0.3, height, 0), (1.6, height + 0.1, 0), (2.1, height + 0.9, 0),
                (2.1, height + 2.7, 0), (2.1, height + 3.1, 0));
    }

    public static Shape Agave() =>
        Many(9, i => Lathe(3, (0.35, 0), (0, 2.4)).Turn(15 + i % 3 * 22, i * 40, 0)).Paint(0x2F7A5A, 0x9CD27A);

    public static Shape Scrub(int seed) =>
        Rock(1.2, seed, 9).Scale(1.2, 0.75, 1).At(0, 0.3, 0).Paint(0x7C7A32, 0xC2B858).Mottle(0.08, seed);

    /// <summary>The tower, tail and tank of a wind pump; <see cref="WindWheel"/> turns on it.</summary>
    public static Shape WindPump() => CommonProps.Lattice(20, 2.6, 0.5, 4, 0.36).At(0, -1, 0).Paint(0x6E4A38)
        + Box(2.6, 0.25, 2.6).Paint(Timber).At(0, 17, 0) + Box(0.9, 0.9, 2.6).Paint(Swatch.Iron).At(0, 19.5, 0)
        + Profile([(1, 19.4), (4, 19.3), (6.8, 18), (6.8, 21.2), (4, 19.8), (1, 19.7)], 0.15).Paint(Swatch.Red)
        + Lathe(10, (3.2, -1), (3.2, 2), (2.9, 2), (0, 1.7)).Paint(Swatch.Steel)
        .PaintWhere(Teal, (_, normal) => normal.Y > 0.5f).At(6, 0, 0);

    /// <summary>
    /// A blade is pitched about its own length first and only then swung to its place; the other
    /// way round, the pitch would differ from blade to blade. The count must be even for the two
    /// colours to alternate all round. The axle, at z = -1.5, clears the pump's head, which ends at
    /// -1.3.
    /// </summary>
    public static MovingPart WindWheel() => new(MovingPart.Spin(Vector3.Forward, 3.2f), Many(14, i =>
        Plate((-0.2, 1.2), (0.2, 1.2), (0.8, 4.8), (-0.8, 4.8)).TwoSided().Turn(0, 18, 0).Turn(0, 0, i * 360.0 / 14)
            .Paint(i % 2 == 0 ? Swatch.Cream : Rust).Glow(0.2)) + Torus(1.3, 0.14, 8, 3).AlongZ().Paint(Swatch.Iron))
    { At = (0, 19.5, -1.5) };

    /// <summary>
    /// The lattice is sunk by 1 and ends at 13, where the tank begins; the tank ends at 20 under
    /// the roof. The band is 0.1 wider than the tank so that it shows.
    /// </summary>
    public static Shape WaterTower() => CommonProps.Lattice(14, 4, 3, 2, 0.55).At(0, -1, 0).Paint(Timber)
        + Cylinder(5, 7, 12).Paint(Teal).Grounded(0.8).At(0, 16.5, 0) + Lathe(12, (5.1, 15.6), (5.1, 17.4)).Paint(Swatch.Cream)
        + Cone(5.8, 3).Flat().Paint(Rust).At(0, 20, 0);

    /// <summary>
    /// The front faces -z, with the wall at -4.5; door and windows lie 0.06 before it so that the
    /// surfaces do not fight. The awning slopes down to posts at -8.4, whose tops follow its tilt.
    /// </summary>
    public static Shape Shack(uint wall) => Box(13, 7, 9).Paint(wall).Grounded().At(0, 2.5, 0)
        + Extrude([(-6.8, 5), (-6.8, 8), (-3, 8), (-3, 9.5), (3, 9.5), (3, 8), (6.8, 8), (6.8, 5)], 0.5)
        .Paint(Swatch.Cream).At(0, 0, -4.5)
        + Many(7, i => Box(2, 0.2, 4.4).Paint(i % 2 == 0 ? Rust : Swatch.Cream).At((i - 3) * 2, 0, 0))
        .Turn(-12, 0, 0).At(0, 4.8, -6.6)
        + CommonProps.Beam((6.5, -1, -8.4), (6.5, 4.4, -8.4), 0.35).Mirrored().Paint(Timber)
        + (Panel(2.2, 3.6).At(0, 1.6, 0) + Panel(2.6, 1.8).At(4, 2.6, 0).Mirrored()).Paint(0x2A2230).At(0, 0, -4.56);

    /// <summary>
    /// Flattened cars, one on another. Dusty glass and pale bumpers, rather than dark windows, keep each one a car
    /// and not a slab with a stripe.
    /// </summary>
    public static Shape ScrapHeap(int seed)
    {
        const uint DustyGlass = 0x86A4B4;
        // The seed picks the first colour and the cars take the next ones, wrapping round: seed 2
        // ends on Rust. It must not be negative, or the index would be too.
        uint[] paints = [Rust, Teal, 0xE0B040, 0x5A7FB5, Swatch.Cream];
        // Glass goes on faces above 1.1 that do not point upwards, so roof and bonnet keep their
        // paint. The cars are 1.45 apart but 1.6 high, and so press into each other.
        return Many(4, i =>
            (Profile([(-2.6, 0), (-2.6, 0.9), (-1.3, 1), (-0.8, 1.6), (1, 1.5), (1.5, 0.9), (2.7, 0.8), (2.7, 0)], 2.5).Flat()
                .Paint(paints[(i + seed) % paints.Length])
                .PaintWhere(DustyGlass, (centre, normal) => centre.Y > 1.1f && normal.Y < 0.9f).Mottle(0.1, i)
                + Box(2.7, 0.28, 0.3).Paint(Swatch.Silver).Row(2, (0, 0, 5.5)).At(0, 0.4, 0.05)
                + (Cylinder(0.5, 2.7, 6).Paint(Swatch.Rubber) + Cylinder(0.24, 2.76, 6).Paint(Swatch.Steel))
                .AlongX().Row(2, (0, 0, 3.2)).At(0, 0.15, 0))
            .Turn(i % 2 * 8 - 4, (i + seed) * 37 % 60, i % 3 * 5 - 5).At(0, i * 1.45 - 0.1, 0));
    }

    /// <summary>
    /// The band is 0.03 wider than the drum, to lie on top of its paint.
    /// </summary>
    public static Shape Drum(uint rgb) => Cylinder(0.75, 2, 7).Paint(rgb).At(0, 0.7, 0)
        + Lathe(7, (0.78, 0.6), (0.78, 1)).Paint(Swatch.Cream);

    public static Shape TelegraphPole() =>
        (CommonProps.Beam((0, -2, 0), (0, 12, 0), 0.45) + Box(4.4, 0.3, 0.3).At(0, 11, 0) + Box(3, 0.3, 0.3).At(0, 9.8, 0))
            .Paint(0x6B4630);

    /// <summary>The bleached ribs of something very large.</summary>
    public static Shape Ribcage() =>
        Many(6, i => Tube(t => 0.65 - 0.5 * t, 5, Curve(2, (4.5, -1, 0), (6, 4, 0), (4, 9, 0), (1, 10.5, 0)))
        .Mirrored().Scale(1 - 0.03 * (i - 2) * (i - 2)).At(0, 0, (i - 2.5) * 3.2)).Paint(0xD9C39A, 0xFFF8E4);
}
