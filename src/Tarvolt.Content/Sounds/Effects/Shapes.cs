using static Tarvolt.Content.Layer;

namespace Tarvolt.Content;

/// <summary>The building blocks that many effects share.</summary>
static class Shapes
{
    /// <summary>A falling low note, driven so that small speakers carry it too.</summary>
    public static Layer Thump(float hertz, float seconds) => Sine(hertz, seconds).To(hertz * 0.35f, seconds / 2).Overdrive(2);

    public static Layer Click(float hertz) => Noise(0.02f).BandPass(hertz);

    public static Layer Whoosh(float from, float to, float seconds) =>
        Noise(seconds).Attack(seconds * 0.3f).BandPass(from, to, 2).Gain(4);

    /// <summary>Struck metal.</summary>
    public static Layer Clank(float hertz, float seconds) => Sine(hertz, seconds).Ring(1.41f, 3.5f);

    public static Layer Chime(string notes, float interval, float seconds) =>
        Sine(1, seconds).Ring(4, 0.9f).Notes(notes, interval);

    public static Layer Horn(string notes, float interval, float seconds) =>
        Saw(1, seconds).Attack(0.012f).Held(0.55f, 0.08f).Vibrato(6, 0.004f).LowPass(3600, 1800).Notes(notes, interval);

    public static Layer Glitter(float seconds) => Crackle(90, seconds).BandPass(7000, 9500, 9).Gain(0.5f);

    /// <summary>A roar and its crackle.</summary>
    public static Layer[] Flames(float seconds) =>
    [
        Noise(seconds).Attack(0.06f).Held(0.3f, 0.35f).LowPass(1700, 650).Tremolo(13, 0.35f).Gain(1.6f),
        Crackle(55, seconds).Held(0.5f, 0.35f).HighPass(1500).Gain(0.35f),
    ];

    /// <summary>A crack, a thump, a rolling tail and falling debris. Size 1 is a missile; bigger is deeper and longer.</summary>
    public static Layer[] Blast(float size) =>
    [
        Noise(0.09f * size).HighPass(900).Gain(0.55f),
        Thump(125 / MathF.Sqrt(size), 0.5f * size),
        Noise(0.9f * size).LowPass(4200, 130).Overdrive(4).Gain(0.8f),
        Noise(1.4f * size).Attack(0.08f).LowPass(320, 70).Gain(3),
        Crackle(45, 1.1f * size).At(0.08f).BandPass(2600, 1100).Gain(0.4f),
    ];

    /// <summary>A motor lighting and tearing away.</summary>
    public static Layer[] Launch(float hertz, float seconds) =>
    [
        Click(2500), Thump(hertz / 6, 0.16f).Gain(0.6f),
        Noise(seconds).Attack(0.04f).BandPass(hertz * 3, hertz * 0.6f).Overdrive(3),
        Noise(seconds).Attack(0.06f).LowPass(hertz / 2).Tremolo(38, 0.6f).Gain(2),
    ];
}
