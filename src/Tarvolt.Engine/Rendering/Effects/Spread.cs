namespace Tarvolt.Engine;

/// <summary>A value drawn evenly between two limits. Written as a single number, or as a pair: (0.5f, 1f).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float Draw(Random random) => Min + (Max - Min) * random.NextSingle();
}
