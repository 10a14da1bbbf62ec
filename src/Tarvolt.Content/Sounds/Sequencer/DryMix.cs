using System.Runtime.CompilerServices;

namespace Tarvolt.Content;

/// <summary>
/// A song's notes added up, before the room and the master level, made in order from any frame on. Frames are counted
/// from the start of the loop that it starts in and go on through the loop's end, so the tails of the last notes run into
/// the start of the next time round, and the first time round starts with them too, as if the loop had played before.
/// A note is made and added whole when its start comes; only the frames that notes still sound in are held.
/// </summary>
sealed class DryMix
{
    /// <summary>The most frames that one call makes.</summary>
    public const int BlockFrames = 4096;

    readonly Score _score;
    readonly short[] _window;
    readonly int _windowFrames;
    readonly float[] _sound;
    readonly Dictionary<NoteSound, (float[] Sound, float Gain)> _kept = [];
    readonly bool _keeps;
    long _first;
    long _loopStart;
    int _cue;

    /// <param name="first">Where to start, which may be before the loop's start, in the end of the time round before.</param>
    /// <param name="keeps">Keeps the sounds played most often once made, which saves work over a long run.</param>
    public DryMix(Score score, long first, bool keeps)
    {
        _score = score;
        _keeps = keeps;
        _windowFrames = BlockFrames + score.Reach;
        _window = new short[2 * _windowFrames];
        _sound = new float[score.LongestSound];
        _first = first;

        // From the first note still heard at the start.
        long earliest = first - score.Reach;
        _loopStart = Math.DivRem(earliest, score.Frames, out long within) * (long)score.Frames;
        if (within < 0) _loopStart -= score.Frames;
        _cue = Array.FindIndex(score.Cues, cue => _loopStart + cue.Frame >= earliest);
        if (_cue < 0) NextLoop();
    }

    /// <summary>Fills the span with the next frames, two samples to each, at most <see cref="BlockFrames"/> of them.</summary>
    public void Next(Span<short> frames)
    {
        long end = _first + frames.Length / 2;
        while (_loopStart + _score.Cues[_cue].Frame < end) AddNextCue();

        int at = 2 * WindowIndex(_first);
        int run = Math.Min(frames.Length, _window.Length - at);
        _window.AsSpan(at, run).CopyTo(frames);
        _window.AsSpan(0, frames.Length - run).CopyTo(frames[run..]);
        _window.AsSpan(at, run).Clear();
        _window.AsSpan(0, frames.Length - run).Clear();
        _first = end;
    }

    void AddNextCue()
    {
        var cue = _score.Cues[_cue];
        var (samples, gain) = SoundOf(cue.Sound);
        var sound = samples.AsSpan(0, cue.Sound.Frames);
        var landings = new Landings(cue.Sound.Instrument, cue.Bar, gain * cue.Accent);
        while (landings.MoveNext(out float bar, out float level, out float pan, out int rightDelay))
        {
            long frame = _loopStart + _score.FrameOf(bar);
            Add(sound, frame, 0, level * MathF.Sqrt(1 - pan));
            Add(sound, frame + rightDelay, 1, level * MathF.Sqrt(1 + pan));
        }

        if (++_cue == _score.Cues.Length) NextLoop();
    }

    (float[] Sound, float Gain) SoundOf(NoteSound note)
    {
        if (_kept.TryGetValue(note, out var kept)) return kept;
        bool isKept = _keeps && _score.Kept.Contains(note);
        float[] sound = isKept ? new float[note.Frames] : _sound;
        float gain = note.Make(sound.AsSpan(0, note.Frames));
        if (isKept) _kept[note] = (sound, gain);
        return (sound, gain);
    }

    void NextLoop()
    {
        _cue = 0;
        _loopStart += _score.Frames;
    }

    // Only from the first frame not yet made: what came before has gone, or was never wanted.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Add(ReadOnlySpan<float> sound, long start, int channel, float gain)
    {
        for (long frame = Math.Max(start, _first); frame < start + sound.Length;)
        {
            int at = WindowIndex(frame);
            int run = (int)Math.Min(start + sound.Length - frame, _windowFrames - at);
            int index = 2 * at + channel;
            foreach (float sample in sound.Slice((int)(frame - start), run))
            {
                _window[index] += (short)(sample * gain);
                index += 2;
            }
            frame += run;
        }
    }

    int WindowIndex(long frame)
    {
        long index = frame % _windowFrames;
        return (int)(index < 0 ? index + _windowFrames : index);
    }
}
