/*
 * Models the muscle coupe by merging a shell and cabin with the wheel houses, doors and mirrors,
 * then adding the two ends from Nose and Tail. All three methods work in the car's own
 * coordinates, so their results need no further placing. They read shared positions from Car,
 * which CarModel makes possible by not calling Body while Car is still being built.
 */
using static Tarvolt.Content.Coachwork;
using static Tarvolt.Content.Fittings;
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>Everybody's first car: a stubby muscle coupe with a bonnet scoop and a ducktail.</summary>
static class Rascal
{
    /// <summary>
    /// Nothing ties the hat anchor to the cabin: it is .02 below the roof's 1.32 and has to be
    /// changed with it.
    /// </summary>
    public static CarModel Car { get; } = new(nameof(Rascal), paint: 0xE8352E, Body)
    {
        Front = new(X: .68, Z: .72, Radius: .32, Width: .28),
        Rear = new(X: .7, Z: -.66, Radius: .37, Width: .36),
        Wheel = "FiveSpoke",
        Stripes = 0xF2F4F8,
        HatAnchor = (0, 1.3, -.3),
        FlagAnchor = (-.48, .9, -.98),
        WeaponMount = (0, .97, .62),
        Exhausts = [(-.36, .33, -1.32), (.36, .33, -1.32)],
        Decals = new(Flank: (-1.02, 1.14, .3, .72), Bonnet: (.35, 1.2, .5)),
    };

    /// <summary>
    /// The wheel houses start at .66, the shell's widest half-width, and the doors at .662, so that
    /// their faces do not fight with the shell's.
    /// </summary>
    static Shape Body() => Merge(
        Shell(.16, (-1.12, .6, .36, .86), (-.8, .66, .26, .9), (-.1, .66, .2, .86), (.6, .66, .22, .84), (1, .64, .26, .8),
            (1.16, .6, .3, .74)),
        Cabin(sill: (-.92, .42, .55, .82), roof: (-.56, .1, .46, 1.32)),
        WheelHouses(Car.Front, .66),
        WheelHouses(Car.Rear, .66),
        Box(1.44, .1, .62, .04).At(0, .25, .06).Paint(Rubber),
        Doors(.662, rear: -.14, front: .26, bottom: .34, top: .72),
        WingMirrors((.63, .92, .24)),
        Nose(),
        Tail());

    /// <summary>
    /// The weapon pad belongs here because it stands on the scoop: the scoop's top is about .92 at
    /// the mount's z of .62, and the pad rises to .97.
    /// </summary>
    static Shape Nose() => Merge(
        Shell(.07, (.42, .17, .8, .9), (.84, .22, .78, .95)),
        Box(.33, .06, .02).At(0, .885, .885).Paint(Black),
        WeaponPad(Car.WeaponMount),
        Grille(.56, .24, 6).At(0, .56, 1.2),
        Headlamp(.125).At(.43, .58, 1.2).Mirrored(),
        Bumper(.7, .07).At(0, .36, 1.26).Chromed());

    /// <summary>
    /// A bumper is drawn facing forwards, hence Reversed at this end. The lamps are spread .18
    /// about x = .34, at .25 and .43, and mirroring makes four.
    /// </summary>
    static Shape Tail() => Merge(
        Profile([(-.86, .86), (-1.24, 1.05), (-1.27, 1), (-1.15, .8)], 1.12, .025).Bodywork(),
        Box(1.06, .22, .04, .015).At(0, .68, -1.16).Paint(Black),
        RoundTailLamp(.085).Row(2, (.18, 0, 0)).At(.34, .68, -1.19).Mirrored(),
        NumberPlate().At(0, .67, -1.17),
        Bumper(.62, .065).Reversed().At(0, .48, -1.2).Chromed(),
        TailPipes(.075, Car.Exhausts));
}
