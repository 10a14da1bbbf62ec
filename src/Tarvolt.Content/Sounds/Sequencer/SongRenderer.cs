using System.Buffers;
using System.Runtime.CompilerServices;

namespace Tarvolt.Content;

/// <summary>
/// Makes a song's stereo samples. Each distinct note is synthesised once and stamped wherever it is played, straight into the
/// result, which is quick and needs no second buffer. Tails wrap round to the beginning, so the loop has no seam.
/// </summary>
sealed class SongRenderer(Song song)
{
    // Notes are summed at a fraction of full scale, to leave room for all that sound at once.
    const float SumScale = short.MaxValue / 4f;

    const float Decibels = -17;
    const float RoomLevel = 0.1f;
    const float NoteGate = 0.92f;
    const float EchoBars = 3 / 16f;
    const float FaintestEcho = 0.05f;
    const float EchoPan = 0.7f;
    const int WidthFrames = 400;

    readonly short[] _samples = new short[2 * song.Frames];

    public short[] Render()
    {
        foreach (var alike in song.Notes().GroupBy(note => (note.Instrument, note.Key, note.Bars)))
        {
            Play(alike.Key.Instrument, alike.Key.Key, alike.Key.Bars * song.BarSeconds * NoteGate, alike);
        }
        Master();
        return _samples;
    }

    void Play(Instrument instrument, int? key, float heldSeconds, IEnumerable<Note> notes)
    {
        int frames = Synthesiser.Frames(instrument.RingSeconds(heldSeconds));
        float[] rented = ArrayPool<float>.Shared.Rent(frames);
        var sound = rented.AsSpan(0, frames);
        sound.Clear();
        Synthesiser.Render(instrument.Layers, sound, key is { } pitched ? Pitch.Hertz(pitched) : 1, heldSeconds);

        float gain = Loudness.GainFor(sound, instrument.Decibels) * SumScale;
        int width = instrument.IsWide ? WidthFrames : 0;
        foreach (var note in notes)
        {
            Stamp(sound, note.Bar, gain * note.Accent, instrument.Pan, width);
            float echo = instrument.Echo;
            for (int i = 1; echo > FaintestEcho; i++, echo *= instrument.Echo)
            {
                Stamp(sound, note.Bar + i * EchoBars, gain * note.Accent * echo, i % 2 == 0 ? EchoPan : -EchoPan, 0);
            }
        }
        ArrayPool<float>.Shared.Return(rented);
    }

    void Stamp(ReadOnlySpan<float> sound, float bar, float gain, float pan, int rightDelay)
    {
        int frame = Synthesiser.Frames(bar * song.BarSeconds);
        AddToChannel(sound, 2 * frame, gain * MathF.Sqrt(1 - pan));
        AddToChannel(sound, 2 * (frame + rightDelay) + 1, gain * MathF.Sqrt(1 + pan));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddToChannel(ReadOnlySpan<float> sound, int index, float gain)
    {
        foreach (float sample in sound)
        {
            if (index >= _samples.Length) index -= _samples.Length;
            _samples[index] += (short)(sample * gain);
            index += 2;
        }
    }

    // Adds the room, brings the piece to the level of the others and rounds off its peaks.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Master()
    {
        double energy = 0;
        foreach (short sample in _samples) energy += sample * sample;
        float gain = Loudness.FromDecibels(Decibels) / (float)Math.Sqrt(energy / _samples.Length);

        // The room hears the ending first, so that its tail is already there when the loop comes round.
        var room = new Reverb(song.RoomSeconds);
        for (int i = _samples.Length - 2 * Synthesiser.Frames(song.RoomSeconds); i < _samples.Length; i += 2)
        {
            room.Next((_samples[i] + _samples[i + 1]) / 2f);
        }

        for (int i = 0; i < _samples.Length; i += 2)
        {
            var dry = new Vector2(_samples[i], _samples[i + 1]);
            var mixed = (dry + room.Next((dry.X + dry.Y) / 2) * RoomLevel) * gain;
            _samples[i] = RoundOff(mixed.X);
            _samples[i + 1] = RoundOff(mixed.Y);
        }
    }

    static short RoundOff(float sample) => (short)(MathF.Tanh(sample) * Loudness.HighestPeak * short.MaxValue);
}
