namespace Tarvolt.Engine;

/// <summary>The one random source of the game's rules, seeded per run. Decoration must not draw from it.</summary>
public static class Rng
{
    static Random _source = new(0);

    /// <summary>Uniform in 0..1.</summary>
    public static float Value => _source.NextSingle();

    public static Vector3 InsideSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1f) return point;
            }
        }
    }

    /// <summary>From <paramref name="from"/> up to but excluding <paramref name="to"/>; equal bounds give that bound.</summary>
    public static int Range(int from, int to) => from <= to ? _source.Next(from, to) : from - _source.Next(from - to);

    public static float Range(float from, float to) => from + (to - from) * Value;

    internal static void Seed(int seed) => _source = new Random(seed);
}
