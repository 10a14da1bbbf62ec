/*
 * Defines the pitched instruments that songs share, each as a level, a set of layers and optional
 * width, echo and pan. A layer's frequency is a ratio to the note played, not a pitch in hertz: 1
 * is the note itself, 2 the octave above. Ratios slightly off a whole number detune layers against
 * each other for warmth. As the fields are shared, a change here is heard wherever a song uses
 * that instrument.
 */
using static Tarvolt.Content.Layer;

namespace Tarvolt.Content;

/// <summary>The pitched instruments. Those meant for chords are quiet, as they sound three or four notes at once.</summary>
static class Band
{
    public static readonly Instrument RoundBass = new(-16,
        Sine(1, 0.9f).Held(0.5f, 0.04f), Saw(1, 0.3f).Held(0.4f, 0.04f).LowPass(1500, 420, 1.3f).Gain(0.7f));

    public static readonly Instrument PickedBass = new(-17,
        Saw(1, 0.2f).Held(0.5f, 0.02f).LowPass(2200, 500).Overdrive(2), Triangle(1, 0.5f).Held(0.6f, 0.02f));

    public static readonly Instrument SynthBass = new(-17,
        Saw(1, 0.14f).Held(0.5f, 0.02f).LowPass(3200, 320, 2.5f), Square(1, 0.2f).Held(0.7f, 0.02f).LowPass(260).Gain(0.6f));

    /// <summary>
    /// The sine at 7 times the note lasts just 0.12 s, so it is heard as the hammer's strike and
    /// not as part of the chord.
    /// </summary>
    public static readonly Instrument ElectricPiano = new(-26,
        Sine(1, 2).Held(0.15f, 0.1f).Ring(1, 1.9f).Tremolo(4.5f, 0.2f), Sine(7, 0.12f).Gain(0.12f))
    { IsWide = true };

    /// <summary>
    /// The layers are the first four harmonics. The third is cut to 0.2 s, which gives the key a
    /// percussive start while the others hold.
    /// </summary>
    public static readonly Instrument Organ = new(-27,
        Sine(1, 1).Held(), Sine(2, 1).Held().Vibrato(6, 0.003f).Gain(0.7f), Sine(3, 0.2f).Held(0.5f).Gain(0.6f),
        Sine(4, 1).Held().Gain(0.3f))
    { IsWide = true };

    /// <summary>
    /// The two saws sit evenly about the note. At 440 Hz they sound at 438.2 and 441.8, and so beat
    /// about 3.5 times a second, like several players.
    /// </summary>
    public static readonly Instrument Strings = new(-29,
        Saw(0.996f, 1).Attack(0.25f).Held(release: 0.45f).LowPass(1100, 2200),
        Saw(1.004f, 1).Attack(0.3f).Held(release: 0.45f).Vibrato(5, 0.002f).LowPass(1100, 2200))
    { IsWide = true };

    public static readonly Instrument Strum = new(-27,
        Saw(1, 0.35f).Held(0.1f, 0.04f).LowPass(4500, 900), Square(2.005f, 0.12f).LowPass(3000).Gain(0.3f))
    { Pan = -0.45f };

    /// <summary>
    /// Starts about half a semitone flat and reaches the note in 0.04 s, like a bent string. Brass
    /// and Flute scoop up in the same way, but from nearer.
    /// </summary>
    public static readonly Instrument Twang = new(-17,
        Saw(0.97f, 0.9f).To(1, 0.04f).Held(0.2f, 0.08f).Vibrato(6, 0.004f).LowPass(4200, 1200, 2.2f).Overdrive(1.8f),
        Sine(1, 0.3f).Ring(3, 2).Gain(0.5f))
    { Echo = 0.25f, Pan = 0.1f };

    public static readonly Instrument Brass = new(-18,
        Saw(0.98f, 0.09f).To(1, 0.04f).Attack(0.02f).Held(0.8f, 0.07f).Vibrato(5.5f, 0.005f).LowPass(700, 3400, 1.2f),
        Saw(1.005f, 0.12f).Attack(0.03f).Held(0.8f, 0.07f).LowPass(600, 2400).Gain(0.5f))
    { Echo = 0.18f };

    public static readonly Instrument Flute = new(-19,
        Sine(0.985f, 0.6f).To(1, 0.05f).Attack(0.03f).Held(0.75f, 0.1f).Vibrato(5.3f, 0.006f).Ring(1, 0.7f),
        Noise(0.15f).Attack(0.02f).BandPass(3000).Gain(0.15f))
    { Echo = 0.3f };

    public static readonly Instrument SoftLead = new(-19,
        Square(1, 0.35f).Attack(0.008f).Held(0.55f, 0.08f).Vibrato(5.5f, 0.004f).LowPass(3800, 1700),
        Triangle(2.003f, 0.3f).Held(0.3f, 0.08f).Gain(0.4f))
    { Echo = 0.25f };

    /// <summary>
    /// The square sits just under half the note, so it adds an octave below that drifts slowly
    /// against the saws.
    /// </summary>
    public static readonly Instrument NeonLead = new(-18,
        Saw(1, 0.4f).Held(0.7f, 0.08f).Vibrato(6, 0.004f).LowPass(6500, 2800, 1.5f),
        Saw(1.007f, 0.4f).Held(0.7f, 0.08f).LowPass(6000, 2600).Gain(0.6f),
        Square(0.498f, 0.4f).Held(0.7f, 0.08f).LowPass(2000).Gain(0.35f))
    { Echo = 0.35f };

    public static readonly Instrument Pluck = new(-26,
        Square(1, 0.2f).LowPass(5000, 500, 3), Saw(1.006f, 0.15f).LowPass(4000, 600))
    { Echo = 0.35f, Pan = 0.4f };

    public static readonly Instrument Bell = new(-20,
        Sine(1, 1.5f), Sine(1, 0.7f).Ring(4, 1.4f).Gain(0.5f), Sine(2.002f, 1).Gain(0.25f))
    { Echo = 0.35f };

    /// <summary>
    /// Panned to the opposite side from Pluck and Marimba, so that they don't crowd one another.
    /// </summary>
    public static readonly Instrument Harp = new(-26, Triangle(1, 0.7f), Sine(1, 0.25f).Ring(2, 1.2f).Gain(0.5f))
    { Echo = 0.25f, Pan = -0.45f };

    /// <summary>
    /// The octave layer has a slower attack than the fundamental, 0.025 s against 0.004, so it
    /// blooms after the stroke.
    /// </summary>
    public static readonly Instrument SteelDrum = new(-16,
        Sine(1, 0.8f).Attack(0.004f), Sine(2.004f, 0.7f).Attack(0.025f).Ring(0.5f, 1.3f).Gain(0.8f),
        Sine(3.01f, 0.3f).Gain(0.35f), Sine(4.2f, 0.1f).Gain(0.2f))
    { Echo = 0.15f };

    /// <summary>
    /// The upper partials, at 4 and 9.2 times the note, die within 0.09 and 0.03 s and leave a
    /// nearly pure tone, as a wooden bar does.
    /// </summary>
    public static readonly Instrument Marimba = new(-23, Sine(1, 0.4f), Sine(4, 0.09f).Gain(0.45f), Sine(9.2f, 0.03f).Gain(0.1f))
    { Pan = 0.45f };
}
