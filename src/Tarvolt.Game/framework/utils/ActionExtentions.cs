/*
 * Wraps the null-conditional call for callbacks of up to two arguments; a null callback is simply
 * skipped.
 */
namespace Vorn.Utils;

/// <summary>Calls callbacks that may not be set.</summary>
public static class ActionExtentions
{
    public static void SafeInvoke(this Action? action) => action?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? action, T p) => action?.Invoke(p);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 p1, T2 p2) => action?.Invoke(p1, p2);
}
