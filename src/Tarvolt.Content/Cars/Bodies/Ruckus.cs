/*
 * Models the wide muscle car as a low wedge-shaped shell with a cabin, wheel houses and a front
 * splitter, while Tail adds the wing and everything else at the back. Paired parts are placed on
 * the right and mirrored. Axles, exhausts and the weapon mount have their single source in Car,
 * which Body can read because CarModel runs it later, on demand.
 */
using static Tarvolt.Content.Coachwork;
using static Tarvolt.Content.Fittings;
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A long, wide-bodied muscle car with a wedge for a nose and a wing above its roof.</summary>
static class Ruckus
{
    /// <summary>
    /// The four exhaust mouths are passed on as a whole list, so all of them are written out here,
    /// left and right. The flag anchor is above the wing's left support.
    /// </summary>
    public static CarModel Car { get; } = new(nameof(Ruckus), paint: 0xA6E22B, Body)
    {
        Front = new(X: .72, Z: .72, Radius: .31, Width: .3),
        Rear = new(X: .73, Z: -.7, Radius: .36, Width: .4),
        Wheel = "FiveSpoke",
        Stripes = 0x33373F,
        HatAnchor = (0, 1.13, -.3),
        FlagAnchor = (-.6, 1.52, -1.24),
        WeaponMount = (0, .83, .56),
        Exhausts = [(-.42, .32, -1.38), (-.25, .32, -1.38), (.25, .32, -1.38), (.42, .32, -1.38)],
        Decals = new(Flank: (-1.2, 1.2, .26, .74), Bonnet: (.3, 1.35, .5)),
    };

    /// <summary>
    /// The bonnet slats drop .035 for every .09 forwards, a slope of .39, to follow the shell,
    /// which falls from .76 to .6 between z = .7 and 1.1, a slope of .4. Reshaping the nose means
    /// resetting that step and the height of .7.
    /// </summary>
    static Shape Body() => Merge(
        Shell(.1, (-1.22, .66, .36, .84), (-.8, .7, .2, .84), (0, .7, .16, .78), (.7, .7, .18, .76), (1.1, .66, .2, .6),
            (1.36, .54, .24, .4)),
        Cabin(sill: (-1, .42, .58, .75), roof: (-.56, 0, .46, 1.15)),
        WheelHouses(Car.Front, .7, .08),
        WheelHouses(Car.Rear, .7, .1),
        Box(1.7, .1, .66, .03).At(0, .19, .04).Paint(Rubber),
        Prism(Outline.Symmetric((.5, 1.46), (.8, 1.2), (.8, 1.06)), .05).At(0, .15, 0).Paint(Rubber),
        SquareLamp(.36, .13).Turn(-52, 0, -4).At(.36, .49, 1.23).Mirrored(),
        Box(.7, .07, .03).At(0, .31, 1.4).Paint(Black),
        Box(.2, .025, .05).Turn(-12, 0, 0).Row(3, (0, -.035, .09)).At(.34, .7, .86).Mirrored().Paint(Black),
        WingMirrors((.66, .85, .22)),
        WeaponPad(Car.WeaponMount),
        Tail());

    /// <summary>
    /// The supports at x = .6 rise to 1.42, so they reach the wing at 1.4. The wing is 1.5 wide and
    /// overhangs each of them by .15.
    /// </summary>
    static Shape Tail() => Merge(
        Profile([(-.8, .8), (-1.14, 1.42), (-1.38, 1.42), (-1.2, .8)], .08, .02).At(.6, 0, 0).Mirrored().Bodywork(),
        Aerofoil(1.5, .36).At(0, 1.4, -1.24).Paint(Rubber).Gloss(.7),
        TailLamp(.5, .15).At(.31, .68, -1.26).Mirrored(),
        NumberPlate().At(0, .5, -1.26),
        Box(1.2, .16, .24, .03).At(0, .32, -1.16).Paint(Rubber),
        TailPipes(.06, Car.Exhausts));
}
