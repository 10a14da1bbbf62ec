namespace Tarvolt.Engine;

/// <summary>
/// A streamed clip made a few seconds ahead of where it is heard, on a thread of its own, so that neither a long frame nor
/// a busy one keeps the sound device waiting. The mixer reads what has been made and hands back what it has played.
/// </summary>
sealed class StreamFeed
{
    const int BlockFrames = 4096;

    // About four seconds, more than the longest frame behind the loading cover. A power of two, to find a frame cheaply.
    const int CapacityFrames = 32 * BlockFrames;
    const int Mask = CapacityFrames - 1;

    // A second is made within a few hundredths of one, and is enough to start on while the rest follows.
    const int ReadyFrames = AudioClip.SampleRate;

    // Never joined closer than this to the last frame made, so that a voice that ran on while its feed was being readied
    // is heard at once, if a little behind, rather than after a gap.
    const int JoinedAhead = ReadyFrames / 2;

    // The mixer stopped reading without letting go, as when the run ended between two of its fills.
    static readonly TimeSpan Forgotten = TimeSpan.FromSeconds(10);

    readonly AudioClip _clip;
    readonly ManualResetEventSlim _roomToFill = new();
    short[] _ring = [];
    long _made;
    long _played;
    volatile bool _isClosed;

    /// <summary>Starts making the clip from this frame, at once, on a new thread.</summary>
    public StreamFeed(AudioClip clip, int firstFrame)
    {
        _clip = clip;
        FirstFrame = firstFrame;
        new Thread(Fill) { Name = "Music", IsBackground = true }.Start();
    }

    /// <summary>The clip's frame that was made first.</summary>
    public int FirstFrame { get; }

    /// <summary>Frames made since the first, of which those from the last one handed back on can be read.</summary>
    public long Made => Volatile.Read(ref _made);

    public bool IsReady => Made >= ReadyFrames;

    /// <summary>Its thread has stopped, and nothing more will be made.</summary>
    public bool IsClosed => _isClosed;

    /// <summary>Where to join, given the frames since the first that the voice has played: as far as has been made.</summary>
    public double JoinAt(double since) => Math.Min(since, Made - JoinedAhead);

    /// <summary>The frame this many after the first, from -1 to 1. It must be among those made and not handed back.</summary>
    public Vector2 At(long frame)
    {
        int left = 2 * (int)(frame & Mask);
        return new Vector2(_ring[left], _ring[left + 1]) * (1f / short.MaxValue);
    }

    /// <summary>Lets the frames before this one be made over.</summary>
    public void HandBack(long frame)
    {
        Volatile.Write(ref _played, frame);
        if (HasRoom(Made, frame)) _roomToFill.Set();
    }

    public void Close()
    {
        _isClosed = true;
        _roomToFill.Set();
    }

    static bool HasRoom(long made, long played) => made - played <= CapacityFrames - BlockFrames;

    void Fill()
    {
        var stream = _clip.Open(FirstFrame);
        if (!_isClosed) _ring = new short[2 * CapacityFrames];
        while (!_isClosed)
        {
            // Cleared before looking, so that a frame handed back meanwhile is not missed.
            _roomToFill.Reset();
            long made = _made;
            if (HasRoom(made, Volatile.Read(ref _played)))
            {
                stream.Read(_ring.AsSpan(2 * (int)(made & Mask), 2 * BlockFrames));
                Volatile.Write(ref _made, made + BlockFrames);
            }
            else if (!_roomToFill.Wait(Forgotten))
            {
                break;
            }
        }
        _isClosed = true;
    }
}
