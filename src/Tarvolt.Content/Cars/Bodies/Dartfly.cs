/*
 * Models the vintage racer as a turned hull with open wheels on wishbones. Body places the hull
 * first and then sets the mouth, cockpit, driver, screen and pipe against it, using the positions
 * stored in Car. CarModel calls Body once, on the first request for bounds or meshes, so Car is
 * complete when Body reads it.
 */
using static Tarvolt.Content.Fittings;
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A vintage open-wheeler: a cigar with a tiny screen and a long side pipe.</summary>
static class Dartfly
{
    /// <summary>
    /// There is a single exhaust, on the right, so its pipe is drawn to Exhausts[0] and is not
    /// mirrored.
    /// </summary>
    public static CarModel Car { get; } = new(nameof(Dartfly), paint: 0x17BFB0, Body)
    {
        Front = new(X: .64, Z: .82, Radius: .34, Width: .22),
        Rear = new(X: .66, Z: -.66, Radius: .41, Width: .3),
        Wheel = "Stock",
        Stripes = 0xF2F4F8,
        HatAnchor = (0, 1.27, -.28),
        FlagAnchor = (-.16, .8, -.98),
        WeaponMount = (0, .89, .56),
        Exhausts = [(.4, .72, -1.25)],
        Decals = new(Flank: (-1.2, 1.2, .36, .76), Bonnet: (.2, 1.25, .24)),
    };

    /// <summary>
    /// The hull is squashed to .84 of its height, and the mouth and the dark strap take the same
    /// factor to keep fitting its oval. The strap's radius of .345 is just over the hull's, which
    /// is about .339 at z = .78. The driver is placed at 1.33, .06 above the hat anchor.
    /// </summary>
    static Shape Body() => Merge(
        Lathe(14, (0, -1.36), (.13, -1.28), (.29, -.95), (.39, -.45), (.4, 0), (.37, .55), (.31, 1), (.25, 1.24))
            .AlongZ().Scale(1, .84, 1).At(0, .54, 0).Bodywork().Grounded(.7),
        Mouth().Scale(1, .84, 1).At(0, .54, 1.24),
        Tube(t => .2 - .17 * t * t, 8, (0, .92, -.52), (0, .9, -.7), (0, .8, -1), (0, .66, -1.25)).Bodywork(),
        Cockpit(.26, .36, DarkWood).At(0, .85, -.18),
        Driver(Car.HatAnchor with { Y = 1.33 }, helmet: Cream, stripe: DarkWood, suit: White),
        Torus(.13, .05, 8, 4).At(0, .93, -.28).Paint(Red),
        Screen().Turn(-22, 0, 0).At(0, .95, .24),
        Pipe(.065, (.3, .68, .8), (.43, .68, .62), (.46, .7, -.2), Car.Exhausts[0]),
        Rod((.3, .72, .08), (.45, .69, -.04), .04, 5).Row(3, (0, 0, .18)).At(0, 0, .36).Chromed(),
        Torus(.345, .022, 14, 3).AlongZ().Scale(1, .84, 2).At(0, .54, .78).Paint(DarkWood),
        Wishbones(Car.Front, .26),
        Wishbones(Car.Rear, .3),
        Headlamp(.1).At(.38, .66, 1.08).Mirrored(),
        RoundTailLamp(.075).At(.2, .52, -1.2).Mirrored(),
        WeaponPad(Car.WeaponMount));

    /// <summary>
    /// Plates face backwards until Reversed. The five bars reach x = .13 and half their height is
    /// .17, so their corners lie .214 from the middle, inside the disc's .22.
    /// </summary>
    static Shape Mouth() => Merge(
        Torus(.22, .045, 14, 4).AlongZ().Chromed(),
        Plate(Outline.Circle(.22)).Reversed().Paint(Black),
        Panel(.02, .34).Reversed().Row(5, (.065, 0, 0)).At(0, 0, .012).Paint(Silver));

    /// <summary>
    /// The glass is .05 smaller than the frame each way, leaving a rim of .025, and .01 thicker, so
    /// it shows through the frame's faces.
    /// </summary>
    static Shape Screen() => Extrude(Outline.Rectangle(.42, .22, .09), .02).Chromed()
        + Extrude(Outline.Rectangle(.37, .17, .07), .03).Paint(0x4B9AD6, 0xBFE8FF).Gloss();
}
