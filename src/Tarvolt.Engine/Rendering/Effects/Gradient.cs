/*
 * Finds a colour by scaling a clamped 0..1 position to the stop indexes and blending the two
 * neighbours; it needs at least one stop.
 */
namespace Tarvolt.Engine;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] stops)
{
    public static readonly Gradient Constant = new(Color.White);
    public static readonly Gradient FadeOut = OfOpacities(1f, 0.75f, 0f);

    /// <summary>Quickly in and slowly out, as smoke does.</summary>
    public static readonly Gradient FadeInOut = OfOpacities(0f, 1f, 0.8f, 0.5f, 0.2f, 0f);

    public static Gradient OfOpacities(params float[] stops) => new([.. stops.Select(alpha => Color.White with { A = alpha })]);

    public Color At(float t)
    {
        // Three stops at 0.75 give place 1.5, halfway from stop 1 to stop 2.
        float place = Scalar.Clamp01(t) * (stops.Length - 1);
        int before = (int)place;
        return Color.Blend(stops[before], stops[Math.Min(before + 1, stops.Length - 1)], place - before);
    }
}
