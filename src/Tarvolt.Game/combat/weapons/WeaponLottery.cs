/*
 * Filters the candidate ids down to rows that may be drawn, then picks one with a chance
 * proportional to its rate. The last pick is remembered per instance, so a car needs to keep its
 * own.
 */
namespace Tarvolt.Game;

/// <summary>
/// Draws the weapons that one car gets from item boxes: by weight, never twice running, and none it has loaded.
/// </summary>
public sealed class WeaponLottery
{
    public const int Nothing = 0;

    int _lastItemPicked;

    static bool IsLearningToShoot =>
        !TutorialManager.isCompletedTutorial && TutorialManager.Existing is not { CurAction: >= TutorialAction.EndFirstMatch };

    public int RandomWeaponFromBox(IReadOnlyList<int> candidates, IEnumerable<BaseWeapon> held)
    {
        // Learners get the same weapon on each draw, and _lastItemPicked stays as it was.
        if (IsLearningToShoot) return (int)ProjectileType.BouncingBomb;

        var rows = candidates.Select(RowOf).OfType<ConfigWeaponRecord>().ToList();
        rows.RemoveAll(row =>
            row.id == _lastItemPicked || held.Any(weapon => weapon.CurrentAmmo > 0 && weapon.WeaponStat.id == row.id));
        if (rows.Count > 0) return _lastItemPicked = DrawByRate(rows);
        Log.Error("Why null here???");
        return Nothing;
    }

    static ConfigWeaponRecord? RowOf(int id)
    {
        var row = VelkConfigManager.configWeapon.GetItemById(id);
        if (row is null) Log.Error("Missing item config " + id);
        return row;
    }

    static int DrawByRate(List<ConfigWeaponRecord> rows)
    {
        int ticket = Rng.Range(0, rows.Sum(row => row.rate));
        foreach (var row in rows)
        {
            // Rates 3, 1 and 6 give tickets 0 to 9: 0 to 2 pick the first row, 3 the second, 4 to
            // 9 the third. A row with rate 0 is never picked.
            ticket -= row.rate;
            if (ticket < 0) return row.id;
        }

        return Nothing;
    }
}
