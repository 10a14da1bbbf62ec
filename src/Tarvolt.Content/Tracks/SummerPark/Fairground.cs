/*
 * Builds the rides and tents of a fair out of simple painted solids, each round its own origin.
 * The two turning rides come in halves: a fixed Shape (BigWheelFrame, SwingMast) and a MovingPart
 * (BigWheel, Swings) that is modelled to fit it, so both halves need the same placement. Nothing
 * but constants is shared between the methods.
 */
using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>The rides and tents.</summary>
static class Fairground
{
    const double WheelRadius = 30;
    /// <summary>
    /// With gondolas that hang 5.6 below a rim of radius 30, the lowest passes 37 - 30 - 5.6 = 1.4
    /// above the origin, so a larger wheel needs a higher hub.
    /// </summary>
    const double HubHeight = 37;
    const int Gondolas = 12;
    const float WheelSeconds = 40;

    public static Shape BigWheelFrame() =>
        Many(2, i => CommonProps.Beam((18, -2, i * 14 - 7), (0, HubHeight, i * 7 - 3.5), 1.5)).Mirrored().Paint(Swatch.White)
        + Box(44, 4, 18).Paint(Swatch.Blue).At(0, 0.5, 0);

    public static MovingPart BigWheel()
    {
        var face = Torus(WheelRadius, 0.65, 24, 4).AlongZ().Paint(Swatch.Red)
            + Torus(WheelRadius * 0.6, 0.5, Gondolas, 3).AlongZ().Paint(Swatch.Yellow)
            + Many(Gondolas, i => CommonProps.Beam((0, 0, 0), (0, WheelRadius, 0), 0.55).Turn(0, 0, i * 360.0 / Gondolas))
            .Paint(Swatch.White);
        var hub = Extrude(Outline.Star(8, 6.5, 4), 8.6).Paint(Swatch.Yellow) + Cylinder(2.6, 9.2, 10).AlongZ().Paint(Swatch.Red);

        // The gondolas turn back as fast as the wheel turns on, and so hang level.
        var level = MovingPart.Spin(-Vector3.Forward, WheelSeconds);
        // These are children of the wheel, so their places are measured from the hub. Twelve
        // gondolas go through six colours twice, which gives opposite ones, such as 1 and 7, the
        // same colour.
        var gondolas = Outline.Circle(WheelRadius, Gondolas).Select((point, i) =>
            new MovingPart(level, Gondola(CommonProps.Festive[i % 6])) { At = (point.X, point.Y, 0) });
        return new MovingPart(MovingPart.Spin(Vector3.Forward, WheelSeconds), (face.Row(2, (0, 0, 5.6)) + hub),
            [.. gondolas])
        { At = (0, HubHeight, 0) };
    }

    /// <summary>
    /// Walls and roof have 16 gores each but take the two colours in opposite order, so that they
    /// alternate at the eaves. The roof's rim starts at 5, below the wall's top at 6, and hides
    /// that edge.
    /// </summary>
    public static Shape BigTop(uint stripe) =>
        (Lathe(16, (13, -1.5), (12.5, 6)).Gored(16, Swatch.White, stripe)
            + Lathe(16, (13.6, 5), (13.6, 6.4), (7, 9.5), (2.5, 13), (0, 17)).Gored(16, stripe, Swatch.White)).Flat()
        + Extrude([(-3, -1), (0, 5.4), (3, -1)], 2).Paint(0x3A2450).At(0, 0, -12.3)
        + CommonProps.Pennant(5, Swatch.Yellow).At(0, 16, 0);

    public static Shape Stall(uint stripe) =>
        Box(6, 2.6, 4).Paint(stripe).At(0, 0.5, 0) + Box(5.6, 3, 2).Paint(Swatch.Cream).At(0, 3, 0.9)
        + CommonProps.Beam((2.8, 1, -1.8), (2.8, 4.6, -1.8), 0.2).Mirrored().Paint(Swatch.White)
        + Many(6, i => Profile([(-2.8, 3.8), (-2.8, 4.5), (0, 6.4), (2.6, 4.5)], 1.15).Flat()
            .Paint(i % 2 == 0 ? stripe : Swatch.White).At((i - 2.5) * 1.15, 0, 0));

    /// <summary>
    /// The slide's 31 points make 30 steps of 36 degrees, which is three turns. It climbs to 24
    /// while its radius shrinks from 6.6 to 4.5, keeping about a metre from the axis of the tube to
    /// the tapering tower.
    /// </summary>
    public static Shape HelterSkelter() => Lathe(10, (5.5, -1), (3.4, 25)).Gored(10, Swatch.White, Swatch.Blue)
        + Lathe(10, (0, 25), (5, 25), (5, 26), (1.6, 29), (0, 33)).Gored(10, Swatch.Red, Swatch.Yellow)
        + CommonProps.Pennant(4, Swatch.Pink).At(0, 32, 0)
        + Tube(1.1, 4, [.. Enumerable.Range(0, 31)
            .Select(i => (Xyz)(Lighting.Towards(i * 36, 0) * (6.6f - i * 0.07f) + Vector3.Up * (i * 0.8f)))]).Paint(Swatch.Red);

    /// <summary>
    /// The top at 17 ends inside the canopy of Swings, whose underside is at 16, so no gap shows
    /// between them.
    /// </summary>
    public static Shape SwingMast() => Lathe(8, (7, -1), (7, 1), (1.6, 1.5), (1.1, 17)).Gored(8, Swatch.Yellow, Swatch.White);

    /// <summary>
    /// The flying out is modelled, not simulated: a chain runs 5.5 out and 7.5 down, about 36
    /// degrees from upright, and its chair is tilted 35 to match. The tilt comes before At, so the
    /// chair turns about its own origin.
    /// </summary>
    public static MovingPart Swings() => new(MovingPart.Spin(Vector3.Up, 5),
        Lathe(12, (0, 16), (7.5, 16), (7.5, 17.6), (2, 20), (0, 23)).Gored(12, ParkProps.Raspberry, Swatch.White) + Many(10, i =>
            (CommonProps.Beam((7, 16, 0), (12.5, 8.5, 0), 0.14).Paint(Swatch.Iron)
                + SwingChair(CommonProps.Festive[i % CommonProps.Festive.Length]).Turn(0, 0, 35).At(12.7, 7.4, 0))
            .Turn(0, i * 36, 0)));

    /// <summary>A seat with a tall back and a foot bar, facing the way that the ride turns, so that it reads as a chair.</summary>
    static Shape SwingChair(uint rgb) =>
        (Profile([(-.6, 0), (.65, 0), (.7, .3), (-.6, .3)], 1.2) + Profile([(-.7, 0), (-.4, 0), (-.5, 1.5), (-.8, 1.5)], 1.2))
        .Paint(rgb) + CommonProps.Beam((-.55, -.55, .75), (.55, -.55, .75), .07).Paint(Swatch.Iron)
        + CommonProps.Beam((0, 0, .6), (0, -.55, .75), .07).Paint(Swatch.Iron);

    /// <summary>
    /// The origin is the pivot on the rim and everything hangs below it, so turning back about that
    /// point keeps the gondola under its place.
    /// </summary>
    static Shape Gondola(uint rgb) =>
        (Lathe(6, (0, -5.6), (1.8, -5.6), (2.5, -3.4), (0, -3.6)) + Lathe(6, (0, -1.6), (2.6, -1.6), (0, 0))).Flat().Paint(rgb)
        + CommonProps.Beam((0, -4, 0), (0, -1, 0), 0.4).Paint(Swatch.White);
}
