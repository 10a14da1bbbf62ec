namespace Tarvolt.Engine;

/// <summary>How much work goes into a picture. Medium adds glow; High adds sun shadows, smoothed edges and reflections.</summary>
public static class Quality
{
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    static Quality() => Run.OnReset(() => Level = High);

    public static int Level { get; set => field = Scalar.Clamp(value, Low, High); } = High;
}
