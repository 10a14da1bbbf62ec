/*
 * Holds the hot rod's measurements and models its body around them. Body merges the chassis, tub
 * and cabin with an engine that stands in the open, and leaves the radiator and the side pipes to
 * helpers. It reads the axles, exhausts and weapon mount back from Car, which works because
 * CarModel delays the call to Body until bounds or meshes are wanted.
 */
using static Tarvolt.Content.Coachwork;
using static Tarvolt.Content.Fittings;
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A chopped hot rod: low roof, tall grille, a blower out in the wind and pipes down both sides.</summary>
static class Bootleg
{
    /// <summary>
    /// Both exhaust mouths go to TailPipes as a list, so moving a mouth here moves the modelled
    /// pipe and the boost flame together.
    /// </summary>
    public static CarModel Car { get; } = new(nameof(Bootleg), paint: 0x8447E0, Body)
    {
        Front = new(X: .62, Z: .92, Radius: .29, Width: .2),
        Rear = new(X: .7, Z: -.66, Radius: .47, Width: .42),
        Wheel = "Stock",
        Stripes = Yellow,
        HatAnchor = (0, 1.33, -.34),
        FlagAnchor = (-.36, .9, -1.04),
        WeaponMount = (0, 1.1, .56),
        Exhausts = [(-.2, .34, -1.36), (.2, .34, -1.36)],
        Decals = new(Flank: (-.5, .36, .4, .84), Bonnet: (-.75, .25, .4)),
    };

    /// <summary>
    /// Parts are scaled and turned before At places them. Scaling the blower after placing it would
    /// also lift it, from .74 to .851.
    /// </summary>
    static Shape Body() => Merge(
        Chassis(.6, 2.1, .3),
        Shell(.2, (-1.16, .4, .44, .72), (-1, .48, .36, .92), (-.7, .51, .3, .99), (0, .5, .24, .95), (.26, .4, .24, .9)),
        Cabin(sill: (-.82, .12, .47, .9), roof: (-.74, .06, .44, 1.34)),
        Box(.86, .035, .16, .012).Turn(12, 0, 0).At(0, 1.27, .13).Bodywork(.7),
        Arches(Car.Rear, .55, .06, from: 30, to: 122).Bodywork(.8),
        EngineBlock(Orange).At(0, .38, .6),
        Blower().Scale(1.15).At(0, .74, .6),
        Headers().Mirrored(),
        Radiator().Turn(-8, 0, 0).At(0, .6, 1.04),
        Headlamp(.13).At(.39, .7, 1.06).Mirrored(),
        Rod((-.4, .62, 1), (.4, .62, 1), .025, 4).Chromed(),
        BeamAxle(Car.Front),
        RoundTailLamp(.085).At(.28, .68, -1.19).Mirrored(),
        NumberPlate().At(0, .58, -1.2),
        Rod((-.42, .45, -1.24), (.42, .45, -1.24), .045).Chromed(),
        TailPipes(.065, Car.Exhausts),
        WeaponPad(Car.WeaponMount));

    /// <summary>
    /// Drawn around its own middle, so that Body's turn of -8 degrees tips it on the spot before it
    /// is moved to the nose.
    /// </summary>
    static Shape Radiator() =>
        Extrude(Outline.Round([(-.22, -.36), (.22, -.36), (.3, .34), (-.3, .34)], .14), .16, .03).Bodywork()
        + Grille(.42, .58, 6).At(0, 0, .07);

    /// <summary>
    /// Right-hand side only; Body mirrors it. The row spreads three tubes .14 apart about z = .6,
    /// at .46, .6 and .74, and they run down into the long side pipe.
    /// </summary>
    static Shape Headers() => Pipe(.07, (.46, .36, .66), (.56, .36, .4), (.6, .4, -.12))
        + Tube(.04, 5, (.24, .6, 0), (.42, .56, -.04), (.53, .38, -.16)).Row(3, (0, 0, .14)).At(0, 0, .6).Chromed();
}
