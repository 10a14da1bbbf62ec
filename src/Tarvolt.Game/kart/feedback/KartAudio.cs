/*
 * Turns the kart's state into sound. OnCreate finds the kart and ties the boost and tire loops to
 * it; each OnFrame then revs the engine and updates the two loops. One-shots wait for a call to a
 * Play method and go through PlayOnce to a shared source. The mute flag comes from the stored
 * preferences, in OnCreate and again when the setting changes, and while it is set OnFrame leaves
 * the loops as they are.
 */
namespace Tarvolt.Game;

/// <summary>Makes a kart heard: its engine, boost and tire loops, and the one-shots that its events are wired to.</summary>
public sealed class KartAudio : Component
{
    /// <summary>
    /// Seconds kept free at the end of the clip when OnCreate picks a random place to start from.
    /// </summary>
    const float LoopEndMargin = 0.01f;

    public AudioSource? engineSnd;
    public float enginePitchChangeRate = 10f;
    public float engineMinPitch = 0.5f;
    public float engineMaxPitch = 1.5f;
    public float engineMinVolume = 0.5f;
    public float engineMaxVolume = 1f;

    /// <summary>Engine load added by each unit of boost reserve.</summary>
    public float boostReservePitchIncrease = 0.1f;

    /// <summary>In the air the load sinks by this much a second, down to <see cref="minAirPitch"/> of what it was.</summary>
    public float airPitchDecayRate = 0.1f;
    public float minAirPitch = 0.5f;

    public ConditionalSound boostSnd = new();
    public ConditionalSound tireSnd = new();
    public AudioClip? defaultTireSnd;

    public AudioSource? oneShotSource;
    public AudioClip? jumpSnd;
    public AudioClip? landSnd;
    public AudioClip? boostStartSnd;
    public AudioClip? boostFailSnd;
    public AudioClip? itemUseSnd;
    public AudioClip? itemHitSnd;
    public AudioClip[] collisionSnds = [];
    public float collisionVelocityVolumeScale = 0.1f;

    Kart? _theKart;
    float _airPitchFactor = 1f;
    bool _isMuteSfx;

    /// <summary>Follows the player's sound-effects setting.</summary>
    public void CheckEngineSFX()
    {
        // With nothing stored the flag keeps its value, which starts as false, so the sources are
        // unmuted.
        if (Storage.Preferences.Has(PlayerPrefKey.MuteSFX)) _isMuteSfx = Storage.Preferences.GetInt(PlayerPrefKey.MuteSFX) == 1;
        foreach (var source in (ReadOnlySpan<AudioSource?>)[engineSnd, oneShotSource, boostSnd.snd, tireSnd.snd])
            source?.Mute = _isMuteSfx;
    }

    /// <summary>
    /// Touches the source but not the flag, so the next CheckEngineSFX overwrites it.
    /// </summary>
    public void MuteEngineSfx() => engineSnd?.Mute = true;

    public void PlayJumpSnd() => PlayOnce(jumpSnd);

    public void PlayLandSnd() => PlayOnce(landSnd);

    public void PlayBoostStartSnd() => PlayOnce(boostStartSnd);

    public void PlayBoostFailSnd() => PlayOnce(boostFailSnd);

    public void PlayItemUseSnd() => PlayOnce(itemUseSnd);

    public void PlayItemHitSnd() => PlayOnce(itemHitSnd);

    /// <summary>
    /// Only the length of the velocity counts; the position does not change the sound.
    /// </summary>
    public void PlayCollisionSnd(Vector3 pos, Vector3 vel) => PlayCollisionSnd(vel.Length());

    public void PlayCollisionSnd(float speed)
    {
        if (collisionSnds.Length == 0) return;
        // At the default scale of 0.1, a hit at speed 4 plays at volume 0.4, and from speed 10
        // upwards at 1.
        PlayOnce(collisionSnds[DecorRng.Below(collisionSnds.Length)], Scalar.Clamp01(collisionVelocityVolumeScale * speed));
    }

    protected override void OnCreate()
    {
        _theKart = Get<Kart>();
        boostSnd.condition = () => _theKart?.boostReserve > 0f;
        tireSnd.condition = () => _theKart?.IsWheelSliding() ?? false;

        // Six engines in phase would sound like one loud one.
        if (engineSnd?.Clip is { } clip) engineSnd.Seek(DecorRng.Range(0f, MathF.Max(0f, clip.Length - LoopEndMargin)));
        CheckEngineSFX();
    }

    /// <summary>
    /// If no manager exists at this moment nothing is subscribed, and the setting read in OnCreate
    /// stands until CheckEngineSFX is called.
    /// </summary>
    protected override void OnStart() => AudioManager.Existing?.OnChangeSFX += CheckEngineSFX;

    protected override void OnDestroy() => AudioManager.Existing?.OnChangeSFX -= CheckEngineSFX;

    protected override void OnFrame()
    {
        if (_isMuteSfx || !_theKart.Exists()) return;
        RevEngine(_theKart);
        boostSnd.Update();
        // Set before the update, so that a loop starting in this frame starts with this clip.
        tireSnd.snd?.Clip = _theKart.GetWheelSurface(onlySliding: true)?.tireSnd ?? defaultTireSnd;
        tireSnd.Update();
    }

    void RevEngine(Kart kart)
    {
        // At the defaults, one second in the air takes the factor from 1 to 0.9, and five seconds
        // take it to the floor of 0.5. Landing restores it at once.
        _airPitchFactor = kart.grounded ? 1f : MathF.Max(minAirPitch, _airPitchFactor - Time.Delta * airPitchDecayRate);
        if (!engineSnd.Exists()) return;

        // The absolute value makes reversing rev the engine too, and a top speed of zero must not
        // be divided by.
        float pace = kart.maxSpeed > 0f ? MathF.Abs(kart.localVel.Z) / kart.maxSpeed : 0f;
        // At the defaults, half of top speed on the ground with 2 units of reserve gives 0.5 + 0.2
        // = 0.7. The reserve can carry the load past 1.
        float load = kart.burnout ? 1f : pace * _airPitchFactor + kart.boostReserve * boostReservePitchIncrease;
        float pitch = Scalar.Blend(engineMinPitch, engineMaxPitch, load);
        // The pitch eases from its current value towards the target, while the volume below
        // follows the load at once.
        engineSnd.Pitch = Scalar.Blend(engineSnd.Pitch, pitch, Time.Delta * enginePitchChangeRate);
        engineSnd.Volume = Scalar.Blend(engineMinVolume, engineMaxVolume, load);
    }

    void PlayOnce(AudioClip? clip, float volume = 1f)
    {
        if (clip is not null) oneShotSource?.PlayOneShot(clip, volume);
    }
}
