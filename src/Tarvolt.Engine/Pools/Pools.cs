namespace Tarvolt.Engine;

/// <summary>The object pools by name. A pool is made on first use and goes with its scene.</summary>
public static class Pools
{
    static readonly Dictionary<string, ObjectPool> ByName = [];

    static Pools() => Run.OnReset(ByName.Clear);

    public static ObjectPool Get(string name) =>
        ByName.GetValueOrDefault(name).OrNull() ?? (ByName[name] = new GameObject(name).Add<ObjectPool>());

    /// <summary>
    /// Switches an object off and hands it back to the pool it came from, ending its tweens and timed calls. One that is
    /// already back, or destroyed, is left alone; one that never came from a pool is only switched off.
    /// </summary>
    public static void ReturnToPool(this GameObject instance)
    {
        if (instance.OrNull()?.Get<PooledObject>() is { } pooled) pooled.Return();
        else instance.SetActive(false);
    }

    /// <summary>Returns it after some game time, unless it has been returned by then: its next use is not cut short.</summary>
    public static void ReturnToPool(this GameObject instance, float delay)
    {
        if (instance.OrNull()?.Get<PooledObject>() is { } pooled) pooled.ReturnAfter(delay);
        else Timers.After(delay, instance.ReturnToPool);
    }
}
