/*
 * Models the reward chests from coloured shapes: StyleOf gives the colours, proportions and
 * ornaments of a kind, and Coffer and Lid turn that style into two separate shapes. Chests meshes
 * both and hangs the lid at the back of the rim, so it depends on the same Depth and RimHeight as
 * the code here. The box is measured from the ground; the lid is laid out round the middle of its
 * underside and moved to its hinge only as the last step.
 */
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>The six reward chests' boxes and lids. A chest stands on the origin and opens towards +z.</summary>
static class ChestShapes
{
    /// <summary>
    /// Chests places the hinge at z = -Depth / 2, which undoes the shift at the end of Lid; the two
    /// must change together.
    /// </summary>
    public const double Depth = 0.84;
    public const double RimHeight = 0.62;

    const double Width = 1.2;
    /// <summary>
    /// Posts, feet, lid bands and studs share this x, so they line up when the lid is shut.
    /// </summary>
    const double BandX = 0.53;

    /// <summary>
    /// Builds the ornaments afresh on each call, even when Chests.LightOf wants only the colour.
    /// Chests meshes lazily, so a kind without an arm throws when it is first asked for, not at
    /// start-up.
    /// </summary>
    public static ChestStyle StyleOf(KubikType kind) => kind switch
    {
        KubikType.Free => new(Panels: 0xC47F3C, Bands: (0x232838, 0x7C869C), Light: 0xFFE9A8)
        {
            Dome = .12,
            Facets = 4,
            IsPlanked = true,
            Emblem = Keyhole(),
            BoxOrnament = Box(1, .1, .04).Turn(0, 0, 20).At(0, .28, .41).Paint(DarkWood),
        },
        KubikType.Token => new(Panels: 0x1760DC, Bands: (0x3A4C78, 0xC4D4EE), Light: Cyan)
        {
            Dome = .24,
            Facets = 3,
            Emblem = Extrude(Outline.Circle(.13, 6), .08, .02).Paint(0x14306B)
                + Extrude(Outline.Bolt(.2), .11).Reversed().Paint(Cyan).Glow(),
            BoxOrnament = Box(.16, .04, .03).Row(3, (0, .09, 0)).At(.32, .32, .41).Mirrored().Paint(Cyan).Glow(),
            LidOrnament = Tube(.035, 6, (-.2, .26, 0), (-.17, .41, 0), (.17, .41, 0), (.2, .26, 0)).Chromed(),
        },
        KubikType.Golden => new(Panels: 0xE8890C, Bands: (0xC97C14, 0xFFDC4A), Light: 0xFFF3B0)
        {
            Emblem = Jewel(.13, Red),
            BoxOrnament = Extrude(Outline.Star(5, .12, .055), .05).At(.31, .28, .41).Mirrored().Paint(Cream).Gloss(),
        },
        KubikType.Epic => new(Panels: 0x6A22CC, Bands: (0x4B3A9C, 0xCFC4FA), Light: 0xF08CFF)
        {
            Dome = .4,
            Facets = 4,
            Emblem = Jewel(.15, 0xFF4FD8),
            BoxOrnament = Cone(.08, .2, 6).AlongX().Row(2, (0, 0, .36)).At(.58, .32, 0).Mirrored().Chromed(),
            LidOrnament = Crystal(.42).At(0, .4, 0) + Crystal(.3).Turn(0, 0, -28).At(.16, .4, 0).Mirrored(),
        },
        KubikType.Legendary => new(Panels: 0xE8440A, Bands: (0xB8620A, 0xFFCE32), Light: 0xFFF0A0)
        {
            Dome = .42,
            Facets = 8,
            Emblem = Extrude(Outline.Star(8, .25, .17), .06).Gilded() + Jewel(.14, Cyan).At(0, 0, .03),
            BoxOrnament = Wing().Turn(0, 12, 0).At(.56, .36, .05).Mirrored(),
            LidOrnament = Extrude(Outline.Symmetric((.2, 0), (.28, .26), (.13, .14), (0, .34)), .1, .015)
                .At(0, .46, .05).Gilded(),
        },
        KubikType.Quest => new(Panels: 0x1F9440, Bands: (0x6B3A14, 0xDC9A44), Light: 0xD4FF9A)
        {
            Dome = .3,
            IsPlanked = true,
            Emblem = Extrude([(-.13, .0), (-.08, .06), (-.03, .0), (.09, .13), (.14, .07), (-.03, -.11)], .1)
                .Reversed().Paint(White).Glow(.4),
            LidOrnament = Scroll().Turn(0, 12, 0).At(0, .46, 0),
        },
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No chest of this kind has a model."),
    };

    public static Shape Coffer(ChestStyle style)
    {
        const int Planks = 3;
        // Planks are .19 high but .18 apart, so neighbours overlap by .01 and leave no gap.
        var walls = style.IsPlanked
            ? Many(Planks, i => Box(Width - .06, .19, Depth - .04, .025).At(0, .14 + i * .18, 0))
            : Box(Width - .06, RimHeight - .08, Depth - .04, .03).At(0, RimHeight / 2, 0);
        // The top band is centred .055 below RimHeight and is .11 high, so it ends exactly at the
        // rim.
        var frame = Box(.15, RimHeight - .04, .15, .035).Row(2, (0, 0, Depth - .11)).At(BandX, RimHeight / 2, 0).Mirrored()
            + Box(.22, .16, .22, .045).Row(2, (0, 0, Depth - .11)).At(BandX, .08, 0).Mirrored()
            + Box(Width, .09, Depth + .01, .025).At(0, .08, 0)
            + Box(Width + .06, .11, Depth + .06, .03).At(0, RimHeight - .055, 0);
        // Grounded covers just the walls and frame. The hoard starts .004 above the rim, so its
        // flat panel does not coincide with the rim's top face.
        return Merge(
            (walls.Paint(style.Panels).Gloss(style.IsPlanked ? .1 : .45) + Metal(frame, style)).Grounded(.7),
            Torus(.11, .025, 10, 4).Turn(0, 0, -70).At(.63, .42, 0).Mirrored().Paint(style.Bands.Lit).Gloss(.6),
            Hoard(style).At(0, RimHeight + .004, 0),
            style.BoxOrnament);
    }

    /// <summary>Its origin is the hinge, at the back of the rim.</summary>
    public static Shape Lid(ChestStyle style)
    {
        // Depth / 2 + .03 is the front face of the lid's rim band, which is Depth + .06 deep.
        var stud = Dome(.035, 6).AlongZ().At(BandX, .055, Depth / 2 + .03);
        var frame = Profile(Vault(style, .05), .16, .025).At(BandX, 0, 0).Mirrored()
            + Box(Width + .06, .11, Depth + .06, .03).At(0, .06, 0)
            + Extrude(Outline.Round(Outline.Symmetric((0, -.26), (.19, -.12), (.19, .16)), .05), .09, .02)
                .At(0, .03, Depth / 2 + .05)
            + stud.Mirrored();
        var vault = Profile(Vault(style, 0), Width - .04).Paint(style.Panels).Gloss(style.IsPlanked ? .1 : .45);
        // The emblem's origin is at .505 and the clasp's front at .47 + .045 = .515, so a jewel's
        // open base is buried by .01. The final move puts the hinge at z = 0, where Chests.Ajar
        // turns the lid.
        return Merge(
            style.IsPlanked ? vault.Flat() : vault,
            Metal(frame, style),
            Panel(Width - .14, Depth - .14).Turn(-90, 0, 0).Paint(Color.Hex(style.Panels).Shaded(.8f)).Glow(.5),
            style.Emblem.At(0, .02, Depth / 2 + .085),
            style.LidOrnament).At(0, 0, Depth / 2);
    }

    /// <summary>A glowing heap with coins in it, low enough to hide inside the flattest lid.</summary>
    static Shape Hoard(ChestStyle style) => Merge(
        Panel(Width - .12, Depth - .12).AlongZ().Paint(Color.Hex(style.Panels).Shaded(.45f)),
        Dome(1, 12).Scale(.52, .11, .34).Roughen(.015, seed: 3)
            .Paint(style.Bands.Shade, style.Light).Mottle(.15, seed: 3).Glow(.7),
        Many(14, i => Cylinder(.075, .025, 8).Turn(20 + i % 3 * 14, 0, 0).At(0, .14 - i * .005, .08 + i * .015)
            .Turn(0, i * 137, 0)).Scale(1.3, 1, 1).Paint(Orange, Yellow).Gloss(.6).Glow(.3));

    /// <summary>Darker underneath, so that every band shows its thickness.</summary>
    static Shape Metal(Shape frame, ChestStyle style) => frame.PaintByFacing(style.Bands.Shade, style.Bands.Lit).Gloss(.55);

    /// <summary>
    /// A side view of (z, y) points from front to back, starting and ending at y = .1, inside the
    /// rim band. The power of .8 lifts the shoulders: a ray.Y of .5 becomes .57. Abs matters
    /// because rounding may leave the last ray.Y just below zero, and Pow would then give NaN. With
    /// Dome .34 and six facets the vault peaks at .44, and the bands, with proud .05, at .49.
    /// </summary>
    static Xy[] Vault(ChestStyle style, double proud) =>
    [
        .. Outline.Arc((0, 0), 1, 0, 180, style.Facets)
            .Select(ray => new Xy(ray.X * (Depth / 2 - .03 + proud), .1 + Math.Pow(Math.Abs(ray.Y), .8) * (style.Dome + proud))),
    ];

    static Shape Keyhole() =>
        (Cylinder(.05, .03, 8).AlongZ().At(0, .03, 0) + Extrude([(-.045, -.11), (.045, -.11), (0, .05)], .03)).Paint(Black);

    /// <summary>
    /// At six sides Lathe smooths across creases, so Flat is needed to bring the cut facets back.
    /// </summary>
    static Shape Jewel(double radius, uint color) => Lathe(6, (radius, 0), (radius * .6, radius * .55), (0, radius * .65))
        .Flat().AlongZ().Paint(color).Mottle(.2, 1).Gloss().Glow(.45);

    /// <summary>
    /// The profile leaves the base open, so it has to be sunk: the epic lid peaks at .5 and its
    /// crystals start at .4.
    /// </summary>
    static Shape Crystal(double height) => Lathe(5, (height * .14, 0), (height * .24, height * .68), (0, height))
        .Paint(0xB03CE8, 0xFFB8FA).Mottle(.12, 2).Gloss().Glow(.55);

    /// <summary>
    /// Length and offset shrink by the same .055, so each feather's inner end stays at x = -.03.
    /// Turning after the move fans them about that root, from 58 down to -8 degrees.
    /// </summary>
    static Shape Wing() => Many(4, i => Sphere(1, 8).Scale(.36 - i * .055, .085, .04).At(.33 - i * .055, 0, i * .012)
        .Turn(0, 0, 58 - i * 22)).Paint(0xFFD36B, White).Glow(.25);

    /// <summary>
    /// The red band's radius is .01 larger, so it shows round the paper.
    /// </summary>
    static Shape Scroll() => Cylinder(.085, .66, 10, .02).AlongX().Paint(Cream) + Cylinder(.095, .1, 10).AlongX().Paint(Red);
}
