namespace Tarvolt.Engine;

/// <summary>The data directory of the current run.</summary>
public static class Storage
{
    const string LogName = "game.log";

    static DataDirectory? _directory;

    static Storage() => Run.OnReset(Close);

    /// <summary>A run that was given no directory gets a temporary one when it first asks.</summary>
    public static DataDirectory Directory => _directory ??= DataDirectory.OpenTemporary();

    public static SaveStore Saves => Directory.Saves;

    public static PreferenceStore Preferences => Directory.Preferences;

    /// <summary>Takes the directory over for this run, and sends the run's log into it.</summary>
    internal static void Use(DataDirectory directory)
    {
        _directory = directory;
        var log = directory.LogFile(LogName);
        Log.Written += (level, message) => log.Append($"{WallClock.UtcNow:s}Z {level}: {message}");
        foreach (var problem in directory.Problems) Log.Error(problem);
        if (directory.Preferences.Damage is { } damage) Log.Error(damage);
    }

    /// <summary>All that one frame saved reaches the disk together, so a player's action is never kept in part.</summary>
    internal static void EndFrame()
    {
        if (_directory == null) return;
        if (_directory.Saves.WaitsForDisk) _directory.Flush();
        else _directory.Commit();
    }

    internal static void Close()
    {
        _directory?.Dispose();
        _directory = null;
    }
}
