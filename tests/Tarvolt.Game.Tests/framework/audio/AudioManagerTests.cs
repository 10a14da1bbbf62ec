/*
 * Checks music, sound effects, muting and fades against an engine host built here with its own
 * mixer and log. Loading a scene or calling the manager starts a sound, Wait steps frames at 60 a
 * second, and the tests then read the source that belongs to the entry. Hear mixes actual samples
 * where the loudness itself matters. Errors from the log gather in _errors, which must be empty
 * when a test is disposed.
 */
namespace Tarvolt.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    readonly List<string> _errors = [];
    readonly AudioMixer _mixer = new();
    readonly EngineHost _host;
    readonly AudioManager _audio;

    public AudioManagerTests()
    {
        var catalog = new Catalog();
        SoundCatalog.Register(catalog);
        // The scenes build nothing; only their names matter, since the music is chosen by scene.
        catalog.AddScene("Scene_Garage", () => { });
        catalog.AddScene("Scene_Desert", () => { });
        _host = new EngineHost(new EngineSetup
        {
            Catalog = catalog,
            Mixer = _mixer,
            OnLog = (level, message) => _errors.AddRange(level >= LogLevel.Error ? [message] : []),
        });
        // Built after the host, so the manager's components belong to this test's engine.
        _audio = SoundCatalog.BuildAudioManager().Require<AudioManager>();
    }

    public void Dispose()
    {
        // The host goes first, so errors logged while it shuts down are caught by the check below.
        _host.Dispose();
        Assert.Empty(_errors);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(0.3f, false)]
    public void Music_follows_the_scene_and_fades_in_unless_another_fade_is_running(float secondsInGarage, bool fades)
    {
        var desert = Entry(AudioName.BGM_Desert);
        Scenes.LoadNow("Scene_Garage");
        Wait(secondsInGarage);
        Scenes.LoadNow("Scene_Desert");
        Wait(0.1f);
        Assert.False(Entry(AudioName.BGM_Menu).Source!.IsPlaying);
        // After 3 s the menu music has finished fading in, so the desert music gets a fade of its
        // own and is still below full volume. After 0.3 s the first fade is still running, and the
        // desert music starts at full volume.
        Assert.Equal(fades, desert.Source!.Volume < desert.Volume);

        // One second beyond the clip's length, it can still be playing only if the music loops.
        Wait(desert.AudioClip.Length + 1);
        Assert.True(desert.Source.IsPlaying);
        Assert.Equal(desert.Volume, desert.Source.Volume);
    }

    [Fact]
    public void Muted_music_plays_on_in_silence_and_is_heard_from_there_when_switched_back_on()
    {
        SetPreference(PlayerPrefKey.MuteMusic, 1);
        Scenes.LoadNow("Scene_Desert");
        Wait(7);
        var source = Entry(AudioName.BGM_Desert).Source!;
        Assert.True(source.Mute);

        SetPreference(PlayerPrefKey.MuteMusic, 0);
        // More than 6 s on the clock after 7 s of silence shows that the music ran on while muted
        // and did not start over.
        Assert.True(source is { Mute: false, IsPlaying: true, Volume: > 0, Seconds: > 6 });
    }

    [Fact]
    public void Muting_effects_tells_listeners_silences_what_plays_and_starts_nothing_new()
    {
        int changes = 0;
        _audio.OnChangeSFX += () => changes++;
        _audio.PlaySFX(AudioName.Win);

        SetPreference(PlayerPrefKey.MuteSFX, 1);
        _audio.PlaySFX(AudioName.Lose);

        Assert.Equal(1, changes);
        Assert.True(Entry(AudioName.Win).Source!.Mute);
        // An entry gets its source when it is first played, so null means that Lose was not
        // started at all.
        Assert.Null(Entry(AudioName.Lose).Source);
    }

    [Fact]
    public void An_idle_source_is_cleared_away_and_made_again_when_needed()
    {
        _audio.PlaySFX(AudioName.TapButton);
        Wait(4.5f);
        _audio.PlaySFX(AudioName.Win);
        Wait(1);
        // At 5.5 s the tap's idle source is gone, while the one for Win, started a second earlier,
        // remains.
        Assert.Same(Entry(AudioName.Win).Source, Assert.Single(_audio.GameObject.GetAll<AudioSource>()));

        _audio.PlaySFX(AudioName.TapButton);
        Assert.True(Entry(AudioName.TapButton).Source!.IsPlaying);
    }

    [Theory]
    [InlineData(false, AudioName.Ram)]
    [InlineData(true, AudioName.Ghost)]
    public void A_callers_source_keeps_its_first_sound_unless_told_to_change(bool change, AudioName expected)
    {
        var source = new GameObject("Projectile").Add<AudioSource>();
        _audio.PlaySoundFromSource(AudioName.Ram, source, isChangeSound: false);
        _audio.PlaySoundFromSource(AudioName.Ghost, source, change);

        Assert.Same(Entry(expected).AudioClip, source.Clip);
        Assert.True(source is { IsPlaying: true, SpatialBlend: 1, RollOff: RollOff.Linear, MaxDistance: 50 });
    }

    /// <summary>
    /// Both routes must apply the entry's volume exactly once: 0.5 * 0.4 = 0.2 at the output.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_effect_is_heard_at_its_entrys_volume(bool fromCallersSource)
    {
        const float level = 0.5f;
        var entry = Entry(AudioName.Ram);
        entry.AudioClip = Steady(level);
        entry.Volume = 0.4f;

        if (fromCallersSource) _audio.PlaySoundFromSource(entry.AudioName, new GameObject("Ram").Add<AudioSource>(), false);
        else _audio.PlaySFX(entry.AudioName);

        Assert.Equal(level * entry.Volume, Hear(0.2f), 0.001f);
    }

    [Fact]
    public void Music_is_lowered_once_then_restored_and_a_fade_out_stops_it()
    {
        var menu = Entry(AudioName.BGM_Menu);
        _audio.PlayMusic(menu.AudioName);
        _audio.LowerVolume(menu.AudioName, 2);
        _audio.LowerVolume(menu.AudioName, 2);
        // A third of the volume, not a ninth: the second call must not lower music that is already
        // lowered.
        Assert.Equal(menu.Volume / 3, menu.Source!.Volume, 0.001f);
        Wait(2.1f);
        Assert.Equal(menu.Volume, menu.Source.Volume);

        _audio.FadeOut(menu.AudioName, 1);
        Wait(0.5f);
        // Half of a one-second fade leaves half the volume; the tolerance allows for the steps
        // between frames.
        Assert.Equal(menu.Volume / 2, menu.Source.Volume, 0.02f);
        Wait(0.6f);
        Assert.False(menu.Source.IsPlaying);
    }

    [Fact]
    public void A_name_without_an_entry_is_an_error_but_playing_no_sound_is_not()
    {
        _audio.PlaySFX(AudioName.NoSound);
        _audio.StopMusic(AudioName.NoSound);

        Assert.Equal(["Sound nameNoSoundnot found!"], _errors);
        // Clears the expected error, or the check in Dispose would fail this test.
        _errors.Clear();
    }

    /// <summary>
    /// Single throws if the name is missing from the database or entered twice.
    /// </summary>
    AudioData Entry(AudioName name) => _audio.database.Single(data => data.AudioName == name);

    void SetPreference(string key, int value)
    {
        Storage.Preferences.Set(key, value);
        // The manager learns of a changed preference only through these calls. Both run whichever
        // key was set.
        _audio.MuteMusic();
        _audio.MuteSfx();
    }

    /// <summary>
    /// Makes one second of mono sound in which every sample has the same value, so the output level
    /// can be compared with a plain product of volumes.
    /// </summary>
    static AudioClip Steady(float level)
    {
        short sample = (short)(level * short.MaxValue);
        var clip = new AudioClip(AudioClip.SampleRate, 1, () => [.. Enumerable.Repeat(sample, AudioClip.SampleRate)]);
        clip.Load();
        return clip;
    }

    /// <summary>Runs the game and the sound device side by side, and returns the left channel's last sample.</summary>
    float Hear(float seconds)
    {
        // The buffer holds a sixtieth of a second, the same span as one frame, so sound and game
        // advance together.
        var output = new Vector2[AudioClip.SampleRate / 60];
        for (int i = 0; i < seconds * 60; i++)
        {
            _host.RunFrame(1f / 60);
            _mixer.Mix(output);
        }
        return output[^1].X;
    }

    void Wait(float seconds)
    {
        // A part of a frame counts as a whole one: 0.51 s gives 30.6 and therefore runs 31 frames.
        for (int i = 0; i < seconds * 60; i++) _host.RunFrame(1f / 60);
    }
}
