/*
 * Models the workshop's furniture by merging simple painted solids. The public methods return
 * whole pieces, put together from small private shapes that several of them share. Blocks, cans,
 * jerry cans, engines and trophies rest on height 0, so they are set on a surface by giving its
 * height, while handles, tyres and helmets are centred on the origin. Pieces are neither placed in
 * the room nor lit here: Workshop moves them into position and then bakes the light into their
 * colours.
 */
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>What stands on the workshop's floor. Each piece is on the origin and faces -z.</summary>
static class Furniture
{
    /// <summary>
    /// Both the height of the target's centre and the length of its post, so the two change
    /// together.
    /// </summary>
    public const double BullseyeHeight = 1.2;

    /// <summary>
    /// Matches the profile in Tyre, which runs from -.13 to .13. TyreStack uses it as the step
    /// between tyres, so a change to one needs the other.
    /// </summary>
    const double TyreWidth = .26;

    static readonly uint[] Paints = [Red, Cyan, Yellow, Purple, Green, Orange, Pink];

    /// <summary>
    /// The top slab starts at .88 and is .1 thick, so whatever lies on the bench is placed at .98.
    /// </summary>
    public static Shape Workbench() => Merge(
        Block(2.8, .1, .85, Wood).At(0, .88, 0),
        Block(.1, .88, .7, Iron).At(1.28, 0, 0).Mirrored(),
        Block(.9, .72, .7, Orange).At(-.8, .14, 0),
        Handle(.5).At(-.8, .3, -.36).Row(3, (0, .22, 0)),
        Block(1.6, .05, .66, DarkWood).At(.45, .2, 0),
        Block(.55, .4, .5, 0xD9A566).At(.1, .25, 0),
        JerryCan(Green).At(.85, .25, -.05),
        Engine().At(.35, .98, 0),
        Block(.5, .2, .26, Blue).At(-.85, .98, -.1) + Handle(.22).At(-.85, 1.2, -.1),
        Can(White).Scale(.6).At(1.15, .98, -.2));

    /// <summary>
    /// The body stands at .14, the full height of its wheels, and the worktop ends at 1.04, where
    /// the can stands. The four drawer fronts are .16 high and .19 apart, which leaves a gap of .03
    /// between them.
    /// </summary>
    public static Shape ToolChest(uint color) => Merge(
        Block(1.15, .85, .6, color).At(0, .14, 0).Gloss(.4),
        Block(1.2, .05, .64, Rubber).At(0, .99, 0),
        (Block(1.02, .16, .04, color).Tint(new Color(.8f, .8f, .8f)) + Handle(.7).At(0, .1, -.03))
            .At(0, .2, -.3).Row(4, (0, .19, 0)),
        Cylinder(.07, .06, 8).AlongX().Paint(Black).At(.45, .07, -.2).Row(2, (0, 0, .4)).Mirrored(),
        Can(Yellow).Scale(.7).At(.35, 1.04, 0),
        WallDecor.Spanner(.5).Turn(90, 70, 0).At(-.15, 1.06, -.1));

    /// <summary>
    /// Each locker is .6 wide and the row steps by .61, so a thin gap shows between the doors.
    /// Starting at -.61 centres the three on the origin.
    /// </summary>
    public static Shape Lockers() => Merge(
            Block(.6, 2, .55, 0x5D7FC4),
            Box(.34, .03, .02).Paint(Black).At(0, 1.6, -.28).Row(3, (0, .08, 0)),
            Box(.04, .2, .05).Chromed().At(.2, 1.05, -.29))
        .At(-.61, 0, 0).Row(3, (.61, 0, 0));

    /// <summary>
    /// The boards start at .15, .87 and 1.59 and are .07 thick, so their tops are at .22, .94 and
    /// 1.66, the heights used for the goods. The upper cans stand at 1.22, which is .94 plus the
    /// .28 height of a can.
    /// </summary>
    public static Shape Shelves() => Merge(
        Block(.07, 2.25, .07, Blue).At(1.25, 0, -.28).Row(2, (0, 0, .56)).Mirrored(),
        Block(2.6, .07, .62, Orange).At(0, .15, 0).Row(3, (0, .72, 0)),
        Block(.7, .48, .5, 0xD9A566).At(-.75, .22, 0) + Box(.12, .49, .51).Paint(Cream).At(-.75, .46, 0),
        JerryCan(Red).At(.05, .22, -.05) + JerryCan(Yellow).At(.5, .22, -.05),
        Many(Paints.Length, i => Can(Paints[i]).At(-1 + i * .33, .94, -.1)),
        Can(Blue).At(-.83, 1.22, -.1) + Can(White).At(.5, 1.22, -.1),
        Trophy().Scale(.8).At(-.85, 1.66, -.1) + Trophy().Scale(1.15).At(-.2, 1.66, -.1),
        Helmet().At(.7, 1.86, -.05));

    /// <summary>
    /// Two rows of six. The division i / 6 is between integers and must come before the
    /// multiplication: tyre 7 is in column 1 of row 1, at x -.48 and height 1.46.
    /// </summary>
    public static Shape TyreRack() => Merge(
        Block(.07, 1.95, .07, Red).At(1.05, 0, -.25).Row(2, (0, 0, .5)).Mirrored(),
        Block(2.1, .06, .06, Red).At(0, .18, -.25).Row(2, (0, .9, 0)),
        Many(12, i => Tyre(i % 3 == 0 ? Yellow : White).AlongX().At(-.8 + i % 6 * .32, .56 + i / 6 * .9, 0)));

    /// <summary>
    /// Tyres lie flat and are centred on their own height, hence the half step: the first three
    /// centres are at .13, .39 and .65. The small shifts in x and z keep the stack from being
    /// perfectly straight.
    /// </summary>
    public static Shape TyreStack(int count) =>
        Many(count, i => Tyre(White, i % 2 == 1 ? Red : Silver).At(i % 2 * .04, TyreWidth * (i + .5), i % 3 * .03));

    public static Shape Drum(uint color) => Merge(
        Cylinder(.33, .95, 14, .02).Paint(color).Gloss(.4).At(0, .475, 0),
        Cylinder(.335, .26, 14).Paint(Cream).At(0, .475, 0),
        Torus(.335, .02, 14, 4).Paint(color).At(0, .32, 0).Row(3, (0, .31, 0)),
        Cylinder(.05, .04, 6).Chromed().At(.17, .96, 0));

    /// <summary>
    /// The white band repeats the orange cone's taper about .006 outside it. At height .26 the
    /// cone's radius is about .109 and the band's is .115, so a change to the cone's slope needs
    /// one to the band, or the band sinks in.
    /// </summary>
    public static Shape TrafficCone() => Merge(
        Block(.42, .04, .42, Orange),
        Cone(.16, .56, 10, .03).Paint(Orange).At(0, .04, 0),
        Cone(.115, .13, 10, .085).Paint(White).At(0, .26, 0));

    public static Shape FuelPump() => Merge(
        Block(.8, .12, .6, Iron),
        Box(.64, 1.5, .46, .1).Paint(Red).Gloss(.5).At(0, .85, 0),
        Box(.46, .4, .04, .02).Paint(Cream).At(0, 1.25, -.23),
        Box(.08, .13, .02).Paint(Black).At(-.12, 1.28, -.255).Row(3, (.12, 0, 0)),
        Extrude(Outline.Bolt(.5), .03).Paint(Yellow).At(0, .62, -.24),
        Sphere(.2, 12).Scale(1, 1, .6).Paint(Cream).Glow(.6).At(0, 1.78, 0),
        Tube(.028, 5, Curve(4, (.32, 1.35, 0), (.52, .9, -.05), (.46, .35, -.1), (.38, .8, -.15), (.35, 1.1, -.15)))
            .Paint(Black));

    /// <summary>A bullseye on a post that is wedged in old tyres.</summary>
    public static Shape PracticeTarget() => Merge(
        TyreStack(2),
        Block(.1, BullseyeHeight, .1, Wood).At(0, 0, .1),
        Many(5, i => Cylinder(.62 - i * .125, .08 + i * .01, 24).Paint(i % 2 == 0 ? Red : White))
            .AlongZ().At(0, BullseyeHeight, 0));

    /// <summary>
    /// Raised by half its height, so that At gives the place where the block stands and not its
    /// middle.
    /// </summary>
    static Shape Block(double width, double height, double depth, uint color) =>
        Box(width, height, depth, .02).Paint(color).At(0, height / 2, 0);

    static Shape Handle(double width) => Box(width, .03, .04).Chromed();

    /// <summary>
    /// The profile ends on the point where it began, which closes the ring and leaves the hole in
    /// the middle. The coloured bands lie on both faces, at -.11 and .11.
    /// </summary>
    static Shape Tyre(uint band, uint rubber = 0x363B4A) =>
        Lathe(14, (.2, -.1), (.33, -.13), (.39, -.08), (.39, .08), (.33, .13), (.2, .1), (.2, -.1)).Paint(rubber)
        + Torus(.26, .02, 14, 3).Paint(band).At(0, -.11, 0).Row(2, (0, .22, 0));

    /// <summary>
    /// The coloured sleeve is slightly wider than the silver can and .1 shorter, so .05 of silver
    /// shows at either end.
    /// </summary>
    static Shape Can(uint color) =>
        Cylinder(.125, .28, 10).Paint(Silver).At(0, .14, 0) + Cylinder(.13, .18, 10).Paint(color).At(0, .14, 0);

    static Shape JerryCan(uint color) =>
        Box(.34, .42, .2, .05).Paint(color).At(0, .21, 0) + Cylinder(.04, .09, 6).Paint(Black).At(-.1, .45, 0)
            + Handle(.16).At(.05, .46, 0);

    static Shape Engine() => Merge(
        Block(.62, .3, .4, Steel),
        Block(.66, .12, .46, Red).At(0, .28, 0),
        Cone(.04, .18, 8, .07).Chromed().At(-.21, .4, -.08).Row(4, (.14, 0, 0)),
        Cylinder(.11, .05, 10).AlongZ().Paint(Black).At(0, .14, -.22));

    /// <summary>
    /// The outer brackets make the gilding cover the cup and both its handles but not the wooden
    /// foot.
    /// </summary>
    static Shape Trophy() => Block(.22, .1, .22, DarkWood)
        + (Lathe(10, (.08, .1), (.025, .15), (.025, .24), (.12, .32), (.15, .5), (0, .48))
            + Torus(.07, .015, 8, 4).AlongZ().At(.16, .4, 0).Mirrored()).Gilded();

    static Shape Helmet() => Sphere(.22, 12).Paint(White).Gloss(.6)
        + Box(.32, .13, .2, .05).Paint(0x1C2854).Gloss().At(0, .01, -.13);
}
