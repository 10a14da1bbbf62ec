using System.Runtime.InteropServices;

namespace Tarvolt.Engine;

/// <summary>
/// Turns what is playing into stereo samples. The game's thread hands it the voices once a frame and the sound device's
/// thread calls <see cref="Mix"/>, so sound goes on through a long frame. Nothing flows back into the game.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>How many sounds are heard at once. The rest play on unheard, by priority and then by loudness.</summary>
    public const int MaxVoices = 32;

    const float Inaudible = 0.001f;

    // Twice as many as voices, so that each has room to fade out while its successor starts.
    readonly MixerChannel[] _channels = [.. Enumerable.Range(0, 2 * MaxVoices).Select(_ => new MixerChannel())];
    readonly List<Voice> _heard = [];
    readonly List<(long VoiceId, StreamFeed Feed)> _feedsToJoin = [];
    readonly List<long> _starting = [];
    readonly ClipLoader _loader = new();
    readonly Limiter _limiter = new();
    readonly Lock _gate = new();

    /// <summary>
    /// Has the sound effects that the scene can play made in the background, so that they are ready when first played, and
    /// lets go of the others.
    /// </summary>
    public void Expect(IEnumerable<AudioClip> clips) => _loader.Expect(clips);

    /// <summary>How many times a streamed clip was wanted faster than it was made, which is heard as a gap.</summary>
    public int Shortfalls { get; private set; }

    /// <summary>Fills the buffer with the next stereo frames (X left, Y right), always within -1..1.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var channel in _channels)
            {
                if (channel.AddTo(output)) Shortfalls++;
            }
        }
        _limiter.Process(output);
    }

    internal void Submit(ReadOnlySpan<Voice> voices)
    {
        ChooseHeard(voices);
        lock (_gate)
        {
            foreach (var channel in _channels)
            {
                if (channel.VoiceId != 0) FollowOrRelease(channel);
            }
            _starting.Clear();
            foreach (var voice in _heard) Start(voice);
            LetGoOfUnwantedFeeds();
        }
    }

    void ChooseHeard(ReadOnlySpan<Voice> voices)
    {
        _heard.Clear();
        foreach (var voice in voices)
        {
            if (voice.Loudness > Inaudible) _heard.Add(voice);
        }
        if (_heard.Count <= MaxVoices) return;

        CollectionsMarshal.AsSpan(_heard).Sort(
            static (a, b) => a.Priority != b.Priority ? a.Priority - b.Priority : b.Loudness.CompareTo(a.Loudness));
        CollectionsMarshal.SetCount(_heard, MaxVoices);
    }

    void FollowOrRelease(MixerChannel channel)
    {
        for (int i = 0; i < _heard.Count; i++)
        {
            if (_heard[i].Id != channel.VoiceId) continue;
            channel.Follow(_heard[i]);
            _heard.RemoveAt(i);
            return;
        }
        channel.Release();
    }

    void Start(in Voice voice)
    {
        if (voice.Clip.IsStreamed)
        {
            StartStreamed(voice);
            return;
        }

        _loader.LoadNow(voice.Clip);
        if (voice.Clip.Samples is { } samples && FreeChannel() is { } channel) channel.Start(voice, samples);
    }

    // The feed is asked for where the voice is, and joined once it is ready.
    void StartStreamed(in Voice voice)
    {
        _starting.Add(voice.Id);
        int waiting = FeedToJoin(voice.Id);
        if (waiting < 0)
        {
            int frame = Math.Min((int)(voice.Seconds * AudioClip.SampleRate), voice.Clip.Frames - 1);
            _feedsToJoin.Add((voice.Id, new StreamFeed(voice.Clip, frame)));
            return;
        }

        var feed = _feedsToJoin[waiting].Feed;
        if (!feed.IsReady || FreeChannel() is not { } channel) return;
        channel.Start(voice, feed);
        _feedsToJoin.RemoveAt(waiting);
    }

    int FeedToJoin(long voiceId)
    {
        for (int i = 0; i < _feedsToJoin.Count; i++)
        {
            if (_feedsToJoin[i].VoiceId == voiceId) return i;
        }
        return -1;
    }

    void LetGoOfUnwantedFeeds()
    {
        for (int i = _feedsToJoin.Count - 1; i >= 0; i--)
        {
            var (voiceId, feed) = _feedsToJoin[i];
            if (_starting.Contains(voiceId) && !feed.IsClosed) continue;
            feed.Close();
            _feedsToJoin.RemoveAt(i);
        }
    }

    MixerChannel? FreeChannel()
    {
        foreach (var channel in _channels)
        {
            if (channel.IsFree) return channel;
        }
        return null;
    }
}
