/*
 * Builds a flag from a pole, which is the root object, and a child called "Cloth" that carries the
 * emblem. Create adds the flutter clip, while CreateForCard leaves the flag still on a shorter
 * pole. Both go through Hoist, which relies on the two poles ending at the same height. The meshes
 * are made on first use and shared between flags, but Dye runs for all the designs when the class
 * is initialised.
 */
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>The flags: a whip aerial that stands on the origin, and a painted cloth that flutters behind it.</summary>
public static class Flags
{
    const double ClothWidth = 0.66;
    const double ClothHeight = 0.495;

    const double PoleHeight = 1;
    const string Triangular = "Pennant";

    // Out at an angle, so that a camera behind the car sees more of it than an edge.
    const float Heading = 135;

    static readonly Lazy<Mesh> Pole = new(() => Mast(PoleHeight).ToMesh("Flag pole"));
    /// <summary>
    /// Lifting the .6 mast by 1 - .6 = .4 brings its top back to PoleHeight, where Hoist hangs the
    /// cloth.
    /// </summary>
    static readonly Lazy<Mesh> CardPole = new(() => Mast(.6).At(0, PoleHeight - .6, 0).ToMesh("Short flag pole"));
    static readonly Lazy<Mesh> Oblong = new(() => Cloth(taper: 0).ToMesh("Flag"));
    static readonly Lazy<Mesh> Triangle = new(() => Cloth(taper: 1).ToMesh("Pennant"));

    /// <summary>
    /// Both tracks end at 1.2 seconds on the value they start with, so the loop has no jump.
    /// "Cloth" must match the name of the child that Hoist adds.
    /// </summary>
    static readonly Clip Flutter = new Clip("Flutter", 1.2f) { Loops = true }
        .Rotation("Cloth", Swing(0, 0), Swing(0.25f, 16), Swing(0.55f, -8), Swing(0.85f, 22), Swing(1.2f, 0))
        .Scale("Cloth", Ripple(0, 1), Ripple(0.3f, .3f), Ripple(0.6f, 1.3f), Ripple(0.9f, .3f), Ripple(1.2f, 1));

    static readonly OrderedDictionary<string, Material> Designs = new()
    {
        [Triangular] = Dye(Orange, p => p.Box(0, 38, 128, 20, White)),
        ["Checkered"] = Dye(White, Checkers),
        ["Smiley"] = Dye(Blue, Smiley),
        ["Heart"] = Dye(0xFFD6E8, p => p.Path("M64 84C14 52 28 10 52 16Q61 19 64 30Q67 19 76 16C100 10 114 52 64 84Z", Red)),
        ["Bolt"] = Dye(0x4A24A8, p => p.Stamp(Outline.Bolt(84), 64, 48, Yellow)),
        ["Pirate"] = Dye(Black, Skull),
        ["Flame"] = Dye(0x4A0F1C, Flame),
        ["Pizza"] = Dye(0x2E9B4A, Pizza),
        ["Star"] = Dye(Red, Star),
        ["Trophy"] = Dye(0x1F3060, Trophy),
    };

    public static IEnumerable<string> Names => Designs.Keys;

    public static GameObject Create(string name) => Hoist(name, Pole.Value).Playing(Flutter);

    /// <summary>On a short pole, so that the cloth fills a card.</summary>
    public static GameObject CreateForCard(string name) => Hoist(name, CardPole.Value);

    static GameObject Hoist(string name, Mesh pole)
    {
        var flag = Model.Create("Flag_" + name, pole, Model.RimLit);
        // The constant is also the key of the pennant's design, so the tapered mesh and its dye
        // stay paired if the name changes.
        var cut = name == Triangular ? Triangle : Oblong;
        var cloth = flag.AddModel("Cloth", cut.Value, Designs[name], (0, PoleHeight - .04, 0));
        cloth.Transform.LocalRotation = Quaternion.Euler(0, Heading, 0);
        return flag;
    }

    static Shape Mast(double height) => Shape.Rod((0, -.1, 0), (0, height, 0), .016, 5).Chromed()
        + Shape.Cone(.045, .16, 6, .02).At(0, -.1, 0).Paint(Iron) + Shape.Sphere(.04, 6).At(0, height, 0).Gilded();

    /// <summary>
    /// The cloth hangs down from its origin. With taper 1 the far edge closes to a point at -.58 of
    /// the height, of which .08 is droop. The wave is multiplied by u, so the edge at the pole
    /// stays still. MapUv takes the droop out again, so a pennant cuts its picture to shape instead
    /// of squeezing it, and its tip shows the middle of the stripe.
    /// </summary>
    static Shape Cloth(double taper) => Shape
        .Surface(8, 1, (u, v) =>
            (u * ClothWidth, ((.5 - v) * (1 - taper * u) - .5 - .08 * u) * ClothHeight, .07 * u * Math.Sin(u * 9 + v)))
        .MapUv((point, _) => new Xy(point.X / ClothWidth, -point.Y / ClothHeight - .08 * point.X / ClothWidth).Vector)
        .TwoSided();

    /// <summary>
    /// Heading is added because the keys hold the same whole rotation that Hoist sets, not an
    /// offset from it.
    /// </summary>
    static Keyframe<Vector3> Swing(float time, float degrees) => (time, new Vector3(0, Heading + degrees, 0), Ease.InOutSine);

    /// <summary>
    /// Only z is scaled, so the waves deepen or flatten while the outline keeps its size.
    /// </summary>
    static Keyframe<Vector3> Ripple(float time, float depth) => (time, new Vector3(1, 1, depth), Ease.InOutSine);

    /// <summary>The emblem is drawn on a field of 128 by 96.</summary>
    static Material Dye(uint field, Action<Picture> emblem) => Material.Lit(texture: Picture.Paint(256, 256, picture =>
    {
        picture.Fill(field);
        // The field of 4 by 3 is stretched to a square texture, and the cloth of .66 by .495
        // brings it back to 4 by 3, so discs look round on the flag.
        picture.Moved(0, 0, 256 / 128.0, 256 / 96.0, 0, () => emblem(picture));
    }, repeats: false)) with
    { SelfLit = 0.4f };

    static void Checkers(Picture p)
    {
        // Counting by twos staggers the rows only because there are five columns, an odd number:
        // row 0 fills columns 0, 2 and 4, row 1 fills 1 and 3.
        for (var i = 0; i < 20; i += 2) p.Box(i % 5 * 25.6, i / 5 * 24, 25.6, 24, Black);
    }

    static void Smiley(Picture p)
    {
        p.Disc(64, 48, 38, Yellow);
        p.Path("M51 33V43M77 33V43", Black, thickness: 8);
        p.Path("M42 55Q64 82 86 55", Black, thickness: 6);
    }

    static void Skull(Picture p)
    {
        p.Path("M28 50L100 84M100 50L28 84", White, thickness: 9);
        // This disc is a little larger than the white one after it and matches the field, so it
        // cuts a dark rim between skull and bones.
        p.Disc(64, 36, 29, Black);
        p.Disc(64, 35, 25, White);
        p.Box(51, 48, 26, 20, White, radius: 5);
        p.Disc(54, 37, 7.5, Black);
        p.Disc(74, 37, 7.5, Black);
        p.Path("M64 47V50M59 60V68M69 60V68", Black, thickness: 3);
    }

    static void Flame(Picture p)
    {
        const string Tongue = "M0 0C-34 0-38-30-24-52Q-22-40-14-38Q-16-66 6-82Q4-60 18-48Q22-52 22-60C42-34 34 0 0 0Z";
        p.Moved(64, 89, 1, 1, 0, () => p.Path(Tongue, 0xFF5A1E));
        // The same tongue at .58 rises to about y 39, well inside the outer one, which reaches y
        // 7.
        p.Moved(64, 87, .58, .58, 0, () => p.Path(Tongue, Yellow));
    }

    static void Pizza(Picture p)
    {
        p.Path("M64 90L30 22Q64 6 98 22Z", 0xFFD75E);
        p.Path("M30 21Q64 5 98 21", 0xD98A3A, thickness: 12);
        foreach (var (x, y) in new[] { (52, 35), (76, 38), (63, 59) }) p.Disc(x, y, 8, Red);
    }

    static void Star(Picture p)
    {
        p.Disc(64, 48, 42, 0x1F3FA8);
        p.Stamp(Outline.Star(5, 39, 16), 64, 49, White);
    }

    static void Trophy(Picture p)
    {
        // The handles come first, so that the cup covers their inner ends.
        p.Path("M44 22H28Q28 48 50 50M84 22H100Q100 48 78 50", DarkGold, thickness: 6);
        p.Path("M40 12H88Q90 52 69 60V72H80V84H48V72H59V60Q38 52 40 12Z", Gold);
        p.Stamp(Outline.Star(5, 13, 6), 64, 33, White);
    }
}
