namespace Tarvolt.Game;

/// <summary>A set of places 0 to size - 1 that counts its members before a place, and finds the nth, in log n steps.</summary>
sealed class PlaceCounts
{
    // A binary indexed tree: entry i (from 1) counts the members among the places i - lowbit(i) to i - 1.
    readonly int[] _tree;

    public PlaceCounts(int size, bool allPresent)
    {
        _tree = new int[size + 1];
        if (!allPresent) return;

        for (int i = 1; i <= size; i++)
        {
            _tree[i]++;
            int parent = i + (i & -i);
            if (parent <= size) _tree[parent] += _tree[i];
        }

        Total = size;
    }

    public int Total { get; private set; }

    public void Add(int place) => Change(place, 1);

    public void Remove(int place) => Change(place, -1);

    /// <summary>How many members are at places below <paramref name="place"/>.</summary>
    public int Before(int place)
    {
        int count = 0;
        for (int i = place; i > 0; i -= i & -i) count += _tree[i];
        return count;
    }

    /// <summary>The member with <paramref name="n"/> members before it.</summary>
    public int Nth(int n)
    {
        int place = 0;
        for (int step = HighestBit(_tree.Length - 1); step > 0; step >>= 1)
        {
            if (place + step < _tree.Length && _tree[place + step] <= n)
            {
                place += step;
                n -= _tree[place];
            }
        }

        return place;
    }

    void Change(int place, int by)
    {
        Total += by;
        for (int i = place + 1; i < _tree.Length; i += i & -i) _tree[i] += by;
    }

    static int HighestBit(int value) => value == 0 ? 0 : 1 << (31 - int.LeadingZeroCount(value));
}
