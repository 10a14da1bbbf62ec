using System.Buffers;

namespace Tarvolt.Content;

/// <summary>A sound effect: its layers, and how loud they come out together, in decibels below full scale.</summary>
sealed record Sound(float Decibels, params Layer[] Layers)
{
    /// <summary>The length of every loop. Its layers are held for this long, and whole hertz keep its seam in phase.</summary>
    public const float LoopSeconds = 2;

    const float SeamSeconds = 0.05f;
    const float RoomLevel = 0.22f;

    public float RoomSeconds { get; init; }
    public bool Loops { get; init; }

    int Frames => Synthesiser.Frames(Loops ? LoopSeconds : Layers.Max(layer => layer.End) + RoomSeconds / 2);

    public static Sound Loop(float decibels, params Layer[] layers) =>
        new(decibels, [.. layers.Select(layer => layer.Held())]) { Loops = true };

    /// <summary>Adds a tail of reverberation.</summary>
    public Sound InRoom(float seconds) => this with { RoomSeconds = seconds };

    public AudioClip ToClip() => new(Frames, 1, Render);

    short[] Render()
    {
        int seam = Synthesiser.Frames(SeamSeconds);
        float[] rented = ArrayPool<float>.Shared.Rent(Frames + 2 * seam);
        Array.Clear(rented);
        var samples = Loops ? RenderLoop(rented, seam) : RenderOnce(rented.AsSpan(0, Frames));

        float gain = Loudness.GainFor(samples, Decibels) * short.MaxValue;
        short[] result = new short[samples.Length];
        for (int i = 0; i < result.Length; i++) result[i] = (short)(samples[i] * gain);
        ArrayPool<float>.Shared.Return(rented);
        return result;
    }

    Span<float> RenderOnce(Span<float> samples)
    {
        Synthesiser.Render(Layers, samples);
        if (RoomSeconds == 0) return samples;

        var room = new Reverb(RoomSeconds);
        float fadeFrames = Synthesiser.Frames(RoomSeconds / 2);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += room.Next(samples[i]).X * RoomLevel * MathF.Min((samples.Length - i) / fadeFrames, 1);
        }
        return samples;
    }

    // Skips the attack, plays on past the end, and blends that overhang into the beginning.
    Span<float> RenderLoop(Span<float> buffer, int seam)
    {
        Synthesiser.Render(Layers, buffer, heldSeconds: LoopSeconds + 2 * SeamSeconds);
        var loop = buffer.Slice(seam, Frames);
        var overhang = buffer.Slice(seam + loop.Length, seam);
        for (int i = 0; i < seam; i++) loop[i] = float.Lerp(overhang[i], loop[i], (float)i / seam);
        return loop;
    }
}
