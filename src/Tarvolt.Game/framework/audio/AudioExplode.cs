namespace Tarvolt.Game;

/// <summary>Gives a hit effect its sound, played from where the effect is.</summary>
public sealed class AudioExplode : Component
{
    public AudioName hitSoundName = AudioName.NoSound;

    AudioSource? _audioSource;

    public void OnPlaySoundFx() => AudioManager.Existing?.PlaySoundFromSource(hitSoundName, _audioSource, isChangeSound: false);

    protected override void OnCreate() => _audioSource = Get<AudioSource>();
}
