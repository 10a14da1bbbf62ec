namespace Tarvolt.Engine;

/// <summary>Plays one voice at the sound device's pace, gliding between the levels that the frames ask for.</summary>
sealed class MixerChannel
{
    const float Glide = 1 / (0.008f * AudioClip.SampleRate);
    const float Silence = 1e-4f;
    const float GraceFrames = 0.2f * AudioClip.SampleRate;

    short[]? _samples;
    StreamFeed? _feed;
    Voice _voice;
    Vector2 _gain;
    double _frame;

    // How far into the feed, which goes on through the loop's end, and how far it had been made when this fill began.
    double _fed;
    long _made;

    /// <summary>The voice that owns this channel, or 0 once it has let go.</summary>
    public long VoiceId => _voice.Id;

    public bool IsFree => VoiceId == 0 && _samples == null && _feed == null;

    public void Start(in Voice voice, short[] samples)
    {
        _samples = samples;
        Begin(voice, voice.Seconds * AudioClip.SampleRate);
    }

    /// <summary>Joins the feed where the voice is now, which is later than where it was when the feed was asked for.</summary>
    public void Start(in Voice voice, StreamFeed feed)
    {
        int frames = voice.Clip.Frames;
        double since = (voice.Seconds * AudioClip.SampleRate - feed.FirstFrame + frames) % frames;
        _feed = feed;
        _fed = feed.JoinAt(since);
        feed.HandBack((long)_fed);
        Begin(voice, (feed.FirstFrame + _fed) % frames);
    }

    public void Follow(in Voice voice) => _voice = voice;

    /// <summary>Fades out. The device runs a little behind the game, so a sound that is nearly over may finish.</summary>
    public void Release()
    {
        _voice.Id = 0;
        bool isNearlyOver = !_voice.Loops && _voice.Clip.Frames - _frame < GraceFrames * _voice.Pitch;
        if (!isNearlyOver) _voice.Gain = Vector2.Zero;
    }

    /// <summary>Adds the voice to the output, and says whether a feed ran short of frames.</summary>
    public bool AddTo(Span<Vector2> output)
    {
        if (_samples is null && _feed is null) return false;

        _made = _feed?.Made ?? 0;
        int frames = _voice.Clip.Frames;
        bool isShort = false;
        foreach (ref var sum in output)
        {
            if (_voice.Loops && _frame >= frames) _frame %= frames;
            if (_frame >= frames) break;
            if (!TryRead(out var sample))
            {
                isShort = true;
                break;
            }

            _gain += (_voice.Gain - _gain) * Glide;
            sum += sample * _gain;
            _frame += _voice.Pitch;
            _fed += _voice.Pitch;
        }
        _feed?.HandBack((long)_fed);

        bool hasEnded = !_voice.Loops && _frame >= frames;
        bool hasFaded = VoiceId == 0 && _gain.X + _gain.Y < Silence;
        bool hasDried = isShort && _feed is { IsClosed: true };
        if (hasEnded || hasFaded || hasDried) Free();
        return isShort;
    }

    void Begin(in Voice voice, double frame)
    {
        _voice = voice;
        _frame = frame;

        // A sound keeps its own attack, but joining one halfway at full level would click.
        _gain = voice.Seconds == 0 && !voice.Loops ? voice.Gain : Vector2.Zero;
    }

    bool TryRead(out Vector2 sample)
    {
        if (_feed is { } feed)
        {
            long at = (long)_fed;
            sample = at + 1 < _made ? Vector2.Lerp(feed.At(at), feed.At(at + 1), (float)(_fed - at)) : default;
            return at + 1 < _made;
        }

        int index = (int)_frame;
        int next = index + 1 < _voice.Clip.Frames ? index + 1 : 0;
        sample = Vector2.Lerp(Read(_samples!, index), Read(_samples!, next), (float)(_frame - index));
        return true;
    }

    Vector2 Read(short[] samples, int frame)
    {
        int channels = _voice.Clip.Channels;
        int left = frame * channels;
        return new Vector2(samples[left], samples[left + channels - 1]) * (1f / short.MaxValue);
    }

    void Free()
    {
        _samples = null;
        _feed?.Close();
        _feed = null;
    }
}
