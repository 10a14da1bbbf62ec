/*
 * Models the armoured lorry from a cab, a short bonnet, a plough in front and a deck behind. Body
 * merges the main parts and calls Plough and Deck for the ends; the plough comes back as a right
 * half, the deck complete. The axles, stacks and weapon mount are read from Car, whose assignment
 * comes before the first, delayed call to Body.
 */
using static Tarvolt.Content.Coachwork;
using static Tarvolt.Content.Fittings;
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>An armoured lorry cab behind a spiked plough, with a smokestack at each shoulder.</summary>
static class Landslide
{
    /// <summary>
    /// Exhausts[1] is the right-hand stack, and Body relies on that order: it draws this one pipe
    /// and mirrors it to reach Exhausts[0].
    /// </summary>
    public static CarModel Car { get; } = new(nameof(Landslide), paint: 0x33373F, Body)
    {
        Front = new(X: .68, Z: .62, Radius: .38, Width: .32),
        Rear = new(X: .68, Z: -.74, Radius: .42, Width: .42),
        Wheel = "Knobbly",
        Stripes = Orange,
        HatAnchor = (0, 1.68, -.06),
        FlagAnchor = (-.42, .92, -1.14),
        WeaponMount = (0, 1.2, .68),
        Exhausts = [(-.56, 1.92, -.66), (.56, 1.92, -.66)],
        Decals = new(Flank: (-.9, .8, .6, 1.1), Bonnet: (.42, 1.05, .4)),
    };

    /// <summary>
    /// The roof lamps are spread about the middle, .2 apart, from -.4 to .4, and so need no
    /// mirroring. The iron sleeve's radius of .115 lets it wrap the stack's .085.
    /// </summary>
    static Shape Body() => Merge(
        Chassis(.9, 2.3, .42),
        Shell(.08, (-.42, .62, .38, 1.16), (.34, .62, .38, 1.16)),
        Shell(.14, (.36, .5, .4, 1.18), (1.02, .45, .4, 1.1)),
        Cabin(sill: (-.46, .4, .6, 1.14), roof: (-.44, .28, .54, 1.7)),
        Box(1.16, .06, .26, .02).Turn(14, 0, 0).At(0, 1.6, .38).Paint(Orange).Gloss(.6),
        SquareLamp(.11, .09, Orange).Row(5, (.2, 0, 0)).At(0, 1.71, .24),
        Arches(Car.Front, .52, .1, from: 10).Paint(Orange).Gloss(.6),
        Arches(Car.Rear, .5, .07, from: 25, to: 135).Bodywork(),
        Grille(.66, .5, 6).At(0, .84, 1.07),
        SquareLamp(.24, .16).Turn(0, 0, 12).At(.62, .92, .94).Mirrored(),
        Plough().Mirrored(),
        Pipe(.085, (.56, .8, -.54), (.56, 1.74, -.54), Car.Exhausts[1]).Mirrored(),
        Cylinder(.115, .5, 8).At(.56, 1.24, -.54).Paint(Iron).Gloss().Mirrored(),
        WeaponPad(Car.WeaponMount),
        Deck());

    /// <summary>
    /// Right half only, with points at x = 0 so that the mirrored halves meet in a central edge.
    /// Hull wraps its points, so their order does not matter. Each spike steps .095 back for .28
    /// outwards, a slope of .34, which lies between the blade's .37 at the bottom and .30 at the
    /// top. They are turned before the row, so the row itself stays straight.
    /// </summary>
    static Shape Plough() => Merge(
        Hull((0, .12, 1.48), (.86, .12, 1.16), (0, .62, 1.26), (.86, .68, 1), (0, .12, 1.1), (.86, .12, 1.04), (0, .62, 1.1))
            .Paint(0xD9660F, 0xFFA02E).Gloss(.5),
        Rod((0, .63, 1.25), (.88, .69, 1), .04, 4).Paint(Iron),
        Cone(.075, .28, 6).AlongZ().Turn(-8, 16, 0).Row(3, (.28, 0, -.095)).At(.44, .36, 1.2).Chromed());

    /// <summary>
    /// The tank's underside is at .88, a little inside the deck's top at .91. Its bands have a
    /// radius of .21 against .2, so they show around it.
    /// </summary>
    static Shape Deck() => Merge(
        Box(.9, .42, .76, .04).At(0, .7, -.84).Bodywork(.85).Grounded(),
        Cylinder(.2, .8, 10, .04).AlongX().At(0, 1.08, -.76).Chromed(),
        Cylinder(.21, .06, 10).AlongX().Row(2, (.44, 0, 0)).At(0, 1.08, -.76).Paint(Orange),
        Box(1.1, .2, .1, .03).At(0, .48, -1.26).Paint(Iron),
        RoundTailLamp(.075).Row(2, (.17, 0, 0)).At(.36, .48, -1.31).Mirrored(),
        NumberPlate().At(0, .72, -1.22));
}
