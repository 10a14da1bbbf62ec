namespace Tarvolt.Game;

/// <summary>Drops the entries of a saved section that the tables no longer know, keeping the order of the rest.</summary>
static class SectionPruning
{
    /// <summary>A few are named; past that the log would only repeat itself.</summary>
    const int NamedDrops = 5;

    /// <summary>
    /// A saved file can hold any number of entries, and taking them out of an ordered dictionary one at a time would
    /// cost time in the square of their number, so the rest are put back in a single pass.
    /// </summary>
    /// <param name="whyLost">Why the entry goes, or null when it stays.</param>
    public static void DropWhere<TValue>(this OrderedDictionary<string, TValue> entries, Func<string, TValue, string?> whyLost)
    {
        var kept = new List<KeyValuePair<string, TValue>>(entries.Count);
        int dropped = 0;
        foreach (var entry in entries)
        {
            if (whyLost(entry.Key, entry.Value) is not { } reason) kept.Add(entry);
            else if (++dropped <= NamedDrops) Log.Warning(reason);
        }

        if (dropped == 0) return;
        if (dropped > NamedDrops) Log.Warning($"Dropped {dropped} entries in all");
        entries.Clear();
        foreach (var (key, value) in kept) entries.Add(key, value);
    }
}
