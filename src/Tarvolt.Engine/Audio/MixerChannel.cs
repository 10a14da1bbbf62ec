namespace Tarvolt.Engine;

/// <summary>Plays one voice at the sound device's pace, gliding between the levels that the frames ask for.</summary>
sealed class MixerChannel
{
    const float Glide = 1 / (0.008f * AudioClip.SampleRate);
    const float Silence = 1e-4f;
    const float GraceFrames = 0.2f * AudioClip.SampleRate;

    short[]? _samples;
    Voice _voice;
    Vector2 _gain;
    double _frame;

    /// <summary>The voice that owns this channel, or 0 once it has let go.</summary>
    public long VoiceId => _voice.Id;

    public bool IsFree => VoiceId == 0 && _samples == null;

    public void Start(in Voice voice, short[] samples)
    {
        _samples = samples;
        _voice = voice;
        _frame = voice.Seconds * AudioClip.SampleRate;

        // A sound keeps its own attack, but joining one halfway at full level would click.
        _gain = voice.Seconds == 0 && !voice.Loops ? voice.Gain : Vector2.Zero;
    }

    public void Follow(in Voice voice) => _voice = voice;

    /// <summary>Fades out. The device runs a little behind the game, so a sound that is nearly over may finish.</summary>
    public void Release()
    {
        _voice.Id = 0;
        bool isNearlyOver = !_voice.Loops && _voice.Clip.Frames - _frame < GraceFrames * _voice.Pitch;
        if (!isNearlyOver) _voice.Gain = Vector2.Zero;
    }

    public void AddTo(Span<Vector2> output)
    {
        if (_samples is not { } samples) return;

        int frames = _voice.Clip.Frames;
        foreach (ref var sum in output)
        {
            if (_voice.Loops && _frame >= frames) _frame %= frames;
            if (_frame >= frames) break;

            int index = (int)_frame;
            int next = index + 1 < frames ? index + 1 : 0;
            _gain += (_voice.Gain - _gain) * Glide;
            sum += Vector2.Lerp(Read(samples, index), Read(samples, next), (float)(_frame - index)) * _gain;
            _frame += _voice.Pitch;
        }

        bool hasEnded = !_voice.Loops && _frame >= frames;
        bool hasFaded = VoiceId == 0 && _gain.X + _gain.Y < Silence;
        if (hasEnded || hasFaded) _samples = null;
    }

    Vector2 Read(short[] samples, int frame)
    {
        int channels = _voice.Clip.Channels;
        int left = frame * channels;
        return new Vector2(samples[left], samples[left + channels - 1]) * (1f / short.MaxValue);
    }
}
