namespace Tarvolt.Game;

/// <summary>Binds an <see cref="Game.AudioName"/> to its clip and to how it is played.</summary>
public sealed class AudioData
{
    public AudioName AudioName;
    public AudioType Type;
    public required AudioClip AudioClip;
    public float Volume = 1;
    public int Priority = 128;

    /// <summary>Only applies when the sound is played from a source of the caller's.</summary>
    public float SpatialBlend;

    public bool IsLooping;
    public bool PlayOnAwake;

    /// <summary>Null until the sound is first played, and again once its idle source has been cleared away.</summary>
    public AudioSource? Source { get => field.OrNull(); set; }
}
