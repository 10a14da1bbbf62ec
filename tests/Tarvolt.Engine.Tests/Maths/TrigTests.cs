/*
 * Compares Trig's float functions, and the quaternion turns, with those of the platform. Pair
 * matches each name in Ranges to a float function and its double counterpart, and AssertNear
 * allows an error of one unit in the last place. The random inputs come from fixed seeds, so a
 * failure repeats with the same values. Special values have tests of their own, since random draws
 * would hardly hit them.
 */
namespace Tarvolt.Engine.Tests;

public sealed class TrigTests
{
    public static TheoryData<string, float, float> Ranges => new()
    {
        { "sin", -10f, 10f }, { "sin", -1e6f, 1e6f },
        { "cos", -10f, 10f }, { "cos", -1e6f, 1e6f },
        { "tan", -10f, 10f },
        { "atan", -4f, 4f }, { "atan", -1e7f, 1e7f },
        { "asin", -1f, 1f },
        { "acos", -1f, 1f },
    };

    /// <summary>Within one unit of the float's last place of the true value, which the double functions stand for.</summary>
    [Theory]
    [MemberData(nameof(Ranges))]
    public void Each_function_is_as_near_as_a_float_can_be(string function, float from, float to)
    {
        var (ours, exact) = Pair(function);
        var random = new Random(5);
        for (int i = 0; i < 20_000; i++)
        {
            // The float widens to double without loss, so both functions get exactly the same
            // input.
            float x = from + (to - from) * random.NextSingle();
            AssertNear(exact(x), ours(x), $"{function}({x:R})");
        }
    }

    [Fact]
    public void Atan2_is_as_near_as_a_float_can_be_all_round_the_circle()
    {
        var random = new Random(6);
        for (int i = 0; i < 20_000; i++)
        {
            // Draws a power of ten from -6 to 6, as the upper bound is excluded, so tiny and huge
            // points are covered as well as those near 1.
            float scale = MathF.Pow(10f, random.Next(-6, 7));
            float y = scale * (2f * random.NextSingle() - 1f), x = scale * (2f * random.NextSingle() - 1f);
            AssertNear(Math.Atan2(y, x), Trig.Atan2(y, x), $"atan2({y:R}, {x:R})");
        }
    }

    // Signed zeros are one value to the test framework, so the table is the test's own.
    [Fact]
    public void Atan2_keeps_the_usual_signs_and_limits()
    {
        (float Y, float X)[] cases =
        [
            (0f, 1f), (-0f, 1f), (0f, -0f), (-0f, -0f), (0f, -1f), (-0f, -1f), (1f, 0f), (-1f, -0f),
            (float.PositiveInfinity, float.PositiveInfinity), (float.NegativeInfinity, float.NegativeInfinity),
            (float.PositiveInfinity, 3f), (3f, float.NegativeInfinity), (-3f, float.PositiveInfinity), (float.NaN, 1f),
        ];
        // The sign of a zero y picks the side: with x at -1, 0 gives pi and -0 gives -pi. Equal
        // accepts two NaNs as the same, so the last case needs no check of its own.
        foreach (var (y, x) in cases) Assert.Equal((float)Math.Atan2(y, x), Trig.Atan2(y, x));
    }

    [Fact]
    public void Edges_give_what_the_usual_functions_give()
    {
        // Checks the sign itself, because -0 and 0 compare as equal.
        Assert.True(float.IsNegative(Trig.Sin(-0f)));
        Assert.Equal(1f, Trig.Cos(0f));
        Assert.Equal(1f, Trig.Sin(MathF.PI / 2));
        Assert.All([Trig.Sin(float.PositiveInfinity), Trig.Cos(float.NaN), Trig.Tan(float.NegativeInfinity),
            Trig.Asin(1.0001f), Trig.Acos(-2f), Trig.Atan(float.NaN)], value => Assert.True(float.IsNaN(value)));
        Assert.Equal((float)(Math.PI / 2), Trig.Atan(float.PositiveInfinity));
        Assert.Equal((float)Math.PI, Trig.Acos(-1f));
        Assert.Equal((float)(-Math.PI / 2), Trig.Asin(-1f));
        Assert.InRange(Trig.Sin(3e38f), -1f, 1f);
    }

    [Fact]
    public void SinCos_is_the_sine_and_the_cosine()
    {
        var random = new Random(7);
        for (int i = 0; i < 1000; i++)
        {
            float x = 200f * random.NextSingle() - 100f;
            // No tolerance here: the pair must give the very values of the single functions.
            Assert.Equal((Trig.Sin(x), Trig.Cos(x)), Trig.SinCos(x));
        }
    }

    [Theory]
    [InlineData(0.3f, -1.2f, 2.5f)]
    [InlineData(3.1f, 0.7f, -0.2f)]
    [InlineData(-2f, 1.5f, 0f)]
    public void Turns_are_those_of_the_usual_functions(float a, float b, float c)
    {
        AssertSameTurn(Quaternion.CreateFromYawPitchRoll(a, b, c), Quaternion.YawPitchRoll(a, b, c));
        // An axis must have length 1 for CreateFromAxisAngle to give a pure turn.
        var axis = Vector3.Normalize(new Vector3(a, b, c));
        AssertSameTurn(Quaternion.CreateFromAxisAngle(axis, a), Quaternion.AroundRadians(axis, a));

        Quaternion from = Quaternion.YawPitchRoll(a, b, c), to = Quaternion.YawPitchRoll(c, a, b);
        // Both ends are included, where the blend must be the same turn as from or to.
        foreach (float t in (float[])[0f, 0.25f, 0.5f, 1f])
            AssertSameTurn(Quaternion.Normalize(Quaternion.Slerp(from, to, t)), Quaternion.Blend(from, to, t));
    }

    static (Func<float, float> Ours, Func<double, double> Exact) Pair(string function) => function switch
    {
        "sin" => (Trig.Sin, Math.Sin),
        "cos" => (Trig.Cos, Math.Cos),
        "tan" => (Trig.Tan, Math.Tan),
        "atan" => (Trig.Atan, Math.Atan),
        "asin" => (Trig.Asin, Math.Asin),
        "acos" => (Trig.Acos, Math.Acos),
        _ => throw new ArgumentException(function),
    };

    static void AssertNear(double exact, float ours, string what)
    {
        float nearest = (float)exact;
        // The step from the nearest float to the next larger one, for example about 1.2e-7 at 1.
        // Taking the absolute value first keeps the step the same for negative results.
        float ulp = MathF.BitIncrement(MathF.Abs(nearest)) - MathF.Abs(nearest);
        Assert.True(Math.Abs(ours - exact) <= ulp, $"{what} gave {ours:R}, not {exact:R}");
    }

    /// <summary>
    /// A quaternion and its negative are the same turn, hence the absolute value. The dot product
    /// is the cosine of half the angle between the turns, so the limit allows about 0.16 degrees.
    /// </summary>
    static void AssertSameTurn(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 1f - 1e-6f, $"{actual} is not {expected}");
}
