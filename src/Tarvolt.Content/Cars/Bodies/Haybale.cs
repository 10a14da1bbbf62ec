/*
 * Models the farm pickup from a chassis, a cab, a rounded nose and a separate bed. Body merges
 * them and hands the bull bar, the bed and its bale to helpers, which already work in the car's
 * coordinates, except for the bale. Measurements shared with the rest of the game come from Car,
 * which is set before CarModel first runs Body.
 */
using static Tarvolt.Content.Coachwork;
using static Tarvolt.Content.Fittings;
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A round-nosed farm pickup with a plank bed, a bull bar and one tall stack.</summary>
static class Haybale
{
    /// <summary>
    /// The one stack stands on the right, so Body draws its pipe to Exhausts[0] without mirroring.
    /// The flag anchor is beside the bed's left rear post.
    /// </summary>
    public static CarModel Car { get; } = new(nameof(Haybale), paint: 0x3FA845, Body)
    {
        Front = new(X: .68, Z: .78, Radius: .37, Width: .3),
        Rear = new(X: .69, Z: -.72, Radius: .39, Width: .36),
        Wheel = "Stock",
        Stripes = 0xF2F4F8,
        HatAnchor = (0, 1.54, .02),
        FlagAnchor = (-.56, 1.12, -1.16),
        WeaponMount = (0, 1.09, .72),
        Exhausts = [(.6, 1.66, -.56)],
        Decals = new(Flank: (-1.1, 1.1, .4, .86), Bonnet: (.45, 1.2, .36)),
    };

    /// <summary>
    /// The cab and nose shells overlap between z = .4 and .42, so no gap opens at the join. The
    /// doors lie at .582, .002 outside the cab's half-width of .58, which keeps the two surfaces
    /// from coinciding.
    /// </summary>
    static Shape Body() => Merge(
        Chassis(1, 2.3, .36),
        Shell(.12, (-.36, .58, .32, 1), (.42, .58, .32, 1)),
        Shell(.3, (.4, .5, .34, 1.07), (.9, .45, .34, 1.04), (1.1, .41, .34, .97), (1.19, .35, .36, .86)),
        Cabin(sill: (-.38, .48, .55, .98), roof: (-.33, .32, .49, 1.56)),
        Box(1.0, .04, .2, .015).Turn(10, 0, 0).At(0, 1.49, .4).Paint(Cream),
        Arches(Car.Front, .5, .14, from: 18).Bodywork(.85).Grounded(.8),
        Arches(Car.Rear, .6, .11, to: 155).Bodywork(.85).Grounded(.8),
        Box(1.62, .06, .62).At(0, .33, .04).Paint(Rubber),
        Grille(.56, .46, 5).At(0, .64, 1.23),
        Headlamp(.135).At(.56, .92, 1.08).Mirrored(),
        Doors(.582, rear: -.24, front: .22, bottom: .44, top: .88),
        BullBar(),
        WeaponPad(Car.WeaponMount),
        Pipe(.075, (.6, .9, -.46), (.6, 1.5, -.46), Car.Exhausts[0]),
        Bed());

    /// <summary>
    /// The tube runs from the left foot over to the right one, so it is complete without Mirrored;
    /// a change on one side needs its twin on the other.
    /// </summary>
    static Shape BullBar() => Merge(
        Bumper(.72, .075).Scale(1, 1, .7).At(0, .4, 1.32).Paint(Cream).Gloss(.6),
        Tube(.04, 5, (-.34, .4, 1.34), (-.34, .78, 1.36), (-.24, .88, 1.35), (.24, .88, 1.35), (.34, .78, 1.36), (.34, .4, 1.34))
            .Paint(Iron).Gloss(.6));

    /// <summary>
    /// The side and rear rails are made as one set at height 0 and then stacked twice, .12 apart
    /// about 1.01, at .95 and 1.07. The bale's underside is at .85, slightly inside the bed's top
    /// at .88, so it does not float.
    /// </summary>
    static Shape Bed() => Merge(
        Box(1.14, .44, .82, .04).At(0, .66, -.81).Bodywork().Grounded(.75),
        (Box(.04, .085, .8).At(.55, 0, -.82).Mirrored() + Box(1.1, .085, .04).At(0, 0, -1.2))
            .Row(2, (0, .12, 0)).At(0, 1.01, 0).Paint(Wood),
        Box(.06, .3, .06).Row(2, (0, 0, .7)).At(.56, 1, -.84).Mirrored().Paint(DarkWood),
        Bale().Turn(0, 8, 0).At(-.05, 1.06, -.82),
        RoundTailLamp(.09).At(.42, .7, -1.23).Mirrored(),
        NumberPlate().At(0, .68, -1.21),
        Box(1.3, .12, .14, .04).At(0, .43, -1.25).Paint(Cream).Gloss(.6));

    /// <summary>
    /// The straps are .015 larger than the bale in height and depth, so they stand out by .0075 on
    /// each face.
    /// </summary>
    static Shape Bale() => Box(.78, .42, .5, .08).Paint(0xD79B2A, 0xFFDE6B)
        + Box(.035, .435, .515, .08).Row(2, (.36, 0, 0)).Paint(DarkWood);
}
