using System.Runtime.InteropServices;

namespace Tarvolt.Engine;

/// <summary>
/// Sorting by a type's own comparison, given as a delegate made once. Compiled to native code, the sort that finds that
/// comparison itself makes a new delegate on every call, and the physics steps and the draw queues sort every frame.
/// </summary>
public static class Sorting
{
    public static void SortInOwnOrder<T>(this Span<T> items) where T : IComparable<T> => items.Sort(OwnOrder<T>.Compare);

    public static void SortInOwnOrder<T>(this List<T> items) where T : IComparable<T> =>
        CollectionsMarshal.AsSpan(items).SortInOwnOrder();

    static class OwnOrder<T> where T : IComparable<T>
    {
        public static readonly Comparison<T> Compare = static (a, b) => a.CompareTo(b);
    }
}
