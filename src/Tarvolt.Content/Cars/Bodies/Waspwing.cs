/*
 * Models the formula car from a flat floor and a thin shell, with side pods, an airbox, a driver
 * and wings around it. SidePod and Wing build parts about their own middles, and Body places them;
 * Wing serves both ends with different sizes. Car's axles, anchors and exhausts are read when
 * CarModel first needs the shape, after Car has been assigned.
 */
using static Tarvolt.Content.Coachwork;
using static Tarvolt.Content.Fittings;
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A modern formula car: needle nose, side pods, an airbox and two big wings.</summary>
static class Waspwing
{
    /// <summary>
    /// The hat anchor also places the driver, whom Body sets .05 higher, at 1.11, so moving it
    /// sideways or along the car moves both.
    /// </summary>
    public static CarModel Car { get; } = new(nameof(Waspwing), paint: 0xFF8A1E, Body)
    {
        Front = new(X: .68, Z: .74, Radius: .31, Width: .3),
        Rear = new(X: .68, Z: -.72, Radius: .38, Width: .42),
        Wheel = "FiveSpoke",
        Stripes = 0x33373F,
        HatAnchor = (0, 1.06, -.04),
        FlagAnchor = (-.52, 1.16, -1.2),
        WeaponMount = (0, .69, .62),
        Exhausts = [(-.11, .56, -1.26), (.11, .56, -1.26)],
        Decals = new(Flank: (-.9, 1.2, .22, .62), Bonnet: (.3, 1.35, .17)),
    };

    /// <summary>
    /// The tall tail lamps sit on the rear end plates: half the span gives x = .58, and half of .44
    /// + .06 behind -1.1 gives z = -1.35. They need moving when that wing changes.
    /// </summary>
    static Shape Body() => Merge(
        Prism(Outline.Symmetric((.2, .5), (.72, .3), (.72, -.3), (.4, -.4), (.4, -1.15)), .05).At(0, .14, 0).Paint(Black),
        Shell(.14, (-1.05, .18, .22, .56), (-.5, .3, .18, .7), (.25, .3, .18, .68), (.75, .2, .26, .62), (1.15, .13, .26, .48),
            (1.34, .08, .25, .36)),
        SidePod().At(.47, 0, 0).Mirrored(),
        Cockpit(.22, .32, Rubber).At(0, .68, .02),
        Driver(Car.HatAnchor with { Y = 1.11 }, helmet: Yellow, stripe: Black, suit: Rubber),
        Shell(.14, (-1, .04, .5, .66), (-.62, .13, .5, 1.08), (-.36, .16, .5, 1.24)),
        Plate(Outline.Circle(.085, 8)).Reversed().At(0, 1.11, -.308).Paint(Black),
        Wing(1.5, .34, .16).At(0, .2, 1.22),
        Wing(1.16, .44, .4).At(0, 1.04, -1.1),
        Aerofoil(1.16, .24).At(0, .86, -1.16).Paint(Black),
        Box(.04, .5, .16).Turn(-14, 0, 0).At(.14, .78, -1.04).Mirrored().Paint(Black),
        Wishbones(Car.Front, .16),
        Wishbones(Car.Rear, .18),
        SquareLamp(.2, .08).At(.58, .29, 1.26).Mirrored(),
        TailLamp(.16, .14).At(0, .34, -1.14),
        TailLamp(.07, .3).At(.58, 1, -1.35).Mirrored(),
        TailPipes(.065, Car.Exhausts),
        WeaponPad(Car.WeaponMount));

    /// <summary>
    /// Plates face backwards by default, so the dark inlet is reversed, and it stands .052 ahead of
    /// the pod's last section at .24.
    /// </summary>
    static Shape SidePod() => Shell(.13, (-.36, .12, .18, .42), (-.1, .21, .18, .56), (.24, .21, .22, .58))
        + Plate(Outline.Rectangle(.28, .18, .06)).Reversed().At(0, .42, .292).Paint(Black);

    /// <summary>
    /// The end plate is .06 longer than the chord, and its middle drops as it gets taller: a height
    /// of .16 puts it .064 above the wing's origin, .4 puts it .02 below. The rear plates therefore
    /// reach from .82 to 1.22 and also cover the ends of the lower black blade at .86.
    /// </summary>
    static Shape Wing(double span, double chord, double plateHeight) => Aerofoil(span, chord).Bodywork()
        + Profile(Outline.Rectangle(chord + .06, plateHeight, .06, 1), .04).At(span / 2, .12 - plateHeight * .35, 0)
            .Paint(Rubber).Gloss(.6).Mirrored();
}
