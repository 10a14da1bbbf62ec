namespace Tarvolt.Engine;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] stops)
{
    static readonly Color Invisible = Color.White with { A = 0f };

    public static readonly Gradient Constant = new(Color.White);
    public static readonly Gradient FadeOut = new(Color.White, Color.White with { A = 0.75f }, Invisible);

    /// <summary>Quickly in and slowly out, as smoke does.</summary>
    public static readonly Gradient FadeInOut =
        new(Invisible, Color.White, Color.White with { A = 0.8f }, Color.White with { A = 0.5f }, Color.White with { A = 0.2f }, Invisible);

    public Color At(float t)
    {
        float place = Scalar.Clamp01(t) * (stops.Length - 1);
        int before = (int)place;
        return Color.Blend(stops[before], stops[Math.Min(before + 1, stops.Length - 1)], place - before);
    }
}
