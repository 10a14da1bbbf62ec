/*
 * Builds the car wheels from code and hands them out by name. Most designs add up a Tyre, closed
 * at the back and open in front from the rim radius inwards, and the pieces that fill the opening;
 * Donut makes its own body. Create finds the name in Designs, whose lazy entry runs the design
 * through Finish. Designs count in wheel radii, and Finish alone converts them to the car's scale.
 */
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>
/// The wheels. Each is described lying flat with its outer face up, with a radius of 1 and its faces at y = ±Side;
/// the finished wheel turns about x and shows its face towards +x.
/// </summary>
public static class Wheels
{
    public const double Radius = 0.36;
    /// <summary>
    /// 2 × .45 × .36 gives .324. Caps rise above Side, so they stand proud of this width.
    /// </summary>
    public const double Width = 2 * Side * Radius;

    const double Side = 0.45;
    const int Sides = 22;

    /// <summary>
    /// Names lists the keys in this order. An entry holds just a recipe until its Value is read, so
    /// filling the table builds no shapes.
    /// </summary>
    static readonly OrderedDictionary<string, Lazy<DetailLevels>> Designs = new()
    {
        ["Stock"] = Finish(Stock),
        ["FiveSpoke"] = Finish(FiveSpoke),
        ["Knobbly"] = Finish(Knobbly),
        ["Turbine"] = Finish(Turbine),
        ["Whitewall"] = Finish(Whitewall),
        ["Mesh"] = Finish(CrossLaced),
        ["Star"] = Finish(Star),
        ["Sawblade"] = Finish(Sawblade),
        ["Donut"] = Finish(Donut),
        ["Neon"] = Finish(Neon),
        ["Cog"] = Finish(Cog),
        ["Crown"] = Finish(Crown),
    };

    public static IEnumerable<string> Names => Designs.Keys;

    /// <summary>
    /// The first call for a name builds its detail levels and later calls reuse them; an unknown
    /// name throws KeyNotFoundException.
    /// </summary>
    public static GameObject Create(string name) => Designs[name].Value.Create("Wheel_" + name, Model.RimLit);

    /// <summary>
    /// A point on the outer face, at y = .45, ends up at x = .162. Lazy also keeps an exception, so
    /// a design that throws will throw again on each request.
    /// </summary>
    static Lazy<DetailLevels> Finish(Func<Shape> design) =>
        new(() => new DetailLevels("Wheel", design().AlongX().Scale(Radius), coarseness: 0.095));

    /// <summary>
    /// The dish rises from .24 at the axle to .42 at radius .56, so at .39 it stands at about .365
    /// and slopes by about 18 degrees: the place and turn of the black discs, which float .015
    /// above it. Change them together.
    /// </summary>
    static Shape Stock() => Tyre(.66) + Lathe(Sides, (.66, .44), (.56, .42)).Paint(White).Gloss(.6)
        + Lathe(Sides, (.56, .42), (0, .24)).Paint(0x5A657A, 0xB4BFD2).Gloss(.6)
        + Disc(.095, .015, 6).Turn(0, 0, 18).At(.39, .365, 0).Ring(6).Paint(Black) + Cap(.24).At(0, -.03, 0).Chromed();

    static Shape FiveSpoke() => Tyre(.68) + Rim(.68, Silver) + Spoke(.15, .13, .62).Ring(5).Paint(Silver) + Cap(.17).Paint(Red);

    static Shape Knobbly() => Tyre(.5, tread: .88, sides: 16) + Rim(.5, Yellow, 16) + Spoke(.08, .1, .45).Ring(4).Paint(Yellow)
        + Cap(.16).Paint(Iron) + (Lug() + Lug().Scale(1, -1, 1)).Ring(11).Paint(0x2B2F3A).Gloss(.2);

    static Shape Turbine() => Tyre(.72) + Rim(.72, Orange) + Cap(.22).Paint(Orange)
        + FromTriangles([(new(0, .44f, .12f), new(.05f, .42f, .66f), new(.32f, .24f, .58f))]).Ring(11).Paint(Silver).Gloss();

    static Shape Whitewall() => Tyre(.78) + Lathe(Sides, (.78, .44), (.54, .46)).Paint(White)
        + Lathe(Sides, (.54, .46), (.36, .34)).Paint(Red).Gloss() + Cap(.38).Paint(Silver);

    static Shape CrossLaced() => Tyre(.72) + Rim(.72, Silver) + Cap(.16).Paint(Silver)
        + Inlay([(.12, 0), (-.2, .64), (-.15, .65), (.17, 0)], .36).Mirrored().Ring(10).Paint(Gold).Gloss()
        + Box(.5, .07, .09).At(0, .5, 0).Paint(Silver).Gloss();

    static Shape Star() => Tyre(.7) + Rim(.7, Red) + Peak(Outline.Star(5, .68, .29), .32, .56).Paint(White).Gloss();

    static Shape Sawblade() => Tyre(.62) + Rim(.62, Iron) + Cap(.2).At(0, .1, 0).Paint(Red)
        + Inlay([(0, 0), (-.16, .58), (.24, .82), (.21, .57)], .48).Ring(10).Paint(Silver).Gloss()
        + Lathe(10, (.42, .49), (.36, .49)).Paint(Iron);

    /// <summary>
    /// The two profiles share the end points (1, .12) and (.26, 0), which closes the ring. Sprinkle
    /// i = 3 is spun by 201 degrees, set at radius .55, swung round by about 77 degrees and painted
    /// Green.
    /// </summary>
    static Shape Donut() => Merge(
        Lathe(Sides, (.26, 0), (.45, -.42), (.82, -.42), (1, -.14), (1, .12)).Paint(0xE3A257),
        Lathe(Sides, (1, .12), (.87, .39), (.63, .48), (.38, .39), (.26, 0)).Paint(0xFF7DBB).Gloss(.7),
        Disc(.3, .05, 8).Paint(DarkWood).TwoSided(),
        Many(14, i => Inlay(Outline.Rectangle(.17, .055), 0).Turn(0, i * 67, 0).At(i % 2 == 0 ? .72 : .55, .49, 0)
            .Turn(0, i * 360.0 / 14, 0).Paint(new[] { White, Yellow, Cyan, Green }[i % 4])));

    static Shape Neon() => Tyre(.74) + Lathe(Sides, (.74, .44), (.6, .42)).Paint(Cyan).Glow()
        + Lathe(Sides, (.6, .42), (0, .3)).Paint(Black).Gloss()
        + Inlay([(-.04, .16), (-.12, .5), (.12, .5), (.04, .16)], .42).Ring(3).Paint(0xFF4FD8).Glow()
        + Cap(.12).Paint(Cyan).Glow();

    static Shape Cog() => Tyre(.7) + Rim(.7, Iron) + Peak(Outline.Gear(8, .58, .43), .38, .42).Paint(0xE59A45).Gloss()
        + Disc(.07, .43, 6).At(.3, 0, 0).Ring(4).Paint(Black) + Cap(.16).Paint(Steel);

    static Shape Crown() => Tyre(.72) + Rim(.72, Gold, well: 0x8A1230) + Cap(.2).At(0, .06, 0).Paint(Red).Glow(.4)
        + Peak([(0, .05), (.14, .42), (0, .7), (-.14, .42)], .34, .52).Ring(6).Paint(Gold).Gloss().Glow(.15);

    /// <summary>Every other triangle of the tread is darker, which shows the wheel turning from behind.</summary>
    static Shape Tyre(double rim, double tread = 1, int sides = Sides) =>
        Lathe(sides, (0, -Side), (tread - .14, -Side), (tread, -.27), (tread, .27), (tread - .12, Side), (rim, Side - .01))
            .Paint(0x262A33).PaintWhere(0x14171D, (centre, _) => centre.Y is > 0 and < .27f).Gloss(.2);

    /// <summary>A lip, and the well behind the spokes.</summary>
    static Shape Rim(double radius, uint color, int sides = Sides, uint well = Black) =>
        Lathe(sides, (radius, Side - .01), (radius - .11, .38)).Paint(color).Gloss()
        + Lathe(sides, (radius - .11, .38), (0, .1)).Paint(well);

    /// <summary>
    /// The hull is a ridge running out along z. The filter leaves its two upper slopes, since the
    /// base faces down and the ends face along z, with a normal.Y of 0.
    /// </summary>
    static Shape Spoke(double root, double tip, double length) =>
        Hull((-root, .3, 0), (root, .3, 0), (0, .48, 0), (-tip, .34, length), (tip, .34, length), (0, .42, length))
            .Without((_, normal) => normal.Y < .1).Gloss();

    /// <summary>
    /// Half of a chevron of tread: a block that leans back from the middle of the tyre and tapers outwards,
    /// so that it reads as rubber and stops short of the side wall.
    /// </summary>
    static Shape Lug()
    {
        // Starting at y = .02 leaves a gap of .04 between the lug and Knobbly's mirrored copy at
        // the root, and .1 at the top.
        const double Root = .8, Top = 1, Lean = .1;
        return Hull(
            (-.15, .02, Root), (.15, .02, Root), (-.15 + Lean, .43, Root), (.15 + Lean, .43, Root),
            (-.1, .05, Top), (.1, .05, Top), (-.1 + Lean, .4, Top - .03), (.1 + Lean, .4, Top - .03));
    }

    static Shape Cap(double radius) => Lathe(10, (radius, .32), (radius * .75, .48), (0, .54)).Gloss();

    static Shape Disc(double radius, double y, int sides) => Inlay(Outline.Circle(radius, sides), y);

    static Shape Inlay(Xy[] figure, double y) => Plate(figure).AlongZ().At(0, y, 0);

    /// <summary>A figure whose middle is drawn up to a point.</summary>
    static Shape Peak(Xy[] figure, double y, double top)
    {
        // The figure's y becomes z. Crown's kite averages to (0, .3975), so its summit is (0, .52,
        // .3975).
        Xyz summit = (figure.Average(point => point.X), top, figure.Average(point => point.Y));
        // The summit is repeated for each corner, so both ends of the loft have equally many
        // points and each side narrows to a triangle.
        return Loft(Level(figure, y), Array.ConvertAll(figure, _ => summit)).WithoutUnderside().Flat();
    }
}
