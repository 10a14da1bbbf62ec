/*
 * Models each hat from simple solids in a design method of its own. Finish wraps the method in a
 * Lazy, so a hat's mesh is built at its first Create and shared by later ones. Create returns that
 * mesh as a single object, except for the propeller, which also gets a rotor as a child and a
 * looping clip. In the designs the order of calls matters: a move before Ring or Turn sets a
 * part's distance from the axis, and paint chosen by position goes by where the faces are at that
 * moment.
 */
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>The hats. Each stands on the origin, and fits a roof as well as a helmet.</summary>
public static class Hats
{
    const int Sides = 14;
    const double RotorHeight = 0.36;

    static readonly Lazy<Mesh> Rotor = new(() => Blades().ToMesh("Rotor"));

    /// <summary>
    /// A full turn ends in the pose it began with, so the loop runs on smoothly at two turns a
    /// second. "Rotor" must match the child's name in Create.
    /// </summary>
    static readonly Clip Spin =
        new Clip("Spin", 0.5f) { Loops = true }.Rotation("Rotor", (0, Vector3.Zero), (0.5f, new Vector3(0, 360, 0)));

    static readonly OrderedDictionary<string, Lazy<Mesh>> Designs = new()
    {
        ["Cone"] = Finish(TrafficCone),
        ["Cowboy"] = Finish(Cowboy),
        ["Party"] = Finish(Party),
        ["Chef"] = Finish(Chef),
        ["TopHat"] = Finish(TopHat),
        [nameof(Propeller)] = Finish(Propeller),
        ["Viking"] = Finish(Viking),
        ["Duck"] = Finish(Duck),
        ["Wizard"] = Finish(Wizard),
        ["Crown"] = Finish(Crown),
    };

    public static IEnumerable<string> Names => Designs.Keys;

    public static GameObject Create(string name)
    {
        var hat = Model.Create("Hat_" + name, Designs[name].Value, Model.RimLit);
        // The method's name doubles as the key in Designs, so renaming the method also renames the
        // hat for everyone who asks for it.
        if (name != nameof(Propeller)) return hat;

        hat.AddModel("Rotor", Rotor.Value, Model.RimLit, (0, RotorHeight, 0));
        return hat.Playing(Spin);
    }

    static Lazy<Mesh> Finish(Func<Shape> design) => new(() => design().ToMesh("Hat"));

    /// <summary>
    /// The profile has points at exactly the limits of the white bands, so no face crosses a colour
    /// border. The faces from .17 to .28 have their centres near .225 and turn white.
    /// </summary>
    static Shape TrafficCone() => (Box(.5, .06, .5, .025).At(0, .02, 0).Paint(0xE8650F)
        + Lathe(Sides, (.2, .04), (.165, .17), (.135, .28), (.11, .36), (.09, .43), (.05, .56), (0, .57)).Paint(Orange)
            .PaintWhere(White, (centre, _) => centre.Y is > .17f and < .28f or > .36f and < .43f)).Gloss(.5);

    /// <summary>
    /// The fourth power curls up only the sides of the brim: it adds about .01 at x .21 but .16 at
    /// x .42. The crown's profile ends lower in the middle, at .25 against .32, which dents the
    /// top.
    /// </summary>
    static Shape Cowboy() => Merge(
        Lathe(16, (0, 0), (.3, 0), (.42, .01), (.42, .035), (.3, .03), (0, .03))
            .Deform(p => (p.X * .92, p.Y + 5 * Math.Pow(p.X, 4), p.Z)).Paint(0xA5652F),
        Lathe(Sides, (.21, .02), (.19, .24), (.13, .32), (0, .25)).Scale(.9, 1, 1.1).Paint(0xA5652F, 0xD59552),
        Lathe(Sides, (.218, .03), (.208, .11)).Scale(.9, 1, 1.1).Paint(0x4A2A17),
        Extrude(Outline.Star(5, .075, .035), .02).At(0, .13, .235).Gilded());

    /// <summary>
    /// The profile has a ring every .09, the same step that the stripes divide by. Faces between
    /// .09 and .18 have their centre at .135, which gives 1 and so cyan. The tilt comes last,
    /// because the stripes are picked by height on the upright cone.
    /// </summary>
    static Shape Party() => Merge(
        Lathe(Sides, [.. Enumerable.Range(0, 7).Select(i => new Xy(.2 - i * .032, i * .09))]).Paint(Pink)
            .PaintWhere(Cyan, (centre, _) => (int)(centre.Y / .09) % 2 == 1).Gloss(.6),
        Sphere(.05, 6).At(.19, .03, 0).Ring(12).Paint(Yellow),
        Sphere(.08, 8).Roughen(.015, seed: 1).At(0, .57, 0).Paint(Yellow)).Turn(0, 0, 8);

    /// <summary>
    /// Six spheres of radius .14 stand only .15 apart, so they merge into one puffed ring around
    /// the dome.
    /// </summary>
    static Shape Chef() => Merge(
        Lathe(Sides, (.2, 0), (.19, .26)).Paint(0xD5DCEA, White),
        Lathe(Sides, (.21, 0), (.207, .06), (.19, .06)).Paint(Red),
        (Sphere(.14, 8).At(.15, .34, 0).Ring(6) + Dome(.18, 8).At(0, .37, 0)).Paint(0xC9D2E4, 0xFFFFFF).Glow(.15));

    /// <summary>
    /// The square term lifts the sides of the brim by about .05 at x .33. The band's radius of .202
    /// keeps it just outside the crown, which is at most .19 there.
    /// </summary>
    static Shape TopHat() => Merge(
        Lathe(16, (0, 0), (.33, 0), (.33, .03), (0, .03)).Deform(p => (p.X, p.Y + .5 * p.X * p.X, p.Z)).Paint(0x2D3042),
        Lathe(Sides, (.19, .02), (.185, .2), (.225, .45), (.2, .47), (0, .47)).Paint(0x23263A, 0x454A66),
        Lathe(Sides, (.202, .04), (.197, .16), (.18, .16)).Paint(Red),
        Box(.1, .11, .02).At(0, .1, .2).Gilded()).Gloss(.6).Turn(0, 0, -6);

    /// <summary>
    /// The quarter where x and z are both negative matches no PaintWhere and stays red. The rod
    /// ends at RotorHeight, where Create puts the rotor.
    /// </summary>
    static Shape Propeller() => Merge(
        Dome(.24, 12).Paint(Red).PaintWhere(Yellow, (c, _) => c.X > 0 && c.Z > 0).PaintWhere(Blue, (c, _) => c.X < 0 && c.Z > 0)
            .PaintWhere(Green, (c, _) => c.X > 0 && c.Z < 0),
        Cylinder(.2, .025, 12).At(0, .02, .19).Paint(Green),
        Rod((0, .2, 0), (0, RotorHeight, 0), .018).Chromed()).Gloss(.4);

    /// <summary>
    /// The blade is pitched before it is moved out, so Ring gives both blades the same pitch around
    /// the axis. Their inner ends, at .17 - .16 = .01, are hidden in the hub.
    /// </summary>
    static Shape Blades() => Sphere(.04, 6).Paint(Yellow)
        + Sphere(1, 6).Scale(.16, .012, .06).Turn(25, 0, 0).At(.17, 0, 0).Ring(2).Paint(Red).Gloss();

    /// <summary>
    /// The horn thins slowly at first and then fast, from .078 at the root to .059 halfway, and the
    /// added .003 keeps the tip from shrinking to zero. It starts inside the helmet, so its open
    /// end doesn't show.
    /// </summary>
    static Shape Viking() => Merge(
        Dome(.24, 12).Scale(1, 1.15, 1).Chromed(),
        Lathe(12, (.255, 0), (.255, .07), (.23, .08)).Paint(DarkGold).Gloss(),
        Sphere(.024, 4).At(.255, .04, 0).Ring(10).Gilded(),
        Cone(.04, .1, 6).At(0, .26, 0).Gilded(),
        Tube(t => .075 * (1 - t * t) + .003, 6, Curve(2, (.18, .13, 0), (.33, .19, 0), (.4, .33, .02), (.35, .5, .05)))
            .Paint(0xE0C190, White).Mirrored());

    /// <summary>
    /// The duck faces +z, with its tail at -.18. Wing and eye are built on the +x side only, and
    /// Mirrored supplies the others.
    /// </summary>
    static Shape Duck() => Merge(
        Sphere(1, 16).Scale(.22, .16, .27).At(0, .13, 0).Paint(0xFFA800, 0xFFD21F),
        Cone(.11, .2, 8).Turn(-50, 0, 0).At(0, .17, -.18).Paint(Yellow),
        Sphere(1, 6).Scale(.05, .09, .15).Turn(15, 0, 0).At(.2, .16, -.02).Mirrored().Paint(0xFFBE12),
        Sphere(.145, 14).At(0, .37, .12).Paint(Yellow),
        Sphere(1, 8).Scale(.09, .035, .1).At(0, .34, .26).Paint(0xFF6A13),
        Sphere(.028, 6).At(.08, .42, .225).Mirrored().Paint(Black)).Gloss(.55);

    /// <summary>
    /// The tube's path leans over and drops from .6 to .56, which makes the tip droop. Each star is
    /// tilted to lie along the cone and moved out before its turn of i * 72, so the turn carries it
    /// round the hat. The higher stars sit .025 further in, because the cone is narrower there.
    /// </summary>
    static Shape Wizard() => Merge(
        Lathe(16, (0, 0), (.37, 0), (.2, .06)).Paint(0x4630B8),
        Tube(t => .21 * (1 - t) + .005, 10,
            Curve(2, (0, .03, 0), (0, .24, 0), (.02, .46, -.02), (.12, .6, -.06), (.25, .56, -.1))).Paint(0x4630B8, 0x8A63FF),
        Lathe(10, (.222, .05), (.2, .12), (.17, .12)).Gilded(),
        Many(5, i => Extrude(Outline.Star(5, .055, .025), .02).Turn(-13, 0, 0).At(0, .21 + i % 2 * .1, .168 - i % 2 * .025)
            .Turn(0, i * 72, 0)).Paint(Yellow).Glow(.7));

    /// <summary>
    /// Spikes and jewels are both spaced 60 degrees apart, so the two rings line up. The final
    /// Gloss and Glow belong to the jewels alone, not to the whole crown.
    /// </summary>
    static Shape Crown() => Merge(
        Lathe(12, (.22, 0), (.235, .03), (.22, .06), (.24, .16), (.2, .16)).Gilded(),
        (Extrude([(-.12, 0), (.12, 0), (0, .19)], .03) + Sphere(.036, 6).At(0, .2, 0))
            .Turn(14, 0, 0).At(0, .14, .21).Ring(6).Gilded(),
        Dome(.2, 10).At(0, .12, 0).Paint(0xB5173A),
        Many(6, i => Sphere(.042, 4).Flat().At(0, .12, .235).Turn(0, i * 60, 0).Paint(i % 2 == 0 ? Red : Cyan)).Gloss().Glow(.4));
}
