/*
 * Builds the wreck from parts modelled along the z axis with the break at z = 0: the front runs to
 * +43, the tail to -36. Wreck turns the two halves about that point before moving them apart, so
 * the hull gapes there and shows its dark ends. Fuselage gives both halves the same skin, and Wing
 * carries its own engine. The second wing is the first one mirrored and shortened to 0.55, 22 m
 * instead of 40, and one more engine lies loose.
 */
using static Tarvolt.Content.Shape;

namespace Tarvolt.Content;

/// <summary>
/// A jet that came down long ago: nose in the sand, back broken, one wing in the air. It lies along z, some 80 m long.
/// </summary>
static class Airliner
{
    const uint Skin = 0xF4EEE2;
    const uint Inside = 0x2A2230;
    const double Radius = 5;

    public static Shape Wreck() =>
        (Front() + Wing() + Wing().Scale(-0.55, 1, 1)).Turn(5, 0, 27).At(0, 5, 4)
        + Tail().Turn(17, 14, -8).At(0, 3, -5)
        + Engine().Turn(12, 50, 0).At(-17, 1.5, 24);

    static Shape Front() =>
        Fuselage((0, 0), (Radius - 0.5, 0), (Radius, 0.1), (Radius, 14), (Radius, 30), (4.5, 35), (3.4, 39), (1.8, 42), (0, 43))
            .PaintWhere(Inside, (centre, _) => centre.Z is > 35 and < 39 && centre.Y > 2.6f)
            .PaintWhere(DesertProps.Rust, (centre, _) => centre.Z > 41)
        + Windows(11).At(0, 0, 17) + Box(2 * Radius + 0.1, 3.6, 1.9).Paint(Inside).At(0, 0.6, 32);

    static Shape Tail() => Fuselage((0, -36), (1.2, -35.5), (3.6, -24), (Radius, -13), (Radius, -0.1), (Radius - 0.5, 0), (0, 0))
        + Windows(5).At(0, 0, -7.5)
        + Profile([(-20, 3), (-32, 21), (-38, 21), (-34, 1)], 1, 0.3).Paint(DesertProps.Rust)
        + Extrude(Outline.Star(5, 3.4, 1.5), 1.3).Turn(0, 90, 0).Paint(Swatch.Cream).At(0, 12, -31)
        + Prism([(0, -26), (14, -34), (14, -37), (0, -34)], 0.6).Paint(Skin).Mirrored();

    /// <summary>
    /// Later paint wins, so the broken ends come last: a cap at z = 0 passes the 0.02 test whatever
    /// its normal.
    /// </summary>
    static Shape Fuselage(params Xy[] profile) => Lathe(14, profile).Turn(0, 90.0 / 7, 0).AlongZ().Paint(Skin)
        .PaintWhere(DesertProps.Teal, (_, normal) => normal.Y is < 0.05f and > -0.5f)
        .PaintWhere(Swatch.Steel, (_, normal) => normal.Y <= -0.5f)
        .PaintWhere(Inside, (centre, _) => MathF.Abs(centre.Z) < 0.02f).Mottle(0.04, 1);

    /// <summary>
    /// One box crosses the whole hull, 9.7 m against 10, and so makes a window on both sides.
    /// </summary>
    static Shape Windows(int count) => Box(2 * Radius - 0.3, 1.2, 1).Paint(Inside).Row(count, (0, 0, 2.3)).At(0, 1.3, 0);

    static Shape Wing() => Prism([(3, 20), (40, 1), (40, -3), (3, 6)], 1, 0.3).Paint(Skin).At(0, -2.5, 0)
        + Profile([(1, 0), (-3, 5), (-5, 5), (-3, 0)], 0.5).Paint(DesertProps.Rust).At(40, -2, 0) + Engine().At(17, -4.8, 13);

    /// <summary>
    /// The profile folds back inside the lip, so the last test darkens the throat and hub but not
    /// the cowling.
    /// </summary>
    static Shape Engine() =>
        Lathe(10, (0, -4), (1.4, -4), (2.5, 0), (2.4, 3.5), (1.9, 3.5), (1.8, 2.6), (0, 3)).AlongZ().Paint(DesertProps.Teal)
        .PaintWhere(Inside, (centre, _) => centre.Z > 2 && centre.XY.Length() < 1.9f);
}
