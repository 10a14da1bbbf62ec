namespace Tarvolt.Content;

/// <summary>Makes a wave one sample at a time, optionally bent by a sine at a ratio of its frequency.</summary>
struct Oscillator(Wave wave, float modulatorRatio, Random random)
{
    const float PopDecay = 0.97f;

    double _phase;
    double _modulatorPhase;
    float _pop;

    /// <param name="step">Cycles per sample.</param>
    public float Next(float step, float modulationIndex)
    {
        _phase = Wrap(_phase + step);
        float phase = (float)_phase;
        if (modulationIndex != 0)
        {
            _modulatorPhase = Wrap(_modulatorPhase + step * modulatorRatio);
            phase = (float)Wrap(phase + modulationIndex / MathF.Tau * MathF.Sin(MathF.Tau * (float)_modulatorPhase));
        }

        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw((float)Wrap(phase + 0.5), step),
            Wave.Noise => Noise(),
            _ => Crackle(step),
        };
    }

    static double Wrap(double phase) => phase - Math.Floor(phase);

    // The jump is rounded off over a sample on each side, or high notes would alias.
    static float Saw(float phase, float step)
    {
        float after = MathF.Max(1 - phase / step, 0);
        float before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }

    readonly float Noise() => 2 * random.NextSingle() - 1;

    float Crackle(float chance)
    {
        _pop = random.NextSingle() < chance ? 2 * random.NextSingle() : _pop > 1e-4f ? _pop * PopDecay : 0;
        return _pop * Noise();
    }
}
