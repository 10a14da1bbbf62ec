namespace Tarvolt.Engine;

/// <summary>Whole-number sums and products that stop at the limits of an int instead of wrapping around past them.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => Clamp((long)a + b);

    public static int Times(int a, int b) => Clamp((long)a * b);

    static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
