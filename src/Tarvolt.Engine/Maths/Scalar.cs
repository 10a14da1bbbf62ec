namespace Tarvolt.Engine;

/// <summary>Arithmetic on single numbers. Angles are in degrees, and blends clamp their fraction.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, this accepts crossed bounds.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>-1 or +1; zero counts as positive.</summary>
    public static float Sign(float value) => value < 0f ? -1f : 1f;

    public static float Blend(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far, from 0 to 1, a value lies between two bounds.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Blend(from, to, t * t * (3f - 2f * t));
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>Wraps a value into 0..length, negative values too.</summary>
    public static float Wrap(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>The shortest signed turn from one angle to another, -180..180.</summary>
    public static float AngleDelta(float from, float to)
    {
        float delta = Wrap(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);
}
