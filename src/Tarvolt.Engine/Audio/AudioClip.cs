namespace Tarvolt.Engine;

/// <summary>
/// A sound whose length is known at once and whose samples are made only when something will hear them: all of them
/// before it first plays, or, for music, a few seconds ahead of where it is heard.
/// </summary>
public sealed class AudioClip : Asset
{
    /// <summary>Frames a second, of every clip and of the mixer's output.</summary>
    public const int SampleRate = 32000;

    readonly Func<short[]>? _render;
    readonly Func<int, SampleStream>? _open;
    readonly Lock _rendering = new();
    volatile short[]? _samples;

    /// <param name="render">Makes <c>frames * channels</c> interleaved samples. Runs on a background thread.</param>
    public AudioClip(int frames, int channels, Func<short[]> render) : this(frames, channels)
    {
        _render = render;
    }

    /// <summary>A stereo clip that is made as it plays.</summary>
    /// <param name="open">Starts making it from a frame. Runs on a background thread, and may take a while.</param>
    public AudioClip(int frames, Func<int, SampleStream> open) : this(frames, 2)
    {
        _open = open;
    }

    AudioClip(int frames, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        Frames = frames;
        Channels = channels;
    }

    public int Frames { get; }
    public int Channels { get; }

    /// <summary>Seconds, at normal pitch.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Made as it plays, so never held whole.</summary>
    public bool IsStreamed => _open != null;

    /// <summary>The samples, or null while they have not been made.</summary>
    public short[]? Samples => _samples;

    /// <summary>Returns the samples, making them on this thread if need be.</summary>
    public short[] Load()
    {
        if (_render is null) throw new InvalidOperationException($"{Name} is made as it plays, and never whole.");
        lock (_rendering) return _samples ??= _render();
    }

    /// <summary>Starts making a streamed clip from this frame on, on this thread.</summary>
    public SampleStream Open(int frame)
    {
        if (_open is null) throw new InvalidOperationException($"{Name} is made whole, and is not streamed.");
        ArgumentOutOfRangeException.ThrowIfNegative(frame);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(frame, Frames);
        return _open(frame);
    }

    internal void Unload() => _samples = null;
}
