namespace Vorn.Utils;

/// <summary>Small conveniences on components and numbers.</summary>
public static class OtherExtentions
{
    public static void SetActive(this Component component, bool active) => component.GameObject.SetActive(active);

    public static void SetActive(this Transform transform, bool active) => transform.GameObject.SetActive(active);

    /// <summary>A race time as minutes, seconds and hundredths: "01:23:45".</summary>
    public static string ToStringTime(this float time) => new(time.ToStringTime(stackalloc char[24]));

    /// <summary>The same text written into a buffer, for a clock that is redrawn every frame.</summary>
    public static ReadOnlySpan<char> ToStringTime(this float time, Span<char> buffer)
    {
        time = MathF.Abs(time);
        var (minutes, seconds) = Math.DivRem((int)time, 60);
        int hundredths = (int)((time - (int)time) * 100);
        buffer.TryWrite($"{minutes:00}:{seconds:00}:{hundredths:00}", out int length);
        return buffer[..length];
    }
}
