namespace Tarvolt.Content;

/// <summary>What a layer's oscillator makes.</summary>
enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Random pops, as of fire or falling debris. The frequency is their average number a second.</summary>
    Crackle,
}
