/*
 * Models plants, hills and the things of a beach and lake by joining simple solids with +. No
 * state is kept, but the order within a chain matters: Paint and Glow cover just what has been
 * joined so far, and a Turn after At swings a piece round the origin instead of spinning it in
 * place. Several models reach below y = 0, so that the ground hides their feet.
 */
using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>The park's planting, and the things on its lake and beach.</summary>
static class ParkProps
{
    public const uint Raspberry = 0xFF4F7B;
    public const uint Mint = 0x5FE0C0;
    public const uint Wafer = 0xE8A858;

    public static Shape Palm(double lean)
    {
        Xyz crown = (lean, 12, 0);
        // The trunk bends more the higher it gets: a lean of 2 puts its points at x = 0, 0.2, 0.9
        // and 2.
        var trunk = Tube(t => 0.62 - 0.27 * t, 5, (0, -1, 0), (lean * 0.1, 4, 0), (lean * 0.45, 8.5, 0), crown)
            .Paint(0x9A6838, 0xD0A060);
        // Spine and widths are read by the same index, from the tip back to the root, so both need
        // one entry more than the patch has rows. The last width of 0 brings the frond to a point.
        Vector3[] spine = [new(0, 0, 0), new(0, 1.5f, 2.4f), new(0, 1, 4.8f), new(0, -1.3f, 6.6f)];
        float[] widths = [0.2f, 1.15f, 1, 0];
        var frond = Patch(2, 3, (column, row) =>
            (spine[3 - row] + new Vector3(column - 1, -0.45f * Math.Abs(column - 1), 0) * widths[3 - row],
                default, Color.White)).TwoSided();
        var fronds = Many(7, i => frond.Turn(i % 2 * 22 - 8, i * 360.0 / 7, 0)).Paint(0x1F9A48, 0x7CD84A).Glow(0.15);
        return trunk + (fronds + Sphere(0.8, 4).Paint(Swatch.DarkWood).At(0, -0.5, 0)).At(crown);
    }

    /// <summary>A wood for the distance, where a single tree would be lost.</summary>
    public static Shape Copse(int seed) =>
        Many(4, i => Rock(8 - i, seed + i, 10).Scale(1, 1.15, 1).At(i == 0 ? 0 : 10, 5 - i * 0.5, 0).Turn(0, i * 110, 0))
        .Paint(0x237A3C, 0x6CC44A).Mottle(0.06, seed);

    /// <summary>
    /// The flowers start at 1.55, about the rock's radius of 1.7, and are tilted and spun round its
    /// centre. Nearly the same scale and lift as the bush's then keep them on its surface.
    /// </summary>
    public static Shape FlowerBush(uint petals, int seed) =>
        Rock(1.7, seed, 10).Scale(1.3, 0.8, 1).At(0, 0.6, 0).Paint(0x2A8A3C, 0x62C046)
        + Many(6, i => Lathe(3, (0, -0.1), (0.5, 0.25), (0, 0.3)).At(0, 1.55, 0).Turn(15 + i % 3 * 22, i * 61, 0))
        .Scale(1.3, 0.85, 1).At(0, 0.6, 0).Paint(petals).Glow(0.3);

    /// <summary>
    /// Without follows Scale, so -25 is measured on the flattened hill, which reaches down to about
    /// -62; what it drops would be underground.
    /// </summary>
    public static Shape Hill(int seed) => Rock(100, seed, 30).Scale(1.5, 0.62, 1.2)
        .Without((centre, _) => centre.Y < -25).Paint(0x3F9E58, 0x8AD068).Mottle(0.04, seed);

    /// <summary>
    /// The snow has to be painted after the base colours, which would cover it. Before roughening,
    /// the top faces have their centres near 165 and those below near 120 or less, so 145 parts
    /// them.
    /// </summary>
    public static Shape Mountain(int seed) => Lathe(7, (190, -20), (110, 70), (48, 145), (0, 205)).Roughen(13, seed)
        .Paint(0x4A94A8, 0x7C9CD8).PaintWhere(Swatch.White, (centre, _) => centre.Y > 145).Mottle(0.04, seed);

    /// <summary>
    /// The tilt is applied before the box is joined on, so that stays level.
    /// </summary>
    public static Shape Parasol(uint rgb) =>
        (Lathe(8, (2.8, 3.4), (1.7, 4.2), (0, 4.6)).Gored(8, rgb, Swatch.White).TwoSided().Glow(0.2)
            + CommonProps.Beam((0, -0.5, 0), (0, 4.5, 0), 0.15).Paint(Swatch.White)).Turn(8, 0, 0)
        + Box(1.4, 0.5, 3).Paint(rgb).At(1.6, 0.1, 0);

    public static Shape SailingBoat(uint sail) =>
        Hull((-1.6, 1.2, -4), (1.6, 1.2, -4), (-1.8, 1.2, 1), (1.8, 1.2, 1), (0, 1.4, 5), (0, -0.8, -3.5), (0, -0.8, 3))
            .Paint(Swatch.White)
        + CommonProps.Beam((0, 1, 1), (0, 12, 1), 0.25).Paint(Swatch.DarkWood)
        + (Profile([(0.8, 2.2), (0.8, 12), (-4.4, 2.4)], 0.1).Paint(sail)
            + Profile([(1.2, 10.5), (1.3, 2.2), (5, 1.8)], 0.1).Paint(Swatch.White)).Glow(0.3);

    /// <summary>A cone 20 m tall with three scoops and a cherry.</summary>
    public static Shape IceCream() =>
        Lathe(10, (3, -1), (3, 0.8), (0.7, 1), (3.7, 10), (4.2, 10.2), (4.2, 11)).Flat().Paint(Wafer).Mottle(0.08, 1)
        + (Scoop(4.3, Raspberry).At(0, 12.4, 0) + Scoop(3.7, Mint).At(0.3, 16.6, 0)
            + Scoop(3, Swatch.Cream).At(-0.2, 20.2, 0)).Glow(0.15)
        + Sphere(1.1, 8).Paint(Swatch.Red).Gloss().At(0, 23.7, 0);

    /// <summary>Party balloons on strings.</summary>
    public static Shape BalloonBunch(int seed) => Many(4, i =>
        (Sphere(0.95, 6).Scale(1, 1.2, 1).Paint(CommonProps.Festive[(seed + i) % CommonProps.Festive.Length])
            .Glow(0.25).At(0, 6 + i % 2, 0)
            + Lathe(3, (0.04, 0), (0.04, 5 + i % 2)).Paint(Swatch.White)).Turn(10, i * 90, 0));

    /// <summary>
    /// The ring is the scoop's ruffled lower edge. On the lowest scoop of IceCream it lies at 12.4
    /// - 1.5 = 10.9, which covers the cone's rim at 11.
    /// </summary>
    static Shape Scoop(double radius, uint rgb) =>
        (Sphere(radius, 10).Scale(1, 0.85, 1) + Torus(radius * 0.9, radius * 0.2, 10, 4).At(0, -radius * 0.35, 0)).Paint(rgb);
}
