namespace Tarvolt.Engine;

/// <summary>Chance for what is only seen or heard. Drawing from it, or not, never changes how a run goes.</summary>
public static class DecorRng
{
    static Random _source = new(0);

    static DecorRng() => Run.OnReset(() => _source = new Random(0));

    public static int Below(int count) => _source.Next(count);

    public static float Range(float from, float to) => from + (to - from) * _source.NextSingle();
}
