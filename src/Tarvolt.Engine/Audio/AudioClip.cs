namespace Tarvolt.Engine;

/// <summary>A sound whose length is known at once and whose samples are made only when something will hear them.</summary>
public sealed class AudioClip : Asset
{
    /// <summary>Frames a second, of every clip and of the mixer's output.</summary>
    public const int SampleRate = 32000;

    readonly Func<short[]> _render;
    readonly Lock _rendering = new();
    volatile short[]? _samples;

    /// <param name="render">Makes <c>frames * channels</c> interleaved samples. Runs on a background thread.</param>
    public AudioClip(int frames, int channels, Func<short[]> render)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        Frames = frames;
        Channels = channels;
        _render = render;
    }

    public int Frames { get; }
    public int Channels { get; }

    /// <summary>Seconds, at normal pitch.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The samples, or null while they have not been made.</summary>
    public short[]? Samples => _samples;

    /// <summary>Returns the samples, making them on this thread if need be.</summary>
    public short[] Load()
    {
        lock (_rendering) return _samples ??= _render();
    }

    internal void Unload() => _samples = null;
}
