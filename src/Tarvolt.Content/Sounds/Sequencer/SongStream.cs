using System.Runtime.CompilerServices;

namespace Tarvolt.Content;

/// <summary>
/// A song as it plays: its notes in a room, brought to the level of the other pieces, with the peaks rounded off. Each time
/// round the loop is the same: the room hears the loop's ending first, so that its tail is already there when the loop
/// comes round.
/// </summary>
sealed class SongStream : SampleStream
{
    const float Decibels = -17;
    const float RoomLevel = 0.1f;

    // Started later than the loop's start, the room hears this many of its lengths of what came before, by which time
    // anything earlier has died away below the last bit of a sample.
    const int RoomsWarming = 4;

    const int MeasuredParts = 4;

    readonly Score _score;
    readonly float _gain;
    readonly DryMix _dry;
    readonly int _roomFrames;
    readonly long _roomFrom;
    Reverb _room;
    Reverb? _nextRoom;
    long _frame;

    /// <param name="gain">The piece's level, from <see cref="MeasureGain"/>.</param>
    public SongStream(Score score, float gain, int first)
    {
        _score = score;
        _gain = gain;
        _roomFrames = Synthesiser.Frames(score.Song.RoomSeconds);
        _roomFrom = Math.Max(first - RoomsWarming * (long)_roomFrames, -_roomFrames);
        _room = new Reverb(score.Song.RoomSeconds);
        _frame = _roomFrom;
        _dry = new DryMix(score, _roomFrom, keeps: true);

        Span<short> unheard = stackalloc short[2 * DryMix.BlockFrames];
        while (_frame < first) Read(unheard[..(2 * (int)Math.Min(first - _frame, DryMix.BlockFrames))]);
    }

    /// <summary>
    /// The gain that brings the whole piece, before its room, to the level of the others. It makes every note, and keeps
    /// none of the sum. The parts are measured side by side, so that the piece is not long in starting the first time.
    /// </summary>
    public static float MeasureGain(Score score)
    {
        int partFrames = (score.Frames + MeasuredParts - 1) / MeasuredParts;
        double[] energies = new double[MeasuredParts];
        Parallel.For(0, MeasuredParts, part =>
            energies[part] = EnergyOf(score, part * partFrames, Math.Min((part + 1) * partFrames, score.Frames)));

        // Sums of whole numbers, well within a double's exact range, so the order they are added in makes no difference.
        return Loudness.FromDecibels(Decibels) / (float)Math.Sqrt(energies.Sum() / (2 * score.Frames));
    }

    static double EnergyOf(Score score, int first, int end)
    {
        var dry = new DryMix(score, first, keeps: false);
        short[] block = new short[2 * DryMix.BlockFrames];
        double energy = 0;
        for (int frame = first; frame < end; frame += DryMix.BlockFrames)
        {
            var frames = block.AsSpan(0, 2 * Math.Min(end - frame, DryMix.BlockFrames));
            dry.Next(frames);
            foreach (short sample in frames) energy += sample * sample;
        }
        return energy;
    }

    public override void Read(Span<short> samples)
    {
        for (int start = 0; start < samples.Length; start += 2 * DryMix.BlockFrames)
        {
            var block = samples.Slice(start, Math.Min(samples.Length - start, 2 * DryMix.BlockFrames));
            _dry.Next(block);
            Master(block);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Master(Span<short> samples)
    {
        for (int i = 0; i < samples.Length; i += 2, _frame++)
        {
            TurnRoom();
            var dry = new Vector2(samples[i], samples[i + 1]);
            float heard = (dry.X + dry.Y) / 2;
            _nextRoom?.Next(heard);
            var mixed = (dry + _room.Next(heard) * RoomLevel) * _gain;
            samples[i] = RoundOff(mixed.X);
            samples[i + 1] = RoundOff(mixed.Y);
        }
    }

    // A fresh room starts hearing the loop's ending, and takes over when the loop comes round.
    void TurnRoom()
    {
        long within = _frame % _score.Frames;
        if (within < 0) within += _score.Frames;
        if (within == _score.Frames - _roomFrames && _frame != _roomFrom) _nextRoom = new Reverb(_score.Song.RoomSeconds);
        if (within == 0 && _nextRoom is { } warmed) (_room, _nextRoom) = (warmed, null);
    }

    static short RoundOff(float sample) => (short)(MathF.Tanh(sample) * Loudness.HighestPeak * short.MaxValue);
}
