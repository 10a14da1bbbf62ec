/*
 * Models the armoured van from one side outline drawn out to the van's full width, with armour,
 * windows, rivets and a vault door fixed to its faces. Body does the merging, and the helpers each
 * make a part that is then placed, sometimes more than once. Car holds the axles and mounts, and
 * is ready because CarModel postpones Body until its result is needed.
 */
using static Tarvolt.Content.Coachwork;
using static Tarvolt.Content.Fittings;
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>An armoured van: a riveted safe on wheels, with slits for windows and a beacon on top.</summary>
static class Lockbox
{
    /// <summary>
    /// The roof is flat at 1.52 and carries hat and weapon both, so the hat sits back at z = -.62.
    /// The Bonnet range, -1.05 to .3, also covers the roof.
    /// </summary>
    public static CarModel Car { get; } = new(nameof(Lockbox), paint: 0x2B7BF0, Body)
    {
        Front = new(X: .68, Z: .74, Radius: .36, Width: .32),
        Rear = new(X: .68, Z: -.68, Radius: .36, Width: .32),
        Wheel = "Stock",
        Stripes = 0xF2F4F8,
        HatAnchor = (0, 1.52, -.62),
        FlagAnchor = (-.56, 1.5, -1.02),
        WeaponMount = (0, 1.57, -.08),
        Exhausts = [(-.46, .3, -1.34), (.46, .3, -1.34)],
        Decals = new(Flank: (-1.1, -.08, .97, 1.38), Bonnet: (-1.05, .3, .5)),
    };

    /// <summary>
    /// The outline is 1.34 wide, which puts the side walls at .67, where the panes, rivets and
    /// wheel wells go. The windscreen follows the slope from (.66, .98) to (.42, 1.46): its middle
    /// is (.54, 1.22) and its angle about 26.5 degrees. Changing the outline means working these
    /// out again.
    /// </summary>
    static Shape Body() => Merge(
        Chassis(1.1, 2.2, .3),
        Profile([(-1.16, .32), (1.16, .32), (1.18, .84), (.66, .98), (.42, 1.46), (.26, 1.52), (-1.08, 1.52), (-1.16, 1.42)],
            1.34, .06).Bodywork().Grounded(.72),
        Armour(Car.Front),
        Armour(Car.Rear),
        Box(1.4, .07, 1.84, .02).At(0, .93, -.27).Paint(Iron),
        Pane(.5, .2).Reversed().Row(2, (.56, 0, 0)).Turn(-26.5, 0, 0).At(0, 1.22, .54),
        Box(1.2, .05, .2, .015).Turn(8, 0, 0).At(0, 1.39, .53).Paint(Iron),
        Pane(.42, .18).Turn(0, -90, 0).At(.67, 1.24, .14).Mirrored(),
        Rivet().AlongX().Row(6, (0, 0, .22)).At(.67, 1.41, -.44).Mirrored(),
        Grille(.6, .3, 5).At(0, .66, 1.18),
        SquareLamp(.24, .2).At(.46, .68, 1.18).Mirrored(),
        HazardBar().At(0, .38, 1.24),
        Beacon().At(.42, 1.52, .14).Mirrored(),
        WeaponPad(Car.WeaponMount),
        VaultDoor().At(0, 1, -1.17),
        TailLamp(.14, .34).At(.54, .72, -1.16).Mirrored(),
        HazardBar().At(0, .46, -1.2),
        TailPipes(.07, Car.Exhausts));

    /// <summary>
    /// The plate is centred on the hub, so it follows the axle's radius and position. It is .22
    /// thick about x = .74 and reaches .85, just past the tyre's outer face at .84.
    /// </summary>
    static Shape Armour(Axle axle) => Wells(axle, .67)
        + Profile(Outline.Symmetric((0, .42), (.27, .42), (.44, -.06), (.54, -.06), (.34, .52), (0, .52)), .22, .02)
            .At(.74, axle.Radius, axle.Z).Paint(Iron).Mirrored();

    static Shape Rivet() => Lathe(6, (.032, 0), (0, .03)).Paint(Silver).Gloss();

    static Shape Beacon() => Lathe(8, (.11, 0), (.11, .04), (0, .04)).Paint(Iron)
        + Lathe(8, (.09, .04), (.08, .15), (0, .19)).Paint(Orange).Glow();

    /// <summary>
    /// The slanted tiles are .2 wide and .2 apart, so their edges meet. Indexes 0 to 6 centre on x
    /// = -.6 to .6, and both ends are yellow.
    /// </summary>
    static Shape HazardBar() => Many(7, i => Extrude([(-.14, -.08), (.06, -.08), (.14, .08), (-.06, .08)], .16)
        .At((i - 3) * .2, 0, 0).Paint(i % 2 == 0 ? Yellow : Black));

    /// <summary>
    /// Made lying flat, because Ring sets the rivets around the upright axis; the final turn of -90
    /// degrees stands the door up to face backwards.
    /// </summary>
    static Shape VaultDoor() => Merge(
        Cylinder(.38, .1, 14, .03).Paint(Steel).Gloss(.7),
        Rivet().At(.3, .05, 0).Ring(8),
        (Torus(.16, .028, 10, 3) + Box(.42, .04, .04) + Box(.04, .04, .42)).At(0, .1, 0).Paint(Gold).Gloss()).Turn(-90, 0, 0);
}
