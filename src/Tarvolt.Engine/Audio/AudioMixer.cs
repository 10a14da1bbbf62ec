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
    readonly ClipLoader _loader = new();
    readonly Limiter _limiter = new();
    readonly Lock _gate = new();

    /// <summary>
    /// Has the sound effects that the scene can play made in the background, so that they are ready when first played, and
    /// lets go of the others.
    /// </summary>
    public void Expect(IEnumerable<AudioClip> clips) => _loader.Expect(clips);

    /// <summary>Fills the buffer with the next stereo frames (X left, Y right), always within -1..1.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var channel in _channels) channel.AddTo(output);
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
            foreach (var voice in _heard) Start(voice);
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
        _loader.LoadNow(voice.Clip);
        if (voice.Clip.Samples is not { } samples) return;

        foreach (var channel in _channels)
        {
            if (!channel.IsFree) continue;
            channel.Start(voice, samples);
            return;
        }
    }
}
