/*
 * Models the flat pieces for the workshop's walls: a board of tools, posters and a clock. Each is
 * built up in layers, and a layer nearer to -z is seen in front, so the small z offsets decide
 * what covers what. Workshop hangs the pieces just off the back wall, and the tool chest borrows
 * Spanner as well.
 */
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>What hangs on the workshop's walls. Each piece is centred on the origin and is seen from -z.</summary>
static class WallDecor
{
    /// <summary>
    /// The holes form a grid of 17 by 7, .15 apart. Each spanner is .09 longer than the last and
    /// its centre is .045 lower, so their tops all line up at .4.
    /// </summary>
    public static Shape ToolBoard() => Merge(
        Box(2.7, 1.2, .05, .02).Paint(DarkWood),
        Box(2.58, 1.08, .06).Paint(0x27506E),
        Panel(.02, .02).Paint(0x12283C).At(-1.2, -.45, -.032).Row(17, (.15, 0, 0)).Row(7, (0, .15, 0)),
        Merge(
            Many(5, i => Spanner(.4 + i * .09).At(-1.1 + i * .19, .2 - i * .045, 0)),
            Hammer().At(0, .05, 0),
            Many(4, i => Screwdriver(i % 2 == 0 ? Yellow : Red).At(.35 + i * .12, .15, 0)),
            Extrude(Outline.Gear(14, .2, .165), .02).Chromed().At(1.02, .2, 0),
            Cylinder(.05, .04, 8).AlongZ().Paint(Red).At(1.02, .2, 0),
            Torus(.11, .03, 12, 5).AlongZ().Paint(Orange).At(1.02, -.28, 0)).At(0, 0, -.06));

    public static Shape Spanner(double length) => Merge(
        Box(.045, length - .1, .02),
        Extrude(Outline.Symmetric((0, 0), (.03, 0), (.03, .07), (.065, .07), (.07, -.02), (0, -.08)), .025)
            .At(0, length / 2 - .03, 0),
        Torus(.04, .016, 8, 4).AlongZ().At(0, .02 - length / 2, 0)).Paint(Silver).Gloss(.6);

    /// <summary>
    /// The chequered strip is two rows of ten. Adding the row number i / 10 shifts the second row
    /// by one square: square 0 is white, and square 10 right above it is black.
    /// </summary>
    public static Shape Poster(uint color, Xy[] emblem) => Merge(
        Box(.95, 1.2, .04, .015).Paint(Cream),
        Panel(.83, 1.08).Paint(color).At(0, 0, -.025),
        Plate(emblem).Paint(Yellow).At(0, .13, -.03),
        Many(20, i => Panel(.083, .083).Paint((i + i / 10) % 2 == 0 ? White : Black)
            .At((i % 10 - 4.5) * .083, -.5 + i / 10 * .083, -.03)));

    public static Shape Clock() => Merge(
        Torus(.3, .045, 18, 5).AlongZ().Paint(Red),
        Plate(Outline.Circle(.3, 18)).Paint(Cream).At(0, 0, -.02),
        Many(12, hour => Hand(.21, .25, hour * 30)),
        Hand(0, .15, 60) + Hand(0, .21, -55));

    /// <summary>
    /// The strip is moved out from the centre before it is turned, so it swings around the clock's
    /// middle. Turning it first would leave it above the centre.
    /// </summary>
    static Shape Hand(double from, double to, double degrees) =>
        Panel(.025, to - from).Paint(Black).At(0, (from + to) / 2, -.03).Turn(0, 0, degrees);

    static Shape Hammer() => Box(.05, .65, .04).Paint(Wood) + Box(.26, .11, .08, .02).Paint(Silver).At(0, .3, 0);

    static Shape Screwdriver(uint grip) => Capsule(.03, .2, 6).Paint(grip).At(0, .14, 0)
        + Box(.016, .3, .016).Paint(Silver).At(0, -.1, 0);
}
