namespace Tarvolt.Engine;

// Tweens of plain values. The owner is what the callback writes to: the tween ends with it and can be killed through it.
public abstract partial class Tween
{
    public static Tween Value(SceneObject? owner, float from, float to, float duration, Action<float> set) =>
        Value(owner, () => from, to, duration, set);

    public static Tween Value(SceneObject? owner, Func<float> from, float to, float duration, Action<float> set) =>
        new ValueTween<float>(owner, duration, from, (start, t) => set(t == 1f ? to : start + (to - start) * t));

    public static Tween Value(SceneObject? owner, Func<Vector3> from, Vector3 to, float duration, Action<Vector3> set) =>
        new ValueTween<Vector3>(owner, duration, from, (start, t) => set(t == 1f ? to : start + (to - start) * t));

    public static Tween Value(SceneObject? owner, Func<Color> from, Color to, float duration, Action<Color> set) =>
        new ValueTween<Color>(owner, duration, from, (start, t) => set(t == 1f ? to : Color.Blend(start, to, t)));

    /// <summary>Counts through the whole numbers, and ends exactly on <paramref name="to"/> however large it is.</summary>
    public static Tween Count(SceneObject? owner, int from, int to, float duration, Action<int> set) =>
        new ValueTween<double>(owner, duration, () => from, (start, t) => set((int)Math.Round(start + (to - start) * t)));

    /// <summary>Swings away from the present value and back, a little less each time, and ends where it began.</summary>
    public static Tween Punch(
        SceneObject? owner, Func<Vector3> from, Vector3 by, float duration, int vibrato, float elasticity, Action<Vector3> set)
    {
        var swing = new PunchSwing(vibrato, elasticity, duration);
        return new ValueTween<Vector3>(owner, duration, from, (rest, t) => set(rest + by * swing.At(t))).Eased(Ease.Linear);
    }

    public static Sequence Sequence() => new();
}
