using System.Reflection;
using Jitter2.Collision;

namespace Tarvolt.Engine;

/// <summary>
/// The solver's broad phase keeps its near pairs in an open hash table, and walks every slot of it in every step. It never
/// shrinks the table below 16,384 slots, and no setting changes that, while a race holds a few dozen pairs: the walk took a
/// tenth of the simulation. So the table is cut down here once it is mostly empty, the way the solver trims a larger one.
/// It works the same at any size, and the solver grows it again should it fill.
/// </summary>
static class PairTable
{
    /// <summary>Room for a race's pairs, with many to spare before the solver grows it back.</summary>
    const int Slots = 1024;

    const int MostPairs = Slots / 4;
    const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

    // Reached by name, as none is public: should a later version of the solver rename them, the table keeps its size. The
    // names are written out in full so that a trimmed build keeps what they name.
    static readonly FieldInfo? Table = typeof(DynamicTree).GetField("potentialPairs", Hidden);
    static readonly MethodInfo? Resize =
        Type.GetType("Jitter2.Collision.PairHashSet, Jitter2")?.GetMethod("Resize", Hidden, [typeof(int)]) is { } resize
        && resize.DeclaringType == Table?.FieldType ? resize : null;

    /// <summary>Called after each step; it costs nothing until loading a scene has filled the table and it has emptied.</summary>
    public static void Trim(DynamicTree tree)
    {
        var (size, count) = tree.HashSetInfo;
        if (size > Slots && count < MostPairs) Resize?.Invoke(Table!.GetValue(tree), [Slots]);
    }
}
