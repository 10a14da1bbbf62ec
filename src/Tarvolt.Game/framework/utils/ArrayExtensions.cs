/*
 * Draws one element by random index; a null or empty list logs an error and gives the default
 * value.
 */
namespace Vorn.Utils;

/// <summary>Random picks from lists.</summary>
public static class ArrayExtensions
{
    public static T? RandomChoice<T>(this IReadOnlyList<T>? list)
    {
        if (list is { Count: > 0 }) return list[Rng.Range(0, list.Count)];
        Log.Error("List is null or empty");
        return default;
    }
}
