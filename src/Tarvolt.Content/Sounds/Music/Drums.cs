/*
 * Defines the drum sounds as layers of noise and tone, and the lines that mark where a section
 * starts and ends. Pieces pass the instruments to Beat or Fill, often with their level shifted by
 * Louder, which returns a changed copy and leaves the shared one alone. Fields are set in the
 * order written, so Cymbal must stay above Crash and Sweep above Riser.
 */
using static Tarvolt.Content.Layer;

namespace Tarvolt.Content;

/// <summary>The percussion that all the pieces share.</summary>
static class Drums
{
    /// <summary>
    /// A drum has no key, so its layers are rendered with a factor of 1 and their frequencies are
    /// plain hertz.
    /// </summary>
    public static readonly Instrument Kick = new(-12,
        Sine(170, 0.32f).To(52, 0.06f).Overdrive(1.5f), Noise(0.015f).BandPass(2800).Gain(0.5f));

    public static readonly Instrument Snare = new(-17,
        Triangle(250, 0.13f).To(175, 0.03f), Noise(0.24f).HighPass(1100).Gain(0.7f), Noise(0.12f).BandPass(2200));

    public static readonly Instrument Clap = new(-20,
        Noise(0.025f).BandPass(1300).Repeat(3, 0.011f), Noise(0.26f).BandPass(1600, 1200, 1).At(0.03f))
    { IsWide = true };

    public static readonly Instrument Rim = new(-25,
        Triangle(820, 0.04f), Sine(1750, 0.03f), Noise(0.012f).BandPass(3500))
    { Pan = -0.3f };

    /// <summary>
    /// The pan gives the left a gain of √0.65, about 0.81, and the right √1.35, about 1.16. OpenHat
    /// has the same pan, so both come from one place.
    /// </summary>
    public static readonly Instrument Hat = new(-32,
        Noise(0.06f).HighPass(7500), Square(830, 0.05f).Ring(1.41f, 4).HighPass(8000))
    { Pan = 0.35f };

    public static readonly Instrument OpenHat = new(-29,
        Noise(0.3f).HighPass(7000), Square(830, 0.25f).Ring(1.41f, 4).HighPass(7500))
    { Pan = 0.35f };

    public static readonly Instrument Shaker = new(-33, Noise(0.09f).Attack(0.018f).BandPass(6800, q: 2)) { Pan = -0.5f };

    public static readonly Instrument HighConga = new(-22, Sine(390, 0.16f).To(330, 0.02f), Noise(0.015f).BandPass(2000))
    { Pan = 0.5f };

    public static readonly Instrument LowConga = new(-21, Sine(270, 0.24f).To(220, 0.03f), Noise(0.015f).BandPass(1400))
    { Pan = -0.4f };

    public static readonly Instrument Tom = new(-16, Sine(190, 0.35f).To(105, 0.2f), Noise(0.05f).BandPass(900).Gain(0.8f))
    { Pan = -0.2f };

    static readonly Instrument Cymbal = new(-25, Noise(2).HighPass(3800, 6000), Square(547, 1.4f).Ring(2.73f, 6).HighPass(5000))
    { IsWide = true };

    static readonly Instrument Sweep = new(-29, Noise(1.3f).Attack(1.3f).Held(release: 0.15f).BandPass(500, 7000, 2))
    { IsWide = true };

    /// <summary>Opens a section.</summary>
    public static readonly Line Crash = Line.Beat(Cymbal, "x") with { OnlyBar = 0 };

    /// <summary>Lifts the last bar of a section into the next.</summary>
    public static readonly Line Riser = Fill(Sweep, "x");

    /// <summary>
    /// Plays in the last bar only: bar 7, counted from 0, of an eight-bar section. It is added to
    /// the other lines and silences none of them.
    /// </summary>
    public static Line Fill(Instrument drum, string steps) => Line.Beat(drum, steps) with { OnlyBar = ^1 };
}
