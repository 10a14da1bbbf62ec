namespace Tarvolt.Game;

/// <summary>
/// The order that swapping each row with every later row of a smaller key leaves, found in n log n time rather than n².
/// The garage has always listed rows of equal keys in that order, and a table of many thousand rows must still load.
/// </summary>
/// <remarks>
/// The swaps of one row's turn put the first row of the smallest key left in its place, and move each row they take out
/// to the place of the next row they bring in. Those rows have strictly falling keys, so of the rows of one key only the
/// first can move, and only when no row before it has a key as small: it then jumps to the place of the first later row
/// of a smaller key. Rows of larger keys play no part in it.
///
/// So rows come out by key, and within one key k their order follows from the rows of smaller keys alone. Each of those,
/// with p rows of key k before it in the table, takes the first of the first p rows of key k and puts it last of them.
/// As p never falls from one such row to the next, this is a ring that the rows of key k join in table order, each just
/// before the ring's head, and that turns its head on by one for each row of a smaller key. Where each row joins is known
/// by counting, so the ring is built at the end, from the last row to join back to the first.
/// </remarks>
public static class ExchangeOrder
{
    public static List<T> Sort<T>(IReadOnlyList<T> rows, Func<T, int> key)
    {
        int[] keys = [.. rows.Select(key)];
        var placed = new PlaceCounts(rows.Count, allPresent: false);
        var sorted = new List<T>(rows.Count);
        foreach (var sameKey in Enumerable.Range(0, rows.Count).GroupBy(place => keys[place]).OrderBy(group => group.Key))
        {
            int[] places = [.. sameKey];
            foreach (int index in OrderOfOneKey(places, placed)) sorted.Add(rows[places[index]]);
            foreach (int place in places) placed.Add(place);
        }

        return sorted;
    }

    /// <summary>The final order of one key's rows, as indexes into their table places.</summary>
    /// <param name="places">The rows' places in the table, in table order.</param>
    /// <param name="smaller">The table places of every row of a smaller key.</param>
    static IEnumerable<int> OrderOfOneKey(int[] places, PlaceCounts smaller)
    {
        var joinedAt = new List<int>();
        int head = 0;
        int smallerBefore = smaller.Before(places[0]);
        for (int ahead = 1; ahead <= places.Length; ahead++)
        {
            // The rows of a smaller key that have exactly this many rows of this key before them.
            int upTo = ahead < places.Length ? smaller.Before(places[ahead]) : smaller.Total;
            int turns = upTo - smallerBefore;
            smallerBefore = upTo;
            if (turns == 0) continue;

            while (joinedAt.Count < ahead)
            {
                joinedAt.Add(head);
                if (joinedAt.Count > 1) head++;
            }

            head = (head + turns) % joinedAt.Count;
        }

        int[] ring = Build(joinedAt);
        for (int step = 0; step < ring.Length; step++) yield return ring[(head + step) % ring.Length];
        for (int index = ring.Length; index < places.Length; index++) yield return index;
    }

    /// <summary>
    /// The ring that rows make when each joins at the given index of the ring as it then is. The last to join keeps its
    /// index, so, going backwards, each row takes the free place with that many free places before it.
    /// </summary>
    static int[] Build(List<int> joinedAt)
    {
        var free = new PlaceCounts(joinedAt.Count, allPresent: true);
        int[] ring = new int[joinedAt.Count];
        for (int row = joinedAt.Count - 1; row >= 0; row--)
        {
            int place = free.Nth(joinedAt[row]);
            ring[place] = row;
            free.Remove(place);
        }

        return ring;
    }
}
