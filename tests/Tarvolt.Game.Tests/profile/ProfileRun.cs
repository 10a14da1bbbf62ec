namespace Tarvolt.Game.Tests;

/// <summary>A run with the shipped tables and a loaded profile, but no scene.</summary>
public sealed class ProfileRun : IDisposable
{
    /// <param name="dataDirectory">A folder of the test's own, which outlives the run; by default a temporary one.</param>
    public ProfileRun(SimulatedClock? clock = null, string? dataDirectory = null) => Game =
        TestGame.Empty(new SessionOptions { Clock = clock, DataDirectory = dataDirectory, BeforeFirstScene = LogIn });

    public static PlayerDataManager Player => PlayerDataManager.Instance;
    public static PlayerPropertyManager Property => Player.Property;
    public static InventoryDataManager Inventory => Player.Inventory;

    public TestGame Game { get; }

    public string PathOf(string section) => Path.Combine(Game.DataPath, "saves", section);

    /// <summary>The section's file, once the disk has caught up.</summary>
    public string Saved(string section)
    {
        Storage.Directory.Flush();
        return File.ReadAllText(PathOf(section));
    }

    public void RestartWith(string section, string text) =>
        Game.Restart(whileClosed: () => File.WriteAllText(PathOf(section), text));

    /// <summary>Restarts with one of the shipped tables overridden by an edited copy.</summary>
    public void RestartWithTable(string table, Func<string, string> edit) => Game.Restart(whileClosed: () =>
    {
        var folder = Directory.CreateDirectory(Path.Combine(Game.DataPath, "Configs")).FullName;
        File.WriteAllText(Path.Combine(folder, $"{table}.txt"), edit(File.ReadAllText(Assets.FilePath($"Configs/{table}.txt"))));
    });

    public void Dispose() => Game.Dispose();

    static void LogIn()
    {
        Log.MinimumLevel = LogLevel.Warning;
        VelkConfigManager.Instance.LoadAllConfigLocal();
        DataManager.Instance.LoadAllData();
    }
}
