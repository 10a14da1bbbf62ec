namespace Tarvolt.Content;

/// <summary>An instrument playing one key for one length: a sound that a piece may play many times over.</summary>
sealed class NoteSound(Instrument instrument, int? key, float heldSeconds)
{
    // Notes are summed at a fraction of full scale, to leave room for all that sound at once.
    const float SumScale = short.MaxValue / 4f;

    public Instrument Instrument => instrument;

    public int Frames { get; } = Synthesiser.Frames(instrument.RingSeconds(heldSeconds));

    /// <summary>Makes the sound, and returns the gain that gives it its instrument's place in the sum.</summary>
    public float Make(Span<float> sound)
    {
        sound.Clear();
        Synthesiser.Render(instrument.Layers, sound, key is { } pitched ? Pitch.Hertz(pitched) : 1, heldSeconds);
        return Loudness.GainFor(sound, instrument.Decibels) * SumScale;
    }
}
