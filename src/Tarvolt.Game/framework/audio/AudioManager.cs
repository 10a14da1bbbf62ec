namespace Tarvolt.Game;

/// <summary>Plays music and sound effects by name, and keeps the player's two mute settings.</summary>
public sealed partial class AudioManager : ManualSingletonMono<AudioManager>
{
    const float IdleCheckSeconds = 5;
    const float LoweredFraction = 1 / 3f;
    const float NearestDistance = 1;
    const float FarthestDistance = 50;

    public List<AudioData> database = [];

    float _timeToCheckIdleAudioSource;
    AudioData? _lowered;
    float _timeToReset;
    bool _isMuteMusic;
    bool _isMuteSfx;

    /// <summary>Raised before the manager takes the new effects setting; listeners read the preference themselves.</summary>
    public event Action? OnChangeSFX;

    /// <summary>Plays an effect once at its entry's volume, which its source holds. Plays of the same effect overlap.</summary>
    public void PlaySFX(AudioName audioName)
    {
        if (audioName == AudioName.NoSound || _isMuteSfx || GetAudioData(audioName) is not { } data) return;
        // A one-shot's own scale multiplies the source's volume, so the volume is not given twice.
        SourceOf(data).PlayOneShot(data.AudioClip);
    }

    /// <summary>
    /// Plays an effect once from the caller's source. A source that has a clip already keeps it, and its own settings,
    /// unless <paramref name="isChangeSound"/> is set.
    /// </summary>
    public void PlaySoundFromSource(AudioName audioName, AudioSource? audioSource, bool isChangeSound)
    {
        if (audioName == AudioName.NoSound || _isMuteSfx || !audioSource.Exists()) return;
        if (audioSource.Clip is null || isChangeSound)
        {
            if (GetAudioData(audioName) is not { } data) return;
            Fill(audioSource, data);
            audioSource.SpatialBlend = data.SpatialBlend;
            audioSource.RollOff = RollOff.Linear;
            audioSource.MinDistance = NearestDistance;
            audioSource.MaxDistance = FarthestDistance;
        }
        audioSource.PlayOneShot(audioSource.Clip!);
    }

    /// <summary>Applies the stored music setting, if there is one.</summary>
    public void MuteMusic()
    {
        if (!Storage.Preferences.Has(PlayerPrefKey.MuteMusic)) return;
        _isMuteMusic = IsSet(PlayerPrefKey.MuteMusic);
        ApplyMute(AudioType.BGM);
    }

    /// <summary>Applies the stored effects setting, if there is one.</summary>
    public void MuteSfx()
    {
        if (!Storage.Preferences.Has(PlayerPrefKey.MuteSFX)) return;
        OnChangeSFX?.Invoke();
        _isMuteSfx = IsSet(PlayerPrefKey.MuteSFX);
        ApplyMute(AudioType.SFX);
    }

    /// <summary>Turns one sound down for a while. Ignored while another is turned down.</summary>
    public void LowerVolume(AudioName audioName, float duration)
    {
        if (_lowered != null || GetAudioData(audioName) is not { } data) return;
        _lowered = data;
        _timeToReset = Time.Now + duration;
        data.Source?.Volume *= LoweredFraction;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDuplicate) return;

        _isMuteMusic = IsSet(PlayerPrefKey.MuteMusic);
        _isMuteSfx = IsSet(PlayerPrefKey.MuteSFX);
        foreach (var data in database.Where(data => data.PlayOnAwake)) SourceOf(data).Mute = IsMuteAudio(data.Type);
    }

    protected override void OnFrame()
    {
        if (_lowered != null && Time.Now >= _timeToReset)
        {
            _lowered.Source?.Volume = _lowered.Volume;
            _lowered = null;
        }

        _timeToCheckIdleAudioSource += Time.Delta;
        if (_timeToCheckIdleAudioSource > IdleCheckSeconds) DestroyIdleSources();
    }

    static bool IsSet(string preference) => Storage.Preferences.GetInt(preference) == 1;

    static void Fill(AudioSource source, AudioData data)
    {
        source.Clip = data.AudioClip;
        source.Volume = data.Volume;
        source.Priority = data.Priority;
        source.PlayOnEnable = data.PlayOnAwake;
    }

    bool IsMuteAudio(AudioType type) => type == AudioType.BGM ? _isMuteMusic : _isMuteSfx;

    void ApplyMute(AudioType type)
    {
        foreach (var data in database.Where(data => data.Type == type)) data.Source?.Mute = IsMuteAudio(type);
    }

    AudioData? GetAudioData(AudioName audioName)
    {
        foreach (var data in database)
        {
            if (data.AudioName == audioName) return data;
        }

        Log.Error("Sound name" + audioName + "not found!");
        return null;
    }

    AudioSource SourceOf(AudioData data) => data.Source ??= CreateAudioSource(data);

    AudioSource CreateAudioSource(AudioData data) => GameObject.Add<AudioSource>(source =>
    {
        Fill(source, data);
        source.Loop = data.IsLooping;
    });

    void DestroyIdleSources()
    {
        _timeToCheckIdleAudioSource = 0;
        foreach (var data in database)
        {
            // At once: a source left until the end of the frame could still be handed a sound, and take it along.
            if (data.Source is { IsPlaying: false } idle) idle.DestroyComponentNow();
        }
    }
}
