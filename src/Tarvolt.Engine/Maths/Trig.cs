namespace Tarvolt.Engine;

/// <summary>
/// Sine, cosine, tangent and their inverses, in radians, the same to the bit on every system. The system's own single
/// precision ones differ between C libraries in their last bits, and a race's physics soon makes much of a last bit, so
/// one seed would play another race on another system. These use only the arithmetic that every processor rounds alike:
/// each reduces its angle or ratio in double precision and sums a short series there, whose error is far below the
/// float it returns.
/// </summary>
public static class Trig
{
    const double HalfPi = Math.PI / 2, QuarterPi = Math.PI / 4, TwoOverPi = 2 / Math.PI, TwoPi = 2 * Math.PI;

    // π/2 in two parts: the first has 33 significant bits, so that a quadrant count below 2^20 times it is exact.
    const double HalfPiHigh = 1.57079632673412561417e+00, HalfPiLow = 6.07710050650619224932e-11;

    // Past this, angles are first brought into one turn, which the remainder operator does exactly on every system.
    const double LargeAngle = 1 << 20;

    public static float Sin(float radians) => (float)Sine(radians);

    public static float Cos(float radians) => (float)Cosine(radians);

    public static (float Sin, float Cos) SinCos(float radians)
    {
        var (quadrant, r) = Reduce(radians);
        double sin = SineSeries(r), cos = CosineSeries(r);
        return quadrant switch
        {
            0 => ((float)sin, (float)cos),
            1 => ((float)cos, (float)-sin),
            2 => ((float)-sin, (float)-cos),
            _ => ((float)-cos, (float)sin),
        };
    }

    public static float Tan(float radians)
    {
        var (quadrant, r) = Reduce(radians);
        double sin = SineSeries(r), cos = CosineSeries(r);
        return (float)((quadrant & 1) == 0 ? sin / cos : -cos / sin);
    }

    public static float Atan(float ratio) => (float)Arctangent(ratio);

    /// <summary>The angle of the point (x, y) from +X, -π..π, with the signed zeros and infinities of the usual one.</summary>
    public static float Atan2(float y, float x) => (float)Arctangent2(y, x);

    public static float Asin(float value) =>
        value is >= -1f and <= 1f ? (float)Arctangent2(value, Math.Sqrt((1.0 - value) * (1.0 + value))) : float.NaN;

    public static float Acos(float value) =>
        value is >= -1f and <= 1f ? (float)Arctangent2(Math.Sqrt((1.0 - value) * (1.0 + value)), value) : float.NaN;

    static double Sine(double radians)
    {
        var (quadrant, r) = Reduce(radians);
        return quadrant switch
        {
            0 => SineSeries(r),
            1 => CosineSeries(r),
            2 => -SineSeries(r),
            _ => -CosineSeries(r),
        };
    }

    static double Cosine(double radians)
    {
        var (quadrant, r) = Reduce(radians);
        return quadrant switch
        {
            0 => CosineSeries(r),
            1 => -SineSeries(r),
            2 => -CosineSeries(r),
            _ => SineSeries(r),
        };
    }

    /// <summary>The angle as a count of quarter turns, 0..3, and what is left over, within ±π/4.</summary>
    static (int Quadrant, double Remainder) Reduce(double radians)
    {
        if (!double.IsFinite(radians)) return (0, double.NaN);
        if (Math.Abs(radians) >= LargeAngle) radians %= TwoPi;
        double quarters = Math.Round(radians * TwoOverPi);
        if (quarters == 0) return (0, radians); // as taking away zero would lose the sign of a zero
        double rest = radians - quarters * HalfPiHigh - quarters * HalfPiLow;
        return ((int)(quarters - 4 * Math.Floor(quarters / 4)), rest);
    }

    // Taylor series, which within ±π/4 are good to some 1e-15 after these terms.
    static double SineSeries(double r)
    {
        if (r == 0) return r; // and so keeps its sign
        double r2 = r * r;
        return r + r * r2 * (-1.0 / 6 + r2 * (1.0 / 120 + r2 * (-1.0 / 5040 + r2 * (1.0 / 362880
            + r2 * (-1.0 / 39916800 + r2 * (1.0 / 6227020800))))));
    }

    static double CosineSeries(double r)
    {
        double r2 = r * r;
        return 1 + r2 * (-1.0 / 2 + r2 * (1.0 / 24 + r2 * (-1.0 / 720 + r2 * (1.0 / 40320
            + r2 * (-1.0 / 3628800 + r2 * (1.0 / 479001600 + r2 * (-1.0 / 87178291200)))))));
    }

    static double Arctangent(double ratio)
    {
        if (double.IsNaN(ratio)) return ratio;
        double size = Math.Abs(ratio);
        double angle = size <= 1 ? SmallArctangent(size) : HalfPi - SmallArctangent(1 / size);
        return ratio < 0 ? -angle : angle;
    }

    static double Arctangent2(double y, double x)
    {
        if (double.IsNaN(x) || double.IsNaN(y)) return double.NaN;
        double across = Math.Abs(x), up = Math.Abs(y);
        double angle;
        if (double.IsInfinity(across) && double.IsInfinity(up)) angle = QuarterPi;
        else if (up == 0 || double.IsInfinity(across)) angle = 0;
        else if (up <= across) angle = SmallArctangent(up / across);
        else angle = HalfPi - SmallArctangent(across / up);

        // Leftwards, including from -0, the angle is measured from the other side.
        if (double.IsNegative(x)) angle = Math.PI - angle;
        return double.IsNegative(y) ? -angle : angle;
    }

    /// <summary>For 0..1: halves the angle twice, so that the series starts below tan(π/16), where it soon settles.</summary>
    static double SmallArctangent(double t)
    {
        t /= 1 + Math.Sqrt(1 + t * t);
        t /= 1 + Math.Sqrt(1 + t * t);
        double t2 = t * t;
        double series = t * (1 + t2 * (-1.0 / 3 + t2 * (1.0 / 5 + t2 * (-1.0 / 7 + t2 * (1.0 / 9 + t2 * (-1.0 / 11
            + t2 * (1.0 / 13 + t2 * (-1.0 / 15 + t2 * (1.0 / 17)))))))));
        return 4 * series;
    }
}
