/*
 * Makes the glowing things in the workshop and works out the light they seem to give. Shining and
 * Halos return geometry, while Lit and OnFloor colour other shapes by the light at each point.
 * That light is a dusky base plus soft pools under the pendants and a wide one near the turntable.
 * It is computed in the room's coordinates from the same lamp positions that place the models.
 */
using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>
/// Everything in the workshop that shines, and the light that it casts, which is baked into the room's colours.
/// </summary>
static class WorkshopLamps
{
    const double Back = Workshop.BackWall;
    const double PendantHeight = 2.95;
    const double SignHeight = 2.38;
    const double LetterHeight = .46;
    const double LetterPitch = .5;
    const uint Filament = 0xFFE9B0;

    static readonly Color Dusk = new(0.36f, 0.36f, 0.52f);
    static readonly Color Warm = new(0.8f, 0.66f, 0.4f);
    /// <summary>
    /// The x positions of the hanging lamps. The models, their halos and LightAt all read this
    /// list, so a lamp keeps its glow and its pool of light when it is moved.
    /// </summary>
    static readonly double[] Pendants = [-8.3, -5.3, -3.8, 3.7, 5.4, 7.7];

    /// <summary>The sign's letters, as strokes in a box of 2 by 4.</summary>
    static readonly Dictionary<char, Xy[][]> Letters = new()
    {
        ['T'] = [[(-.1, 4), (2.1, 4)], [(1, 4), (1, 0)]],
        ['A'] = [[(-.1, 0), (1, 4)], [(1, 4), (2.1, 0)], [(.3, 1.2), (1.7, 1.2)]],
        ['R'] = [[(0, 0), (0, 4)], [(0, 4), (1.3, 4), (2, 3.4), (2, 2.4), (1.3, 1.8), (0, 1.8)], [(1, 1.8), (2, 0)]],
        ['V'] = [[(-.1, 4), (1, 0)], [(1, 0), (2.1, 4)]],
        ['O'] = [[(1, 0), (.5, 0), (0, .6), (0, 3.4), (.5, 4), (1.5, 4), (2, 3.4), (2, .6), (1.5, 0), (1, 0)]],
        ['L'] = [[(.2, 4), (.2, 0)], [(.2, 0), (2, 0)]],
    };

    public static Material Haze { get; } = Material.Additive(texture: EffectTextures.SoftDisc);

    public static Shape Lit(Shape shape) => shape.Tint(LightAt);

    /// <summary>A pool of light around the turntable, and smaller ones under the lamps.</summary>
    public static Color OnFloor(Vector3 point) =>
        Add(LightAt(point).Shaded(0.66f), new Color(0.74f, 0.62f, 0.42f), Falloff(point, (0, 0, -.2), 4));

    /// <summary>
    /// The festoons end at 2.85, 6.2 and 10.2 on either side, where WorkshopShell.Structure puts
    /// its pillars. If the pillars move, these must follow.
    /// </summary>
    public static Shape Shining() => Merge(
        Merge(Pendants.Select(x => Pendant().At(x, PendantHeight, Back - .7))),
        Sign().At(0, SignHeight, Back - .3),
        Festoon(-10.2, -6.2) + Festoon(-6.2, -2.85) + Festoon(-2.85, 2.85) + Festoon(2.85, 6.2) + Festoon(6.2, 10.2),
        Merge(new[] { 0, 4.5, -4.5, 8.2, -8.2 }.Select(x => Window().At(x, 4.9, Back - .04))));

    /// <summary>
    /// The pendants' halos hang .35 in front of the lamps. The sign has two that overlap, one for
    /// each colour of its letters, and they are .01 apart in depth so that they do not lie in the
    /// same plane.
    /// </summary>
    public static Shape Halos() => Merge(
        Merge(Pendants.Select(x => Panel(1.5, 1.3).Paint(0x7A5420).At(x, PendantHeight - .2, Back - 1.05))),
        Panel(3.6, 1.7).Paint(0x0C4660).At(-1.1, SignHeight, Back - .36),
        Panel(3.8, 1.7).Paint(0x54380A).At(1, SignHeight, Back - .37));

    static Color LightAt(Vector3 point)
    {
        // Each pool is centred 1.1 below its pendant, at height 1.85. One lamp at full strength
        // already lifts red from .36 to 1, since .8 * .8 adds .64, so overlapping pools soon reach
        // the cap in Add.
        float lamps = Pendants.Sum(x => Falloff(point, (x, PendantHeight - 1.1, Back - .8), 1.7));
        return Add(Add(Dusk, Warm, 0.8f * lamps), new Color(0.55f, 0.52f, 0.45f), Falloff(point, (0, 1, 2), 6));
    }

    /// <summary>
    /// A bell curve: 1 at the lamp, about .37 at the reach and about .02 at twice the reach. It has
    /// no hard edge, so pools fade into each other.
    /// </summary>
    static float Falloff(Vector3 point, Xyz lamp, double reach) =>
        MathF.Exp(-Vector3.DistanceSquared(point, lamp) / (float)(reach * reach));

    /// <summary>
    /// Caps every component at 1, so that overlapping lights saturate and do not overflow the
    /// colour.
    /// </summary>
    static Color Add(Color light, Color more, float amount) =>
        Color.FromVector(Vector4.Min(light.ToVector() + more.ToVector() * amount, Vector4.One));

    static Shape Pendant() => Merge(
        Lathe(14, (.3, 0), (.27, .1), (.14, .2), (.06, .24), (.05, .32), (0, .32)).Paint(0x1F8C9C).Gloss(.5),
        Rod((0, .3, 0), (0, Workshop.Height, 0), .012, 4).Paint(Black),
        Sphere(.13, 10).Scale(1.3, .8, 1.3).Paint(Filament).Glow());

    static Shape Sign()
    {
        // Subtracting 3 centres the seven letters, from -1.5 to 1.5. A word of another length
        // needs another offset, and the colour changes at the fourth letter.
        var letters = "TARVOLT".Select((letter, i) => Neon(letter).Paint(i < 3 ? 0xA8F4FFu : 0xFFDF5Au)
            .At((i - 3) * LetterPitch, 0, -.08));
        // The tube below repeats the first point of this outline at the end, because otherwise the
        // loop would stay open.
        var rim = Outline.Rectangle(4.1, .92, .22, 4);
        return Merge(
            Extrude(Outline.Rectangle(4.3, 1.1, .3, 4), .08).Paint(0x121A38),
            Tube(.016, 5, [.. Slice(rim, -.07), Slice(rim, -.07)[0]]).Paint(Pink).Glow(),
            Merge(letters).Glow());
    }

    /// <summary>
    /// Centres the 2 by 4 box on the origin, scales it to LetterHeight, widens it by 1.3 and leans
    /// it: a point at the top, y .23, moves about .05 along x. Balls round off the ends of the
    /// strokes and cover the joints. A letter without an entry in Letters throws, so new text on
    /// the sign may need new strokes.
    /// </summary>
    static Shape Neon(char letter)
    {
        const double Unit = LetterHeight / 4, Slant = .22;
        return Merge(Letters[letter].Select(stroke =>
        {
            Xyz[] path = [.. stroke.Select(at => Slanted((at.X - 1) * 1.3 * Unit, (at.Y - 2) * Unit))];
            return Tube(.03, 6, path) + Sphere(.03, 6).At(path[0]) + Sphere(.03, 6).At(path[^1]);
        }));

        static Xyz Slanted(double x, double y) => (x + y * Slant, y, 0);
    }

    /// <summary>A string of pennants and bulbs between two pillars.</summary>
    static Shape Festoon(double from, double to)
    {
        uint[] colors = [Red, Yellow, Cyan, White, Green];
        // Cuts the wire into whole pieces of at least .28: a span of 4 gives 14. Pennants and
        // bulbs take turns on the 13 inner points, leaving the ends at the pillars bare. The span
        // must be longer than .28, since count is a divisor below.
        int count = (int)((to - from) / .28);
        Xyz[] wire = [.. Enumerable.Range(0, count + 1).Select(i => Hanging((double)i / count))];
        return Tube(.008, 3, wire).Paint(Black) + Many(count - 1, i => (i % 2 == 0
            ? Plate((-.13, 0), (.13, 0), (0, -.27)).Paint(colors[i / 2 % colors.Length])
            : Sphere(.04, 6).Paint(Filament).Glow().At(0, -.04, 0)).At(wire[i + 1]));

        // A parabola that hangs from 3.6 at both ends and sags by .3 to 3.3 in the middle, where t
        // * (1 - t) is .25.
        Xyz Hanging(double t) => (from + (to - from) * t, 3.6 - 1.2 * t * (1 - t), Back - .6);
    }

    /// <summary>Panes full of evening sky.</summary>
    static Shape Window() => Box(2.7, 1.5, .06).Paint(Iron)
        + Panel(.58, .62).Row(4, (.64, 0, 0)).Row(2, (0, .68, 0)).Paint(0xFFB45A, 0x9A6BD8).Glow(.7).At(-.96, -.34, -.04);
}
