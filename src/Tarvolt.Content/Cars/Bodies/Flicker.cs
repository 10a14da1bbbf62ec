/*
 * Models the jet car as a slim shell carrying a canopy, a turbine, intakes and fins. Body merges
 * these, drawing the paired parts for the right side and mirroring them. The helpers work around
 * their own origins, and Body turns and places the results. Car supplies the axles and weapon
 * mount, and is already assigned when CarModel first calls Body for bounds or meshes.
 */
using static Tarvolt.Content.Coachwork;
using static Tarvolt.Content.Fittings;
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A jet on open wheels: a dart with a bubble canopy, twin fins and one great turbine.</summary>
static class Flicker
{
    /// <summary>
    /// The exhaust is the turbine's mouth: Body puts the turbine at z = -.82 and its nozzle ends
    /// .52 behind that, at -1.34. The two must move together, as Turbine does not read Exhausts.
    /// </summary>
    public static CarModel Car { get; } = new(nameof(Flicker), paint: 0xF2F4F8, Body)
    {
        Front = new(X: .66, Z: .76, Radius: .3, Width: .26),
        Rear = new(X: .72, Z: -.66, Radius: .38, Width: .36),
        Wheel = "FiveSpoke",
        Stripes = Blue,
        HatAnchor = (0, 1.04, .08),
        FlagAnchor = (0, 1.04, -.72),
        WeaponMount = (0, .63, .84),
        Exhausts = [(0, .7, -1.34)],
        Decals = new(Flank: (-1, 1.3, .28, .66), Bonnet: (.5, 1.45, .2)),
    };

    /// <summary>
    /// The canopy is a unit sphere, so its scale gives its half sizes: the top is at .68 + .38 =
    /// 1.06, just above the hat anchor.
    /// </summary>
    static Shape Body() => Merge(
        Shell(.26, (-.9, .36, .26, .68), (-.3, .44, .2, .72), (.4, .36, .2, .68), (.95, .22, .24, .56), (1.3, .1, .3, .44),
            (1.46, .03, .34, .39)),
        Sphere(1, 16).AlongZ().Scale(.29, .38, .56).At(0, .68, .1).Paint(0x050A1C, 0x1670C8).Gloss(.85),
        Torus(1, .07, 14, 4).AlongZ().Scale(.275, .36, .5).At(0, .68, -.12).Paint(Red),
        Torus(1, .09, 14, 3).Scale(.3, .4, .57).At(0, .69, .1).Paint(Rubber),
        Turbine().At(0, .7, -.82),
        Prism([(.3, .42), (.86, -.08), (.86, -.22), (.3, -.22)], .07, .02).At(0, .34, 0).Mirrored().Bodywork(),
        Rod((.38, .38, .38), (.88, .38, -.08), .022, 4).Mirrored().Paint(Cyan).Glow(),
        Intake().At(.42, .56, -.1).Mirrored(),
        Fin().Turn(0, 0, -20).At(.3, .74, 0).Mirrored(),
        Prism([(.08, 1.3), (.56, 1.14), (.56, 1.06), (.08, 1.04)], .035).At(0, .33, 0).Mirrored().Paint(Red).Gloss(.5),
        SquareLamp(.17, .08, Cyan).Turn(-20, 25, 0).At(.13, .49, 1.08).Mirrored(),
        TailLamp(.16, .1).At(.3, .38, -.96).Mirrored(),
        Wishbones(Car.Front, .2),
        Wishbones(Car.Rear, .34),
        WeaponPad(Car.WeaponMount));

    /// <summary>
    /// Built upright along y and laid along z as the last step. The glow's paint reads p.Y, so it
    /// has to come before that turn: the blend is 0, white, at the tip's -.5 and reaches 1, cyan,
    /// at -.375.
    /// </summary>
    static Shape Turbine() => Merge(
        Lathe(16, (.33, -.22), (.36, .05), (.3, .36), (0, .5)).Bodywork(),
        Lathe(16, (.21, -.36), (.23, -.52), (.27, -.52), (.33, -.22)).Flat().Paint(Rubber).Gloss(.6),
        Lathe(16, (0, -.5), (.1, -.37), (.22, -.36))
            .Paint(p => Color.Blend(Color.White, Color.Hex(Cyan), MathF.Abs(p.Y + .5f) * 8)).Glow(),
        Torus(.335, .025, 16, 3).At(0, -.2, 0).Paint(Red)).AlongZ();

    /// <summary>
    /// Both pieces meet at radius .12 and height .22; the black one then sinks to .16 in the
    /// middle, which makes the opening look hollow.
    /// </summary>
    static Shape Intake() => (Lathe(8, (0, -.45), (.15, -.1), (.15, .2), (.12, .22)).Paint(Red).Gloss(.5)
        + Lathe(8, (.12, .22), (0, .16)).Paint(Black)).AlongZ();

    /// <summary>
    /// The root lies at y = 0, so Body's turn leans the fin outwards about its foot. The red tip
    /// starts on the main piece's upper edge at .52; change both outlines together.
    /// </summary>
    static Shape Fin() => Profile([(-.45, 0), (-1, .52), (-1.24, .52), (-1.08, 0)], .055, .018).Bodywork()
        + Profile([(-1, .52), (-1.14, .66), (-1.29, .66), (-1.24, .52)], .05).Paint(Red).Gloss(.5);
}
