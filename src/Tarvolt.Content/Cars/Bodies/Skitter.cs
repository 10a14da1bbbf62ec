/*
 * Models the buggy from a small tub with a driver, and builds an open cage above it and an engine
 * behind it. Body merges the tub and suspension with what Cage and Motor return, both already in
 * the car's coordinates. The axles, exhausts and weapon mount come from Car, which is assigned
 * before CarModel first asks for the shape.
 */
using static Tarvolt.Content.Coachwork;
using static Tarvolt.Content.Fittings;
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A dune buggy: a tub, a roll cage with lamps on it, and an engine out in the open.</summary>
static class Skitter
{
    /// <summary>
    /// The hat rests on the cage's roof, whose top is at 1.48, and not on the driver, who is placed
    /// lower at 1.34. The flag anchor is close to the cage's left rear leg.
    /// </summary>
    public static CarModel Car { get; } = new(nameof(Skitter), paint: 0xFFD21F, Body)
    {
        Front = new(X: .68, Z: .8, Radius: .33, Width: .26),
        Rear = new(X: .72, Z: -.66, Radius: .44, Width: .4),
        Wheel = "Knobbly",
        Stripes = 0x33373F,
        HatAnchor = (0, 1.47, -.14),
        FlagAnchor = (-.4, 1.02, -.72),
        WeaponMount = (0, .81, .72),
        Exhausts = [(-.2, .98, -1.3), (.2, .98, -1.3)],
        Decals = new(Flank: (-.6, 1.1, .34, .74), Bonnet: (.35, 1.2, .32)),
    };

    /// <summary>
    /// The front springs use fixed points, with their feet at z = .8 like the front axle. They do
    /// not read Car.Front, so moving that axle means moving them too.
    /// </summary>
    static Shape Body() => Merge(
        Shell(.16, (-.62, .42, .36, .84), (-.35, .5, .28, .78), (.3, .48, .28, .8), (.8, .38, .34, .74), (1.14, .27, .44, .62)),
        Arches(Car.Rear, .55, .06, from: 15, to: 115).Bodywork(),
        Arches(Car.Front, .6, .05, from: 55, to: 165).Bodywork(),
        Cockpit(.33, .42, Rubber).At(0, .79, -.06),
        Driver((0, 1.34, -.14), helmet: White, stripe: Red, suit: Blue),
        Box(.4, .46, .1, .04).Turn(-10, 0, 0).At(0, .95, -.42).Paint(Red),
        Cage(),
        Wishbones(Car.Front, .3),
        BeamAxle(Car.Rear),
        Spring((.56, .38, .8), (.34, .72, .78), .06, Red).Mirrored(),
        Headlamp(.125).At(.27, .78, 1).Mirrored(),
        Tube(.04, 5, (-.24, .4, .95), (-.3, .42, 1.27), (.3, .42, 1.27), (.24, .4, .95)).Paint(Iron),
        WeaponPad(Car.WeaponMount),
        Motor());

    /// <summary>
    /// The side tube is one run from the dash over the roof to the tail, mirrored for the left. The
    /// upright behind the seat ends at (.36, 1.41, -.4), which is also a point of that tube; keep
    /// the two equal or the joint opens.
    /// </summary>
    static Shape Cage() => Merge(
        Tube(.04, 5, (.43, .74, .42), (.37, 1.33, .16), (.36, 1.41, .04), (.36, 1.41, -.4), (.38, 1.3, -.54), (.42, .56, -1.1))
            .Mirrored().Paint(Rubber).Gloss(.6),
        Rod((.44, .76, -.42), (.36, 1.41, -.4), .036, 5).Mirrored().Paint(Rubber),
        Box(.8, .06, .56, .025).At(0, 1.45, -.18).Bodywork(),
        Headlamp(.085).Row(4, (.19, 0, 0)).At(0, 1.48, .16));

    /// <summary>
    /// The engine sits at z = -.9, behind the tub's end at -.62. Its right pipe ends at
    /// Exhausts[1], and the mirrored one at Exhausts[0].
    /// </summary>
    static Shape Motor() => Merge(
        EngineBlock(Red).At(0, .46, -.9),
        Cylinder(.15, .09, 10).At(0, .9, -.88).Chromed(),
        Pipe(.06, (.26, .6, -1), (.24, .66, -1.2), Car.Exhausts[1]).Mirrored(),
        Rod((-.48, .54, -1.14), (.48, .54, -1.14), .045, 5).Paint(Rubber),
        RoundTailLamp(.08).At(.42, .66, -1.12).Mirrored(),
        NumberPlate().At(0, .5, -1.18));
}
