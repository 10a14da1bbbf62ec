namespace Tarvolt.Content;

enum FilterKind
{
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>A filter whose cut-off, in hertz, moves over a layer's length. A higher Q rings more.</summary>
sealed record FilterSweep(FilterKind Kind, float From, float To, float Q);

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
struct Filter(FilterSweep sweep)
{
    const float HighestCutoff = 0.45f * AudioClip.SampleRate;

    readonly float _damping = 1 / sweep.Q;
    float _tuning;
    float _scale;
    float _band;
    float _low;

    public void Tune(float progress)
    {
        float cutoff = MathF.Min(sweep.From * MathF.Pow(sweep.To / sweep.From, progress), HighestCutoff);
        _tuning = MathF.Tan(MathF.PI * cutoff / AudioClip.SampleRate);
        _scale = 1 / (1 + _tuning * (_tuning + _damping));
    }

    public float Process(float input)
    {
        float band = _scale * (_band + _tuning * (input - _low));
        float low = _low + _tuning * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return sweep.Kind switch
        {
            FilterKind.LowPass => low,
            FilterKind.BandPass => band,
            _ => input - _damping * band - low,
        };
    }
}
