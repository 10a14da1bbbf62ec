/*
 * Describes the monster truck as one CarModel and builds its body by merging simple shapes.
 * CarModel holds on to the Body delegate and runs it once, when the bounds or meshes are first
 * read. Car is assigned by then, so Body can take axles, exhausts and the weapon mount from it.
 * The wheels are not part of the merged shape.
 */
using static Tarvolt.Content.Coachwork;
using static Tarvolt.Content.Fittings;
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A monster truck: a little cab high on bare springs, with a light bar and a pair of horns.</summary>
static class Bigwig
{
    /// <summary>
    /// The anchors are plain numbers and follow the body by hand: the hat sits at 1.78, just under
    /// the roof's 1.8.
    /// </summary>
    public static CarModel Car { get; } = new(nameof(Bigwig), paint: 0xFF5CA8, Body)
    {
        Front = new(X: .68, Z: .7, Radius: .5, Width: .46),
        Rear = new(X: .68, Z: -.7, Radius: .5, Width: .46),
        Wheel = "Knobbly",
        Stripes = 0xF2F4F8,
        HatAnchor = (0, 1.78, 0),
        FlagAnchor = (-.46, 1.3, -.96),
        WeaponMount = (0, 1.35, .62),
        Exhausts = [(-.3, 1.72, -.72), (.3, 1.72, -.72)],
        Decals = new(Flank: (-1.05, 1.05, .92, 1.28), Bonnet: (.35, 1.05, .42)),
    };

    /// <summary>
    /// Exhausts[1] has to stay the right-hand pipe, because the pipe is drawn to it at positive x
    /// and its mirror image then ends at Exhausts[0].
    /// </summary>
    static Shape Body() => Merge(
        Shell(.12, (-1.02, .54, .94, 1.3), (-.3, .56, .88, 1.3), (.4, .56, .88, 1.31),
            (.86, .55, .92, 1.29), (1.02, .52, .94, 1.24)),
        Cabin(sill: (-.36, .44, .5, 1.28), roof: (-.3, .2, .43, 1.8)),
        Box(.86, .02, .56).At(0, 1.3, -.7).Paint(Black),
        Arches(Car.Front, .58, .07, from: 42, to: 140).Bodywork(.8),
        Arches(Car.Rear, .58, .07, from: 40, to: 138).Bodywork(.8),
        Box(.5, .22, 1.7).At(0, .8, 0).Paint(Black),
        RunningGear(Car.Front),
        RunningGear(Car.Rear),
        Grille(.5, .24, 5).At(0, 1.09, 1.06),
        Headlamp(.1).At(.38, 1.1, 1.06).Mirrored(),
        Box(1, .11, .14, .04).Row(2, (0, 0, 2.16)).At(0, .9, 0).Chromed(),
        Doors(.562, rear: -.26, front: .26, bottom: .98, top: 1.18),
        Horn().Mirrored(),
        Tube(.045, 5, (0, 1.86, -.4), (.32, 1.86, -.4), (.42, 1.76, -.42), (.44, 1.3, -.46)).Mirrored().Chromed(),
        SquareLamp(.17, .15, Yellow).Row(4, (.19, 0, 0)).At(0, 1.96, -.38),
        Pipe(.07, (.3, 1.3, -.6), (.3, 1.58, -.6), Car.Exhausts[1]).Mirrored(),
        TailLamp(.18, .2).At(.38, 1.12, -1.06).Mirrored(),
        NumberPlate().At(0, 1.1, -1.06),
        WeaponPad(Car.WeaponMount));

    /// <summary>
    /// Scaling the signed Z leans the springs away from the middle at both ends: .7 gives .784 at
    /// the foot and .875 at the top, and -.7 gives the same distances behind.
    /// </summary>
    static Shape RunningGear(Axle axle) => BeamAxle(axle) + Sphere(.15, 8).At(0, axle.Radius, axle.Z).Paint(Yellow)
        + Spring((.36, axle.Radius, axle.Z * 1.12), (.3, .96, axle.Z * 1.25), .085, Cyan).Mirrored();

    /// <summary>
    /// The radius shrinks from .089 at t = 0 to .004 at t = 1, so the tip is thin but not zero. The
    /// curve starts at x = 0, where the mirrored horns join.
    /// </summary>
    static Shape Horn() =>
        Tube(t => .085 * (1 - t * t) + .004, 6, Curve(2, (0, 1.31, .98), (.32, 1.33, 1), (.56, 1.42, 1.08), (.6, 1.64, 1.16)))
        .Paint(0xD9B98A, White).Gloss(.5);
}
