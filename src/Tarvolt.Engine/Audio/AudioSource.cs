namespace Tarvolt.Engine;

/// <summary>
/// Plays its own clip and any number of one-shots over it. Playing follows real time, with or without a sound device.
/// Disabling it stops its clip, but one-shots ring out, so an explosion is not cut short when its effect is put away.
/// </summary>
public sealed class AudioSource : Component
{
    const float WidestPan = 0.75f;

    // Each one-shot's gain is its own volume; the source's is applied afresh every frame.
    readonly List<Voice> _oneShots = [];
    Voice _voice;
    bool _isPaused;
    float _startSeconds;

    /// <summary>Changing it while it plays goes straight on with the new clip.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (HasVoice) StartVoice(0);
        }
    }

    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;
    public float Pitch { get; set => field = value > 0 ? value : 0; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>From 0 (first) to 256 (last): who is heard when more play than the mixer has voices for.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>
    /// 0 sounds the same everywhere; 1 is panned and faded by where it is. Above 0 the source belongs to the world,
    /// and is silent while game time stands still.
    /// </summary>
    public float SpatialBlend { get; set; }

    public RollOff RollOff { get; set; }
    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 100;

    /// <summary>True while its clip or a one-shot plays, muted or not. False while paused.</summary>
    public bool IsPlaying => !_isPaused && (HasVoice || _oneShots.Count > 0);

    /// <summary>How far into its clip it is.</summary>
    public float Seconds => HasVoice ? (float)_voice.Seconds : _startSeconds;

    bool HasVoice => _voice.Id != 0;

    /// <summary>Plays its clip from the beginning, or from where it was last sought while stopped.</summary>
    public void Play()
    {
        if (!IsLive) return;
        _isPaused = false;
        StartVoice(_startSeconds);
        _startSeconds = 0;
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsLive) _oneShots.Add(Soundscape.NewVoice(clip) with { Gain = new Vector2(volumeScale) });
    }

    /// <summary>Stops its clip and its one-shots.</summary>
    public void Stop()
    {
        _voice = default;
        _oneShots.Clear();
        _isPaused = false;
    }

    public void Pause() => _isPaused = IsPlaying || _isPaused;

    public void Resume() => _isPaused = false;

    public void Seek(float seconds)
    {
        seconds = Scalar.Clamp(seconds, 0, Clip?.Length ?? 0);
        if (HasVoice) StartVoice(seconds);
        else _startSeconds = seconds;
    }

    protected override void OnEnable()
    {
        Soundscape.Add(this);
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Soundscape.Remove(this);
        if (IsPlaying)
        {
            var gain = Gain();
            foreach (var oneShot in _oneShots) Soundscape.RingOut(AsHeard(oneShot, gain));
        }
        Stop();
    }

    internal void Collect(List<Voice> voices)
    {
        if (!IsPlaying) return;
        var gain = Gain();
        if (HasVoice) voices.Add(AsHeard(_voice, gain) with { Loops = Loop });
        foreach (var oneShot in _oneShots) voices.Add(AsHeard(oneShot, gain));
    }

    internal void Advance(float realSeconds)
    {
        if (!IsPlaying) return;
        _voice.Loops = Loop;
        if (HasVoice && !_voice.Advance(realSeconds * Pitch)) _voice = default;
        Soundscape.Advance(_oneShots, realSeconds * Pitch);
    }

    void StartVoice(float seconds) => _voice = Clip is null ? default : Soundscape.NewVoice(Clip) with { Seconds = seconds };

    Voice AsHeard(Voice voice, Vector2 gain) => voice with { Gain = voice.Gain * gain, Pitch = Pitch, Priority = Priority };

    Vector2 Gain()
    {
        if (Mute || (SpatialBlend > 0 && Time.Scale == 0)) return Vector2.Zero;
        if (SpatialBlend <= 0 || AudioListener.Ears is not { } ears) return new Vector2(Volume);

        var offset = Transform.Position - ears.Position;
        float distance = offset.Length();
        float pan = WidestPan * Vector3.Dot(offset, ears.Right) / MathF.Max(distance, MathF.Max(MinDistance, 1));
        var placed = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * Attenuation(distance);
        return Vector2.Lerp(Vector2.One, placed, SpatialBlend) * Volume;
    }

    float Attenuation(float distance)
    {
        if (distance <= MinDistance) return 1;
        float remaining = 1 - Scalar.Fraction(MinDistance, MaxDistance, distance);
        return RollOff == RollOff.Linear ? remaining : MinDistance / distance * MathF.Sqrt(remaining);
    }
}
