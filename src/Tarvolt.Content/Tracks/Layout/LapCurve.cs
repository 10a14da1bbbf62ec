namespace Tarvolt.Content;

/// <summary>A value that eases from key to key along the lap, and holds before the first and after the last.</summary>
public sealed class LapCurve(params (float Distance, float Value)[] keys)
{
    public static implicit operator LapCurve(float constant) => new((0, constant));

    /// <summary>0 up to one end of a range, 1 from the other, and level at both. The range may run backwards.</summary>
    public static float Ease(float from, float to, float value) => Scalar.SmoothStep(0, 1, Scalar.Fraction(from, to, value));

    public float At(float distance)
    {
        int next = Array.FindIndex(keys, key => key.Distance > distance);
        if (next <= 0) return next == 0 ? keys[0].Value : keys[^1].Value;
        return float.Lerp(keys[next - 1].Value, keys[next].Value, Ease(keys[next - 1].Distance, keys[next].Distance, distance));
    }
}
