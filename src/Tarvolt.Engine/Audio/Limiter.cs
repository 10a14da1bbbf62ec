namespace Tarvolt.Engine;

/// <summary>Keeps a stereo signal under its ceiling. It looks a moment ahead, so the level is down before a peak comes.</summary>
sealed class Limiter
{
    // Well under full scale, because resampling for the device overshoots a little.
    const float Ceiling = 0.8f;

    const int LookAheadFrames = 96;
    const float Attack = 6f / LookAheadFrames;
    const float Release = 1 / (0.15f * AudioClip.SampleRate);

    readonly Vector2[] _delayed = new Vector2[LookAheadFrames];
    int _next;
    int _framesToHold;
    float _targetGain = 1;
    float _gain = 1;

    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            Follow(MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            (frame, _delayed[_next]) = (_delayed[_next], frame);
            _next = (_next + 1) % LookAheadFrames;

            // The gain only approaches its target; the clamp takes the last fraction of a percent.
            frame = Vector2.Clamp(frame * _gain, new Vector2(-Ceiling), new Vector2(Ceiling));
        }
    }

    void Follow(float peak)
    {
        if (_framesToHold > 0) _framesToHold--;
        else _targetGain += (1 - _targetGain) * Release;

        if (peak * _targetGain > Ceiling)
        {
            _targetGain = Ceiling / peak;
            _framesToHold = 2 * LookAheadFrames;
        }
        _gain += (_targetGain - _gain) * Attack;
    }
}
