/*
 * Plays background music by name and ties it to the scenes: while the manager is enabled, a scene
 * load fades in that scene's track and an unload stops it. Fades are routines that run over many
 * frames, and _fadingIn and _isFadingOut tell later requests that one is under way. Starting a
 * track creates its source when there is none, whereas stopping, pausing and fading out work only
 * on a source that already exists.
 */
namespace Tarvolt.Game;

// Music: it follows the scene, and fades in and out.
public sealed partial class AudioManager
{
    const float SceneFadeSeconds = 1;

    /// <summary>
    /// Set from the start of a ramp until one further duration after it ends; null lets the next
    /// fade-in ramp.
    /// </summary>
    AudioName? _fadingIn;
    bool _isFadingOut;

    /// <summary>Starts at once, unless it is playing already.</summary>
    public void PlayMusic(AudioName audioName)
    {
        if (audioName == AudioName.NoSound || _isMuteMusic || GetAudioData(audioName) is not { } data) return;
        if (SourceOf(data) is { IsPlaying: false } source) source.Play();
    }

    public void StopMusic(AudioName audioName) => MusicSource(audioName)?.Stop();

    public void PauseMusic(AudioName audioName) => MusicSource(audioName)?.Pause();

    public void UnPauseMusic(AudioName audioName) => MusicSource(audioName)?.Resume();

    public void FadeIn(AudioName audioName, float duration)
    {
        if (GetAudioData(audioName) is { } data) StartRoutine(IFadeIn(data, duration));
    }

    public void FadeOut(AudioName audioName, float duration)
    {
        // A request made during another fade-out is dropped, not queued, whichever track it names.
        if (GetAudioData(audioName) is { } data && !_isFadingOut) StartRoutine(IFadeOut(data, duration));
    }

    protected override void OnEnable()
    {
        if (IsDuplicate) return;
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    protected override void OnDisable()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Unloaded -= OnSceneUnloaded;
    }

    static AudioName GetMusicBGName(string scene)
    {
        var music = scene switch
        {
            "Scene_Login" or "Scene_Garage" => AudioName.BGM_Menu,
            "Scene_Desert" => AudioName.BGM_Desert,
            "Scene_Cybercity" => AudioName.BGM_CyberCity,
            "Scene_Cloudcity" => AudioName.BGM_CloudCity,
            "Scene_SummerPark" => AudioName.BGM_SummerPark,
            _ => AudioName.NoSound,
        };
        // An unlisted scene still returns NoSound, so the callers do nothing more unless the
        // database has an entry of that name.
        if (music == AudioName.NoSound) Log.Error("Need Setup Music for " + scene);
        return music;
    }

    void OnSceneLoaded(string scene)
    {
        Log.Info("OnSceneLoaded " + scene);
        FadeIn(GetMusicBGName(scene), SceneFadeSeconds);
    }

    void OnSceneUnloaded(string scene)
    {
        Log.Info("OnSceneUnloaded " + scene);
        StopMusic(GetMusicBGName(scene));
    }

    AudioSource? MusicSource(AudioName audioName) => GetAudioData(audioName) is { Type: AudioType.BGM } data ? data.Source : null;

    IEnumerator<Wait> IFadeIn(AudioData data, float duration)
    {
        if (SourceOf(data).IsPlaying) yield return Wait.NextFrame;

        var music = data.AudioName;
        if (_fadingIn is { } other)
        {
            // The newcomer gets no ramp: it restarts at the volume its source has now, while the
            // first fade runs on.
            Log.Info($"Could not handle two fade ins at once: {music} , {other}! Played the music {music}");
            StopMusic(music);
            PlayMusic(music);
            yield break;
        }

        var source = SourceOf(data);
        source.Play();
        if (_isMuteMusic)
        {
            // It plays on in silence, so that there is something to hear when it is switched back on.
            source.Mute = true;
            yield break;
        }

        _fadingIn = music;
        source.Volume = 0;
        // The source can be destroyed during the fade; leaving the loop then still lets _fadingIn
        // be cleared below.
        while (source.Exists() && source.Volume < data.Volume)
        {
            // The step ignores the target, so quieter tracks arrive sooner: with a duration of 1
            // and a volume of 0.5, the ramp takes half a second.
            source.Volume = Scalar.MoveTowards(source.Volume, data.Volume, Time.Delta / duration);
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(duration);
        _fadingIn = null;
    }

    IEnumerator<Wait> IFadeOut(AudioData data, float duration)
    {
        _isFadingOut = true;
        if (data.Source is null) yield return Wait.NextFrame;

        float startVolume = data.Source?.Volume ?? 0;
        while (data.Source is { Volume: > 0 } source)
        {
            // Scaled by the starting volume, so that silence comes after the duration from any
            // level: 0.8 over 2 seconds loses 0.4 a second.
            source.Volume -= startVolume * Time.Delta / duration;
            yield return Wait.NextFrame;
        }

        if (data.Source is { } faded)
        {
            faded.Stop();
            yield return Wait.Seconds(duration);
        }
        _isFadingOut = false;
    }
}
