/*
 * Models the electric hot rod from a shell whose bonnet drops low to make room for glowing coils,
 * with tail fins and two thrusters behind. The helpers return single parts around their own
 * origins; Body leans, repeats and places them. Car provides the positions, and CarModel's delayed
 * call to Body ensures that they are there to be read.
 */
using static Tarvolt.Content.Coachwork;
using static Tarvolt.Content.Fittings;
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>An electric hot rod with tail fins, and glowing coils where an engine should be.</summary>
static class Voltaire
{
    /// <summary>
    /// The exhausts are where the thrusters go: Body makes one for each entry, so the list alone
    /// sets their number and place.
    /// </summary>
    public static CarModel Car { get; } = new(nameof(Voltaire), paint: 0x27359C, Body)
    {
        Front = new(X: .66, Z: .84, Radius: .31, Width: .24),
        Rear = new(X: .71, Z: -.64, Radius: .42, Width: .4),
        Wheel = "FiveSpoke",
        Stripes = Cyan,
        HatAnchor = (0, 1.23, -.28),
        FlagAnchor = (0, .86, -1),
        WeaponMount = (0, .63, 1.1),
        Exhausts = [(-.26, .5, -1.34), (.26, .5, -1.34)],
        Decals = new(Flank: (-1.2, 1.2, .3, .82), Bonnet: (-.7, 1.3, .34)),
    };

    /// <summary>
    /// The bonnet falls from .8 to .6 between z = .26 and .4, and the coils stand in it at .55.
    /// They lean before the row is made, so each tilts about its foot. That puts the front pair's
    /// balls near x = .29, y = .98, z = .8, where the white arc ends after its shift; move the arc
    /// with them.
    /// </summary>
    static Shape Body() => Merge(
        Shell(.2, (-1.16, .48, .36, .74), (-.8, .56, .26, .88), (-.1, .56, .2, .86), (.26, .48, .2, .8), (.4, .45, .2, .6),
            (1.05, .38, .22, .58), (1.26, .28, .26, .52)),
        Cabin(sill: (-.9, .26, .46, .8), roof: (-.58, .02, .38, 1.25)),
        Arches(Car.Front, .48, .09, from: 5, to: 195).Bodywork().Grounded(.8),
        WheelHouses(Car.Rear, .56, .08),
        Fin().Turn(0, 0, -10).At(.56, .8, 0).Mirrored(),
        Coil().Turn(0, 0, -16).Row(2, (0, 0, .32)).At(.17, .55, .64).Mirrored(),
        Tube(.016, 3, (-.3, 1.02, .88), (-.14, 1.1, .86), (-.04, .98, .9), (.1, 1.12, .87), (.3, 1.02, .88))
            .At(0, -.02, -.08).Paint(White).Glow(),
        Grille(.44, .22, 5).At(0, .39, 1.3),
        Headlamp(.11, 0xC8F8FF).At(.6, .66, 1.16).Mirrored(),
        Rod((.6, .24, .42), (.62, .24, -.14), .035, 5).Mirrored().Paint(Cyan).Glow(),
        Merge(Car.Exhausts.Select(mouth => Thruster().At(mouth))),
        Extrude(Outline.Bolt(.26), .04).At(0, .62, -1.21).Gilded(),
        WeaponPad(Car.WeaponMount));

    /// <summary>
    /// The gilded rod follows the upper edge of the outline, from near (-.3, .02) to (-1.36, .52),
    /// so the two change together.
    /// </summary>
    static Shape Fin() => Merge(
        Profile([(-.3, .02), (-1.36, .52), (-1.3, .2), (-1.14, -.16), (-.8, 0)], .1, .03).Bodywork(),
        Rod((0, .05, -.32), (0, .53, -1.36), .024, 4).Gilded(),
        RoundTailLamp(.085).Scale(1, 1, 1.8).At(0, .16, -1.3));

    /// <summary>
    /// The three rings are spread .09 apart about .23, at .14, .23 and .32, below the ball at .45.
    /// </summary>
    static Shape Coil() => Merge(
        Lathe(8, (.1, 0), (.06, .1), (.05, .4)).Paint(0xA8501A).Gloss(.5),
        Lathe(8, (.05, -.03), (.115, 0), (.05, .03)).Row(3, (0, .09, 0)).At(0, .23, 0).Paint(Cyan).Glow(),
        Sphere(.075, 6).At(0, .45, 0).Gilded());

    /// <summary>
    /// The origin is the mouth's rim, and the casing runs .26 forwards from it into the body. The
    /// glowing disc starts at the casing's inner edge, radius .1 and .02 deep, which closes the
    /// opening.
    /// </summary>
    static Shape Thruster() =>
        Lathe(10, (.1, .02), (.13, 0), (.15, .1), (.11, .26)).AlongZ().Gilded()
        + Lathe(10, (0, .03), (.1, .02)).AlongZ().Paint(Cyan).Glow();
}
