namespace Tarvolt.Content;

/// <summary>
/// One oscillator with its envelope and filter; a sound is a few of them added up. In an effect the frequency is in hertz;
/// in an instrument it is a multiple of the note played. Unless it is held, a layer dies away over its seconds.
/// </summary>
sealed record Layer(Wave Wave, float Frequency, float Seconds)
{
    public float Level { get; init; } = 1;
    public float Start { get; init; }
    public float AttackSeconds { get; init; } = 0.002f;
    public float Sustain { get; init; }
    public float ReleaseSeconds { get; init; } = 0.02f;
    public float Drive { get; init; }
    public (float Ratio, float Seconds) Slide { get; init; } = (1, 1);
    public (float Rate, float Depth) PitchWobble { get; init; }
    public (float Rate, float Depth) LevelWobble { get; init; }
    public (float Ratio, float Index) Modulator { get; init; }
    public FilterSweep? Filter { get; init; }

    /// <summary>Each time the layer sounds: seconds after its start, pitch ratio and level.</summary>
    public (float Delay, float Pitch, float Level)[] Strikes { get; init; } = [(0, 1, 1)];

    public float End => Start + Strikes[^1].Delay + Seconds + ReleaseSeconds;

    public static Layer Sine(float frequency, float seconds) => new(Wave.Sine, frequency, seconds);
    public static Layer Triangle(float frequency, float seconds) => new(Wave.Triangle, frequency, seconds);
    public static Layer Saw(float frequency, float seconds) => new(Wave.Saw, frequency, seconds);
    public static Layer Square(float frequency, float seconds) => new(Wave.Square, frequency, seconds);
    public static Layer Noise(float seconds) => new(Wave.Noise, 1, seconds);
    public static Layer Crackle(float popsPerSecond, float seconds) => new(Wave.Crackle, popsPerSecond, seconds);

    public Layer Gain(float gain) => this with { Level = Level * gain };
    public Layer At(float seconds) => this with { Start = seconds };
    public Layer Attack(float seconds) => this with { AttackSeconds = seconds };

    /// <summary>Settles at this level instead of dying away, and fades once its time, or the note, is over.</summary>
    public Layer Held(float sustain = 1, float release = 0.05f) => this with { Sustain = sustain, ReleaseSeconds = release };

    /// <summary>Slides to another frequency, over the whole layer unless told otherwise.</summary>
    public Layer To(float frequency, float? seconds = null) => this with { Slide = (frequency / Frequency, seconds ?? Seconds) };

    public Layer Vibrato(float rate, float depth) => this with { PitchWobble = (rate, depth) };
    public Layer Tremolo(float rate, float depth) => this with { LevelWobble = (rate, depth) };

    /// <summary>Frequency modulation that fades with the layer. Whole ratios ring like a string, others like metal.</summary>
    public Layer Ring(float ratio, float index) => this with { Modulator = (ratio, index) };

    public Layer Overdrive(float amount) => this with { Drive = amount };

    public Layer LowPass(float from, float? to = null, float q = 0.8f) => Filtered(FilterKind.LowPass, from, to, q);
    public Layer BandPass(float from, float? to = null, float q = 1.5f) => Filtered(FilterKind.BandPass, from, to, q);
    public Layer HighPass(float from, float? to = null, float q = 0.8f) => Filtered(FilterKind.HighPass, from, to, q);

    /// <summary>Sounds several times, multiplying pitch and level at each.</summary>
    public Layer Repeat(int count, float interval, float pitch = 1, float level = 1) => this with
    {
        Strikes = [.. Enumerable.Range(0, count).Select(i => (i * interval, MathF.Pow(pitch, i), MathF.Pow(level, i)))],
    };

    /// <summary>Plays notes such as "C5 E5 G5", one every interval; at 0 they make a chord.</summary>
    public Layer Notes(string notes, float interval = 0) => this with
    {
        Strikes = [.. notes.Split(' ').Select((note, i) => (i * interval, Pitch.Hertz(Pitch.Parse(note)), 1f))],
    };

    Layer Filtered(FilterKind kind, float from, float? to, float q) => this with { Filter = new(kind, from, to ?? from, q) };
}
