/*
 * Makes the sounds of karts and sets up the audio sources that play them. Register files most
 * recipes under one folder by short name, and the clip properties look them up through the same
 * folder. Engine loops are the exception: they go by AudioName through SoundCatalog, on both the
 * registering and the fetching side, and Engine picks one by car class. Motor builds these loops
 * from a firing frequency, with extra layers that give a class its character. AddSource makes a
 * source on the kart, either looping a clip or left free for one-shots.
 */
using static Tarvolt.Content.Layer;
using static Tarvolt.Content.Shapes;

namespace Tarvolt.Content;

/// <summary>Engines, tyres and knocks, and the sources that a kart plays them from.</summary>
public static class KartSounds
{
    /// <summary>
    /// Both Register and Clip put this in front of the name, so a change here keeps them in step.
    /// </summary>
    const string Folder = "Sounds/Kart/";
    const int Priority = 96;

    // The chase camera is within the near distance, so the player's own kart is heard in full.
    const float NearDistance = 8;
    const float FarDistance = 90;

    /// <summary>
    /// The property's own name is the asset name. Register uses nameof on the same property, so
    /// renaming it moves both sides at once.
    /// </summary>
    public static AudioClip Skid => Clip(nameof(Skid));
    public static AudioClip SandSkid => Clip(nameof(SandSkid));
    public static AudioClip GrassSkid => Clip(nameof(GrassSkid));
    public static AudioClip Boost => Clip(nameof(Boost));
    public static AudioClip BoostStart => Clip(nameof(BoostStart));
    public static AudioClip BoostFail => Clip(nameof(BoostFail));
    public static AudioClip Jump => Clip(nameof(Jump));
    public static AudioClip Land => Clip(nameof(Land));
    public static AudioClip ItemUse => Clip(nameof(ItemUse));
    public static AudioClip ItemHit => Clip(nameof(ItemHit));
    /// <summary>
    /// These names are plain strings and must match those in Register by hand. Each read looks up
    /// three clips and builds a new array, so keep the result rather than reading it again for
    /// every knock.
    /// </summary>
    public static AudioClip[] Impacts => [Clip("ImpactThud"), Clip("ImpactCrunch"), Clip("ImpactClang")];

    /// <summary>
    /// Any class other than Light or Heavy gets the medium engine, so a new class would have a
    /// sound but not one of its own.
    /// </summary>
    public static AudioClip Engine(CarClass carClass) => SoundCatalog.Clip(carClass switch
    {
        CarClass.Light => AudioName.LightCarRun,
        CarClass.Heavy => AudioName.HeavyCarRun,
        _ => AudioName.MediumCarRun,
    });

    /// <summary>A source heard from the kart's place: it loops the clip if given one, and is otherwise for one-shots.</summary>
    public static AudioSource AddSource(GameObject kart, AudioClip? loop = null, bool playOnEnable = false) =>
        kart.Add<AudioSource>(source =>
        {
            source.Clip = loop;
            // Looping follows from having a clip, so a source made without one is never left set
            // to loop.
            source.Loop = loop != null;
            source.PlayOnEnable = playOnEnable;
            source.Priority = Priority;
            source.SpatialBlend = 1;
            source.MinDistance = NearDistance;
            source.MaxDistance = FarDistance;
        });

    public static void Register(Catalog catalog)
    {
        void Add(string name, Func<Sound> describe) => catalog.AddSound(Folder + name, describe);

        // Motor derives its parts from the firing note: at 124 Hz the under-octave is 62 Hz and
        // the uneven beat 31 Hz. The square at 248 is twice the firing note, so retune it whenever
        // that changes.
        catalog.AddSound(SoundCatalog.PathOf(AudioName.LightCarRun), () => Motor(124, brightness: 2100, lope: 0.25f,
            Square(248, 1).Vibrato(3, 0.004f).BandPass(1300, q: 2).Gain(0.2f)));
        // Here too the extra layer is tied to the firing note of 84 Hz: 126 is a fifth above it,
        // and the tremolo of 10.5 is an eighth of it.
        catalog.AddSound(SoundCatalog.PathOf(AudioName.MediumCarRun), () => Motor(84, brightness: 1300, lope: 0.55f,
            Saw(126, 1).Tremolo(10.5f, 0.5f).LowPass(900).Gain(0.4f)));
        // The rattle's tremolo of 28 is half the firing note of 56 Hz, and the faint whine at 1680
        // is 30 times it.
        catalog.AddSound(SoundCatalog.PathOf(AudioName.HeavyCarRun), () => Motor(56, brightness: 800, lope: 0.7f,
            Noise(1).BandPass(1900, q: 3).Tremolo(28, 1).Gain(0.5f), Sine(1680, 1).Vibrato(1, 0.01f).Gain(0.02f)));

        // A high q keeps so narrow a band of the noise that it rings almost like a note. The bands
        // near 1010 and 1930 make the squeal, and the broad one at 600 puts the rubbing under it.
        Add(nameof(Skid), () => Sound.Loop(-23,
            Triangle(940, 1).Vibrato(23, 0.018f).Tremolo(3.5f, 0.4f).Gain(0.25f), Noise(1).BandPass(1010, q: 22).Gain(1.2f),
            Noise(1).BandPass(1930, q: 18).Tremolo(6.5f, 0.5f).Gain(0.6f), Noise(1).BandPass(600, q: 0.7f).Gain(0.7f)));
        Add(nameof(SandSkid), () => Sound.Loop(-23,
            Crackle(500, 1).BandPass(2100, q: 0.8f), Noise(1).LowPass(450).Tremolo(9, 0.5f).Gain(2)));
        Add(nameof(GrassSkid), () => Sound.Loop(-24,
            Noise(1).BandPass(3400, q: 0.9f).Tremolo(7, 0.5f).Gain(0.35f), Noise(1).LowPass(240).Tremolo(12, 0.7f).Gain(3)));
        // Built with Sound.Loop from one-second layers, like the skids, since it has to sustain.
        // The recipes below are one-shots with an end.
        Add(nameof(Boost), () => Sound.Loop(-20,
            Noise(1).LowPass(520).Tremolo(31, 0.5f).Overdrive(5), Noise(1).BandPass(2600, q: 1).Gain(0.4f),
            Sine(1320, 1).Vibrato(6, 0.01f).Gain(0.04f), Crackle(40, 1).BandPass(1800).Gain(0.3f)));

        Add(nameof(BoostStart), () => new(-16,
            Thump(170, 0.16f), Noise(0.12f).LowPass(2500, 500).Overdrive(4).Gain(0.6f), Whoosh(500, 3600, 0.6f)));
        // Three coughs start at 0, 0.11 and 0.22 s. Each lasts 0.09 s, which leaves a short gap
        // that keeps them apart, and the hiss comes in at 0.25 s under the last.
        Add(nameof(BoostFail), () => new(-20,
            Saw(130, 0.09f).To(70).LowPass(900).Overdrive(3).Repeat(3, 0.11f, pitch: 0.85f, level: 0.7f),
            Noise(0.3f).At(0.25f).BandPass(2500, 900).Gain(0.5f)));
        Add(nameof(Jump), () => new(-20,
            Triangle(170, 0.22f).To(430, 0.13f).Vibrato(30, 0.04f), Whoosh(900, 2500, 0.18f).Gain(0.5f)));
        Add(nameof(Land), () => new(-18,
            Thump(120, 0.18f), Noise(0.12f).LowPass(1300, 300), Triangle(1100, 0.09f).At(0.02f).To(850).Gain(0.15f)));
        Add(nameof(ItemUse), () => new(-18,
            Click(1500), Square(330, 0.16f).To(880).LowPass(2500).Gain(0.5f), Whoosh(2500, 900, 0.3f)));
        Add(nameof(ItemHit), () => new(-15,
            Thump(180, 0.2f), Noise(0.15f).BandPass(1400), Triangle(900, 0.7f).To(280).Vibrato(11, 0.12f).Gain(0.6f)));
        // The three impacts share a low thump and stay within one step of level, -14 to -15, so
        // they can stand in for one another. The layers above the thump tell them apart.
        Add("ImpactThud", () => new(-14,
            Thump(135, 0.22f), Noise(0.16f).LowPass(2000, 300).Overdrive(3), Clank(210, 0.14f).Gain(0.4f)));
        Add("ImpactCrunch", () => new(-15,
            Thump(160, 0.15f), Crackle(450, 0.3f).BandPass(2200, 900).Overdrive(3), Clank(345, 0.12f).Gain(0.3f)));
        Add("ImpactClang", () => new(-15,
            Thump(150, 0.16f), Click(3000), Clank(430, 0.4f).Gain(0.6f), Clank(1130, 0.2f).Gain(0.25f),
            Noise(0.2f).BandPass(2800)));
    }

    static AudioClip Clip(string name) => Assets.Require<AudioClip>(Folder + name);

    /// <summary>The firing note, an uneven beat an octave under it, and a puff of exhaust at each stroke.</summary>
    static Sound Motor(float firing, float brightness, float lope, params Layer[] character) => Sound.Loop(-22,
    [
        Saw(firing, 1).Vibrato(7, 0.006f).Tremolo(firing / 4, lope).LowPass(brightness, q: 1.6f).Overdrive(1.6f),
        Saw(firing + 1.5f, 1).LowPass(brightness / 2).Gain(0.3f),
        Square(firing / 2, 1).LowPass(brightness / 4).Gain(0.4f),
        Noise(1).BandPass(brightness / 2, q: 1).Tremolo(firing, 1).Gain(1.3f),
        .. character,
    ]);
}
