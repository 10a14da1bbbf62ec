namespace Tarvolt.Game;

/// <summary>Small questions that karts and their items ask about whatever they touch.</summary>
public static class F
{
    public static bool IsKart(Component component) => Is<Kart>(component);

    public static bool IsSpawnedProjectileItem(Component component) => Is<SpawnedProjectileItem>(component);

    public static bool IsWall(Component component) => Is<Wall>(component);

    public static bool Is<T>(Component component) where T : Component => component.GetInParents<T>() is not null;

    public static T? GetTopmostParentComponent<T>(Transform transform) where T : Component =>
        (transform.Parent is { } parent ? GetTopmostParentComponent<T>(parent) : null) ?? transform.GameObject.Get<T>();

    public static bool Contains(LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>The number furthest from zero, with its sign; the first of equals.</summary>
    public static float MaxAbs(params ReadOnlySpan<float> nums)
    {
        float largest = 0f;
        foreach (float number in nums)
        {
            if (MathF.Abs(number) > MathF.Abs(largest)) largest = number;
        }

        return largest;
    }
}
