namespace Tarvolt.Engine;

/// <summary>The white masks that particles, trails and shadows use unless they are given another.</summary>
public static class EffectTextures
{
    const int Size = 64;

    /// <summary>How much of a soft box's half-width is solid, so that what stands at its rim still stands in shade.</summary>
    const float SolidCore = 0.65f;

    public static readonly Texture SoftDisc = Mask(at => Falloff(at.Length()));

    /// <summary>Soft on its left and right, and the same all the way down.</summary>
    public static readonly Texture SoftBand = Mask(at => Falloff(at.X));

    /// <summary>A rounded rectangle, solid over most of its middle, with a blurred rim.</summary>
    public static readonly Texture SoftBox =
        Mask(at => Falloff(Vector2.Max(Vector2.Abs(at) - new Vector2(SolidCore), default).Length() / (1f - SolidCore)));

    /// <summary>A white texture with the given opacity at each point of -1..1, Y up.</summary>
    public static Texture Mask(Func<Vector2, float> opacity) => new(Size, Size, () => Paint(opacity)) { Repeats = false };

    static float Falloff(float distance) => MathF.Pow(Math.Max(1f - distance * distance, 0f), 2f);

    static byte[] Paint(Func<Vector2, float> opacity)
    {
        var pixels = new byte[Size * Size * 4];
        for (int i = 0; i < Size * Size; i++)
        {
            var at = new Vector2(i % Size, Size - 1 - i / Size) * (2f / (Size - 1)) - Vector2.One;
            pixels.AsSpan(i * 4, 4).Fill((byte)(Scalar.Clamp01(opacity(at)) * 255f + 0.5f));
        }

        return pixels;
    }
}
