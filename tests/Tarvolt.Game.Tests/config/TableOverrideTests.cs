using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game.Tests;

public sealed class TableOverrideTests
{
    const int Skitter = 1001;

    static string BuiltIn(string table) => File.ReadAllText(Assets.FilePath($"Configs/{table}.txt"));

    /// <summary>The built-in rows, each changed by <paramref name="edit"/>, under the built-in header.</summary>
    static string EachRow(string table, Func<string[], IEnumerable<string>> edit)
    {
        var lines = BuiltIn(table).Split('\n').TakeWhile(line => line.Length > 0).ToArray();
        return string.Join('\n', [lines[0], .. lines.Skip(1).Select(line => string.Join('\t', edit(line.Split('\t'))))]);
    }

    [Theory]
    [InlineData("ConfigCar", "short", "has 12 rows with too few cells (the first is row 1)")]
    [InlineData("ConfigWeapon", "text", "cells that cannot be read (the first is \"x\" for id in row 1)")]
    [InlineData("ConfigCarStats", "one bad cell", "has 1 cell that cannot be read (the first is \"fast\" for maxSpeed in row 2)")]
    public void An_override_that_loses_rows_or_cells_is_not_used(string table, string damage, string reason)
    {
        using var game = TestGame.Empty();
        int row = 0;
        TableFiles.Override(table, EachRow(table, cells => damage switch
        {
            "short" => cells[..^1],
            "text" => cells.Select(_ => "x"),
            _ => ++row == 2 ? [.. cells[..3], "fast", .. cells[4..]] : cells,
        }));
        VelkConfigManager.Instance.LoadAllConfigLocal();
        var errors = game.TakeErrors();

        var loaded = Tables[$"Configs/{table}"];
        Assert.False(loaded.IsOverridden);
        Assert.Equal(Assets.FilePath($"Configs/{table}.txt"), loaded.SourceFile);
        Assert.EndsWith(reason, loaded.RefusedOverride);
        Assert.NotNull(configCar.GetCarByID(Skitter));
        Assert.NotNull(configWeapon.GetItemById(2003));
        Assert.True(configCarStats.GetStatsById(Skitter)?.maxSpeed > 0);
        Assert.Equal($"The override of Configs/{table} {loaded.RefusedOverride}; the built-in table is used.", errors[^1]);
        Assert.Equal(damage == "short" ? 12 : 0, errors.Count(error => error.StartsWith($"Load config Configs/{table} line")));
    }

    [Fact]
    public void The_player_is_told_on_the_title_which_files_were_not_used_and_why()
    {
        using var game = new TestGame(new()
        {
            BeforeFirstScene = () =>
            {
                TableFiles.Override("ConfigCar", EachRow("ConfigCar", cells => cells[..^1]));
                TableFiles.Override("ConfigName", "id\tname\nx\tAda");
            },
        });
        game.WaitToSee("TABLES NOT USED");
        game.TakeErrors();

        Assert.True(game.Sees("Configs/ConfigCar.txt has 12 rows with too few cells (the first is row 1)."));
        Assert.True(game.Sees("Configs/ConfigName.txt has 1 cell that cannot be read (the first is \"x\" for id in row 1)."));
        game.Click("OK");
        game.Seconds(1);
        Assert.False(game.Sees("TABLES NOT USED"));
        game.Click("TapToStart");
        game.WaitForScene(SceneName.Desert);
        Assert.False(game.Sees("TABLES NOT USED"));
    }

    [Theory]
    [InlineData("only the starter car")]
    [InlineData("thousands of cars")]
    public void A_profile_is_not_rewritten_to_fit_an_override(string cars)
    {
        using var game = new TestGame();
        game.EnterGarage(prepare: () => Player.Inventory.AddCar(Skitter, 1, "Test"));
        Player.Inventory.SetSelectedCar(Skitter);
        game.Restart();
        game.LoadProfilePastTutorial();
        var saved = SavedSections(game);

        var rows = BuiltIn("ConfigCar").Split('\n').TakeWhile(line => line.Length > 0).ToList();
        if (cars == "only the starter car") rows = rows[..2];
        else rows.AddRange(Enumerable.Range(50_000, 5_000).Select(id => $"{id}{rows[1][rows[1].IndexOf('\t')..]}"));
        string overrideFile = Path.Combine(game.DataPath, "Configs", "ConfigCar.txt");
        game.Restart(whileClosed: () =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(overrideFile)!);
            File.WriteAllText(overrideFile, string.Join('\n', rows));
        });
        game.LoadProfilePastTutorial();
        game.TakeErrors();
        Assert.True(configCar.IsOverridden);
        var after = SavedSections(game);
        string[] rewritten = [.. saved.Keys.Union(after.Keys).Where(name => saved.GetValueOrDefault(name) != after.GetValueOrDefault(name))];
        Assert.Empty(rewritten);

        game.Restart(whileClosed: () => File.Delete(overrideFile));
        game.EnterGarage();
        Assert.Equal(Skitter, Player.Inventory.GetSelectedCar());
    }

    /// <summary>Each seed once threw, or was stuck, within that many actions.</summary>
    [Theory]
    [InlineData("ConfigStoryChapter", null, 877, 650)]
    [InlineData("ConfigShopCurrency", null, 751, 2750)]
    [InlineData("ConfigCar", null, 226, 400)]
    [InlineData("ConfigUpgradeAttribute", null, 940, 700)]
    [InlineData("ConfigCarColor", "0", 282, 300)]
    [InlineData("ConfigCarStats", "0", 366, 300)]
    [InlineData("ConfigAttribute", "0", 219, 300)]
    [InlineData("ConfigRarity", "0", 744, 700)]
    public void A_table_with_no_rows_or_only_zeros_throws_nothing_and_strands_no_one(
        string table, string? cell, int seed, int actions)
    {
        using var game = new TestGame(new()
        {
            Seed = seed,
            BeforeFirstScene = () => TableFiles.Override(table, TableFiles.Filled(table, cell)),
        });
        var run = new MonkeyRun(game, seed);
        run.Play(actions);

        string[] broken = [.. run.Faults.Where(fault => fault.Contains("Exception") || fault.Contains("There is no way out"))];
        Assert.True(broken.Length == 0, string.Join("\n\n", broken));
    }

    static Dictionary<string, string> SavedSections(GameSession game) =>
        Directory.GetFiles(Path.Combine(game.DataPath, "saves"), "*.bin").ToDictionary(file => Path.GetFileName(file), File.ReadAllText);

    static PlayerDataManager Player => PlayerDataManager.Instance;
}
