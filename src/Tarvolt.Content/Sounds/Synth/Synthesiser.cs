/*
 * Adds each strike of each layer into the caller's buffer, which must already hold silence or the
 * sound to add to. Render cuts out the stretch that a strike covers, and Strike fills it, running
 * one oscillator and filter sample by sample while level, pitch and cut-off are worked out once a
 * block. Nothing is kept between calls.
 */
using System.Runtime.CompilerServices;

namespace Tarvolt.Content;

/// <summary>Turns layers into mono samples. The same layers always give the same samples.</summary>
static class Synthesiser
{
    const int Rate = AudioClip.SampleRate;

    // Envelopes, slides and sweeps are worked out once in this many samples.
    const int ControlPeriod = 16;

    // Takes a layer 45 dB down over its seconds.
    const float DecayRate = 5.2f;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Adds the layers to the output, with their frequencies multiplied by <paramref name="pitch"/>.</summary>
    /// <param name="heldSeconds">How long held layers last, in place of their own seconds.</param>
    public static void Render(Layer[] layers, Span<float> output, float pitch = 1, float? heldSeconds = null)
    {
        // One generator serves the strikes in turn, so adding or reordering noisy layers changes
        // the noise of those after them.
        var random = new Random(layers.Length);
        foreach (var layer in layers)
        {
            float seconds = layer.Sustain > 0 ? heldSeconds ?? layer.Seconds : layer.Seconds;
            foreach (var strike in layer.Strikes)
            {
                // A strike that starts past the end gets an empty span instead of a failed slice.
                var rest = output[Math.Min(Frames(layer.Start + strike.Delay), output.Length)..];
                var span = rest[..Math.Min(Frames(seconds + layer.ReleaseSeconds), rest.Length)];
                Strike(layer.Gain(strike.Level), layer.Frequency * strike.Pitch * pitch, seconds, span, random);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Strike(Layer layer, float hertz, float seconds, Span<float> output, Random random)
    {
        var oscillator = new Oscillator(layer.Wave, layer.Modulator.Ratio, random);
        var filter = layer.Filter is { } sweep ? new Filter(sweep) : default;
        float level = 0;
        for (int start = 0; start < output.Length; start += ControlPeriod)
        {
            // The time at the block's end: the level ramps in a straight line towards its value
            // there, since a jump every block would be heard.
            float time = (float)(start + ControlPeriod) / Rate;
            // Without sustain, e^-5.2, about 0.0055, is left after the layer's own seconds, which
            // set the pace even when heldSeconds is longer.
            float decay = layer.Sustain + (1 - layer.Sustain) * MathF.Exp(-DecayRate * time / layer.Seconds);
            float levelStep = (LevelAt(layer, time, seconds) * decay - level) / ControlPeriod;
            // Half a cycle a sample is the highest frequency that samples can hold.
            float step = MathF.Min(hertz * PitchAt(layer, time) / Rate, 0.5f);
            if (layer.Filter != null) filter.Tune(MathF.Min(time / layer.Seconds, 1));

            foreach (ref float sum in output.Slice(start, Math.Min(ControlPeriod, output.Length - start)))
            {
                float sample = oscillator.Next(step, layer.Modulator.Index * decay);
                if (layer.Filter != null) sample = filter.Process(sample);
                // Driven before the envelope is applied, so the distortion stays as the layer
                // fades.
                if (layer.Drive > 0) sample = MathF.Tanh(sample * layer.Drive);
                level += levelStep;
                sum += sample * level;
            }
        }
    }

    static float LevelAt(Layer layer, float time, float seconds)
    {
        float attack = MathF.Min(time / layer.AttackSeconds, 1);
        // Squared below, so halfway through the release the level is a quarter, not a half.
        float release = Math.Clamp(1 - (time - seconds) / layer.ReleaseSeconds, 0, 1);
        float tremolo = 1 - layer.LevelWobble.Depth * (1 - MathF.Cos(MathF.Tau * layer.LevelWobble.Rate * time)) / 2;
        return layer.Level * attack * release * release * tremolo;
    }

    static float PitchAt(Layer layer, float time)
    {
        // A power slides evenly in pitch: a ratio of 4 has reached 2 halfway.
        float slide = MathF.Pow(layer.Slide.Ratio, MathF.Min(time / layer.Slide.Seconds, 1));
        return slide * (1 + layer.PitchWobble.Depth * MathF.Sin(MathF.Tau * layer.PitchWobble.Rate * time));
    }
}
