namespace Tarvolt.Engine;

/// <summary>
/// Makes a long clip's interleaved stereo samples in order, as it plays, going on from its end to its start as a loop does.
/// Only the thread that feeds the mixer reads it.
/// </summary>
public abstract class SampleStream
{
    /// <summary>Fills the span with the next samples, two to a frame.</summary>
    public abstract void Read(Span<short> samples);
}
