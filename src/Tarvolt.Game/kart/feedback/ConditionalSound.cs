namespace Tarvolt.Game;

/// <summary>A looping sound that fades in while a condition holds, and out again when it does not.</summary>
public sealed class ConditionalSound : IOwnedData
{
    public Func<bool> condition = static () => false;
    public AudioSource? snd;
    public float maxVolume = 1f;

    /// <summary>The level is raised to this power, since the ear does not hear a straight fade as even.</summary>
    public float volumePower = 2f;

    // All rates are per second.
    public float onRate = 1f;
    public float offRate = 1f;
    public float onPitch = 1f;
    public float offPitch = 1f;
    public float onPitchRate = 1f;
    public float offPitchRate = 1f;

    float _volume;
    float _pitch = 1f;

    public void Update()
    {
        if (!snd.Exists()) return;

        bool on = condition();
        _volume = Scalar.Clamp(_volume + (on ? onRate : -offRate) * Time.Delta, 0f, maxVolume);
        float bend = (on ? onPitchRate : -offPitchRate) * Scalar.Sign(onPitch - offPitch) * Time.Delta;
        _pitch = Scalar.Clamp(_pitch + bend, MathF.Min(onPitch, offPitch), MathF.Max(onPitch, offPitch));
        snd.Volume = MathF.Pow(_volume, volumePower);
        snd.Pitch = _pitch;

        if (_volume > 0f && !snd.IsPlaying) snd.Play();
        else if (_volume == 0f && snd.IsPlaying) snd.Stop();
    }
}
