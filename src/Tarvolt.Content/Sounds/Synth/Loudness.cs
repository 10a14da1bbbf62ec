namespace Tarvolt.Content;

/// <summary>Sets levels by measuring, so that a sound's description need only say how loud it should come out.</summary>
static class Loudness
{
    public const float HighestPeak = 0.95f;

    const int Window = AudioClip.SampleRate / 20;

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The gain that brings the loudest twentieth of a second to this level, as far as the peaks allow.</summary>
    public static float GainFor(ReadOnlySpan<float> samples, float decibels)
    {
        double energy = 0;
        double mostEnergy = 0;
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < Window ? 0 : samples[i - Window] * samples[i - Window]);
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }
        return MathF.Min(FromDecibels(decibels) / (float)Math.Sqrt(mostEnergy / Window), HighestPeak / peak);
    }
}
