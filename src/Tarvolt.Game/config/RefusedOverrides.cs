namespace Tarvolt.Game;

/// <summary>Tells the player, once a run, which of the table files they put in the data directory were not used, and why.</summary>
public static class RefusedOverrides
{
    const int MostListed = 3;

    static bool _told;

    static RefusedOverrides() => Run.OnReset(() => _told = false);

    /// <summary>Each file with the first thing wrong in it. The log keeps every error that was found.</summary>
    public static void TellOnce()
    {
        if (_told) return;
        string[] refused = [.. VelkConfigManager.Tables
            .Where(table => table.Value.RefusedOverride != null)
            .Select(table => $"{table.Key}.txt {table.Value.RefusedOverride}.")];
        if (refused.Length == 0) return;

        _told = true;
        var listed = refused.Take(MostListed).ToList();
        if (refused.Length > MostListed) listed.Add($"... and {refused.Length - MostListed} more, listed in the log.");
        UIManager.Instance.PopupManager.ShowMessageDialog("TABLES NOT USED",
            "The built-in tables are used instead of these files in the data directory:\n" + string.Join('\n', listed));
    }
}
