using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>The small parts that are bolted on to bodies. Lamps and grilles face the way they would on a car.</summary>
static class Fittings
{
    const uint Beam = 0xFFF6CE;
    const uint BrakeLight = 0xFF3326;

    /// <summary>Turns a fitting to face the other end of the car.</summary>
    public static Shape Reversed(this Shape fitting) => fitting.Turn(0, 180, 0);

    public static Shape Headlamp(double radius, uint color = Beam) =>
        (Lathe(12, (0, -1.1), (1, -.35), (1, .2), (.78, .26)).AlongZ().Chromed()
         + Lathe(12, (.78, .26), (0, .5)).AlongZ().Paint(color).Glow(.85)).Scale(radius);

    public static Shape RoundTailLamp(double radius) => Headlamp(radius, BrakeLight).Reversed();

    public static Shape TailLamp(double width, double height, uint color = BrakeLight) =>
        Slab(width, height).Paint(Black) + Face(width - .04, height - .04).Paint(color).Glow(.85);

    public static Shape SquareLamp(double width, double height, uint color = Beam) => TailLamp(width, height, color).Reversed();

    public static Shape NumberPlate() =>
        Slab(.3, .14).Paint(Yellow) + Panel(.045, .07).Row(4, (.06, 0, 0)).At(0, 0, -.038).Paint(Black);

    /// <summary>A chrome frame round upright bars.</summary>
    public static Shape Grille(double width, double height, int bars) =>
        (Slab(width, height).Chromed() + Face(width - .06, height - .06).Paint(Black)
         + Panel(.026, height - .06).Row(bars, ((width - .06) / (bars + 1), 0, 0)).At(0, 0, -.046).Paint(Silver)).Reversed();

    /// <summary>A front bumper whose ends curl back; unpainted.</summary>
    public static Shape Bumper(double halfWidth, double radius) => Tube(radius, 6,
        (-halfWidth, 0, -.2), (.04 - halfWidth, 0, -.06), (.18 - halfWidth, 0, 0),
        (halfWidth - .18, 0, 0), (halfWidth - .04, 0, -.06), (halfWidth, 0, -.2));

    /// <summary>A chrome pipe that flares into a sooty mouth at the end of its path.</summary>
    public static Shape Pipe(double radius, params Xyz[] path)
    {
        Vector3 mouth = path[^1];
        var along = Vector3.Normalize(mouth - path[^2]);
        var soot = Lathe(8, (radius * .9, 0), (0, .004)).Turn(Quaternion.FromTo(Vector3.UnitY, along)).At(mouth + along * 0.005f);
        return Tube(t => t < 1 ? radius : radius * 1.2, 8, path).Chromed() + soot.Paint(Black);
    }

    /// <summary>Straight pipes under the tail, one ending at each of these points.</summary>
    public static Shape TailPipes(double radius, IEnumerable<Xyz> mouths) =>
        Merge(mouths.Select(mouth => Pipe(radius, (mouth.X, mouth.Y - .04, mouth.Z + .36), mouth)));

    public static Shape WingMirrors(Xyz at) => Box(.15, .1, .06, .025).Turn(0, 15, 8).At(at).Bodywork().Undecorated().Mirrored();

    /// <summary>The seam and the handle of a door in each flank.</summary>
    public static Shape Doors(double flank, double rear, double front, double bottom, double top) =>
        (Tube(.007, 3, (flank, top, rear), (flank, bottom + .06, rear), (flank, bottom, rear + .06), (flank, bottom, front))
            .Bodywork(.35) + Box(.05, .035, .13).At(flank, top - .02, rear + .12).Chromed()).Mirrored();

    /// <summary>A coil-over damper.</summary>
    public static Shape Spring(Xyz from, Xyz to, double radius, uint color)
    {
        const int Ridges = 7;
        var length = Vector3.Distance(from, to);
        var coil = Lathe(6, [.. Enumerable.Range(0, Ridges + 2)
            .Select(i => new Xy(i % 2 == 0 ? radius * .4 : radius, length * i / (Ridges + 1)))]);
        return coil.Flat().Paint(color).Gloss(.6)
            .Turn(Quaternion.FromTo(Vector3.UnitY, Vector3.Normalize(to.Vector - from))).At(from);
    }

    /// <summary>The arms that carry an open wheel on each side.</summary>
    public static Shape Wishbones(Axle axle, double bodyX) => Tube(.028, 4,
        (bodyX, axle.Radius + .08, axle.Z + .2), (axle.InnerX + .04, axle.Radius, axle.Z),
        (bodyX, axle.Radius + .08, axle.Z - .2)).Paint(Iron).Mirrored();

    public static Shape BeamAxle(Axle axle) => Rod(axle.Hub, axle.Hub.Opposite, .05).Paint(Iron);

    /// <summary>The plate that a weapon is bolted to, with its top at this point.</summary>
    public static Shape WeaponPad(Xyz top) =>
        (Lathe(8, (.15, -.09), (.13, -.015), (.1, 0)).Paint(Iron) + Lathe(8, (.1, 0), (0, 0)).Paint(Steel)).Gloss(.5).At(top);

    /// <summary>A helmeted driver at the wheel, with the crown of the helmet at this point.</summary>
    public static Shape Driver(Xyz crown, uint helmet, uint stripe, uint suit)
    {
        const double Head = .215;
        var shell = Sphere(Head, 14).AlongX().Paint(helmet).PaintWhere(stripe, (centre, _) => Math.Abs(centre.X) < .04);
        var visor = Surface(6, 2, (u, v) => Quaternion.Euler((float)(v * 42 - 20), (float)(72 - u * 144), 0) * Vector3.UnitZ);
        var arm = Tube(.05, 5, (.17, -.27, 0), (.22, -.33, .16), (.13, -.27, .3)).Paint(suit);
        return (shell.Gloss(.8) + visor.Scale(Head + .014).Glazed()
            + Lathe(8, (.2, -.5), (.21, -.27), (.1, -.17)).Scale(1, 1, .75).Paint(suit) + arm.Mirrored()
            + Torus(.125, .025, 8, 3).Turn(-65, 0, 0).At(0, -.28, .32).Paint(Black))
            .At(crown.X, crown.Y - Head, crown.Z);
    }

    /// <summary>The padded rim of an open cockpit, and the darkness inside it.</summary>
    public static Shape Cockpit(double halfWidth, double halfLength, uint padding) =>
        (Torus(halfWidth, .045, 12, 4).Paint(padding) + Lathe(12, (halfWidth, .02), (0, .02)).Paint(Black))
        .Scale(1, 1, halfLength / halfWidth);

    /// <summary>A bare V engine, standing on the origin.</summary>
    public static Shape EngineBlock(uint covers) => Box(.42, .26, .5).At(0, .13, 0).Paint(Iron)
        + Box(.17, .15, .52, .04).Turn(0, 0, -35).At(.2, .26, 0).Paint(covers).Gloss(.5).Mirrored();

    /// <summary>A supercharger under a scoop with three butterflies, standing on the origin.</summary>
    public static Shape Blower() => Box(.26, .14, .36, .04).At(0, .06, 0).Paint(Steel).Gloss()
        + Loft(Slice(Outline.Rectangle(.2, .07, .03), -.18), Slice(Outline.Rectangle(.38, .15, .07), .2)).At(0, .19, 0).Chromed()
        + Face(.34, .115).Reversed().At(0, .19, .168).Paint(Black)
        + Plate(Outline.Circle(.046, 8)).Reversed().Row(3, (.105, 0, 0)).At(0, .19, .213).Paint(Red);

    static Shape Slab(double width, double height) =>
        Extrude(Outline.Rectangle(width, height, Math.Min(width, height) * .2, 1), .06);

    static Shape Face(double width, double height) =>
        Plate(Outline.Rectangle(width, height, Math.Min(width, height) * .17, 1)).At(0, 0, -.038);
}
