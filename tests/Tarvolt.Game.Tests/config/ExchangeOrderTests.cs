/*
 * Pins the order that ExchangeOrder.Sort gives rows, above all rows with equal keys, and bounds
 * the time a huge weapon table takes to load. SwapSorted is the slow reference that Sort has to
 * match on random tables. The load test goes through the real path instead: it writes an override,
 * then has VelkConfigManager read it.
 */
using System.Diagnostics;
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game.Tests;

public sealed class ExchangeOrderTests
{
    /// <summary>The order the weapons and colours have always been listed in, swap by swap.</summary>
    static List<int> SwapSorted(IEnumerable<(int Key, int Id)> rows)
    {
        var list = rows.ToList();
        for (int i = 0; i < list.Count - 1; i++)
        {
            for (int j = i + 1; j < list.Count; j++)
            {
                // The strict comparison leaves equal keys alone, yet a swap can carry a row past
                // its equals: keys 1, 1, 0 with ids 0, 1, 2 come out as ids 2, 1, 0, where a
                // stable sort gives 2, 0, 1.
                if (list[j].Key < list[i].Key) (list[i], list[j]) = (list[j], list[i]);
            }
        }

        return [.. list.Select(row => row.Id)];
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 60)]
    [InlineData(5, 300)]
    [InlineData(40, 300)]
    [InlineData(1000, 200)]
    public void Rows_come_out_as_the_swaps_leave_them_equal_keys_included(int keyCount, int largestTable)
    {
        // Seeded by the key count, so a failing table comes back on the next run.
        var random = new Random(keyCount);
        for (int table = 0; table < 400; table++)
        {
            int size = random.Next(largestTable + 1);
            (int Key, int Id)[] rows = [.. Enumerable.Range(0, size).Select(id => (random.Next(keyCount) - keyCount / 2, id))];

            Assert.Equal(SwapSorted(rows), ExchangeOrder.Sort(rows, row => row.Key).Select(row => row.Id));
        }
    }

    [Fact]
    public void A_weapon_table_of_half_a_million_rows_loads_in_seconds()
    {
        using var game = TestGame.Empty();
        string[] rows = [.. Enumerable.Range(0, 464_000).Select(id => $"{id}\t\t\t{(id + id / 3) % 5}\t1\ttrue\t")];
        TableFiles.Override("ConfigWeapon", "header\n" + string.Join('\n', rows));
        var clock = Stopwatch.StartNew();
        VelkConfigManager.Instance.LoadAllConfigLocal();

        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 30);
        Assert.Equal(464_000, configWeapon.Records.Count);
        Assert.Equal(Rarity.Common, (Rarity)configWeapon.Records[0].rarity);
    }
}
