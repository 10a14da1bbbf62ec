namespace Tarvolt.Engine;

/// <summary>The keys of one animated property, on the object that a path leads to.</summary>
abstract class ClipTrack
{
    public abstract BoundTrack Bind(Transform root);
}

/// <summary>A track joined to the object that it animates for one player.</summary>
/// <param name="Remember">Notes the property's present value, which <paramref name="Restore"/> writes back.</param>
sealed record BoundTrack(Action<float> Show, Action Remember, Action Restore);

sealed class ClipTrack<TTarget, TValue>(
    string path, Func<TTarget, TValue> get, Action<TTarget, TValue> set, Func<TValue, TValue, float, TValue> blend,
    Keyframe<TValue>[] keys) : ClipTrack where TTarget : SceneObject
{
    public override BoundTrack Bind(Transform root)
    {
        var node = path.Length == 0 ? root : root.Find(path);
        var target = node as TTarget ?? node?.GameObject.Get<TTarget>()
            ?? throw new InvalidOperationException($"{root.Path} has no {typeof(TTarget).Name} at \"{path}\" to animate.");
        var rest = get(target);
        return new BoundTrack(time => set(target, At(time)), () => rest = get(target), () => set(target, rest));
    }

    TValue At(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
