namespace Tarvolt.Content;

/// <summary>Layers whose frequencies are multiples of the note played, and their place in the mix.</summary>
/// <param name="Decibels">How loud one note comes out.</param>
sealed record Instrument(float Decibels, params Layer[] Layers)
{
    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>The level of each echo against the last. Echoes come a dotted eighth apart, from side to side.</summary>
    public float Echo { get; init; }

    /// <summary>Delays one ear slightly, which spreads the sound around the listener.</summary>
    public bool IsWide { get; init; }

    public Instrument Louder(float decibels) => this with { Decibels = Decibels + decibels };

    public float RingSeconds(float heldSeconds) =>
        Layers.Max(layer => layer.Sustain > 0 ? layer.End - layer.Seconds + heldSeconds : layer.End);
}
