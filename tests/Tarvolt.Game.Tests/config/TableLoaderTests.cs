/*
 * Covers the way from a text table to typed records: converting one cell, splitting lines,
 * indexing rows, sorting lists, and falling back when a file is unusable. Most tests write
 * override files first and then call LoadTables, because a later load does not replace tables that
 * are already loaded. The game made for each test provides the data directory for the overrides
 * and collects the errors that the loader logs.
 */
using System.Globalization;
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game.Tests;

public sealed class TableLoaderTests : IDisposable
{
    readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Null stands for a cell that is refused. Numbers follow the invariant culture, where a comma
    /// only groups digits, so "1,5" is 15; 2147483648 is one more than an int holds. Enums are read
    /// by name in either case, not by number, and an empty cell still yields a value.
    /// </summary>
    [Theory]
    [InlineData(" 7 ", typeof(int), 7)]
    [InlineData("1.0", typeof(int), null)]
    [InlineData("2147483648", typeof(int), null)]
    [InlineData("1,5", typeof(float), 15f)]
    [InlineData("-2.5E1", typeof(float), -25f)]
    [InlineData("NaN", typeof(float), null)]
    [InlineData(" TRUE ", typeof(bool), true)]
    [InlineData("0", typeof(bool), false)]
    [InlineData("yes", typeof(bool), null)]
    [InlineData(@"a\nb", typeof(string), "a\nb")]
    [InlineData(" epic", typeof(Rarity), Rarity.Epic)]
    [InlineData("2", typeof(Rarity), null)]
    [InlineData("", typeof(AIDifficulty), AIDifficulty.EASY)]
    public void A_cell_converts_by_the_type_of_its_column(string cell, Type type, object? expected) =>
        Assert.Equal(expected, TableCell.ConvertData(cell, type));

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\r")]
    public void Extra_cells_are_ignored_and_a_blank_line_ends_the_table(string lineEnd)
    {
        TableFiles.Override("ConfigName",
            string.Join(lineEnd, "any header", "1\tA\textra", "2\tB", "1\tC", "", "5\tunread", "6"));
        LoadTables();

        // Both rows with id 1 stay in the records, while the lookup by id below returns the first
        // of them.
        Assert.Equal([(1, "A"), (2, "B"), (1, "C")], configName.Records.Select(row => (row.id, row.name)));
        Assert.Equal("A", configName.GetNameById(1)?.name);
        Assert.Null(configName.GetRecordsByIndex("id", 5));
        // A row named A exists, but the name column has no index to find it through, and the
        // lookup answers null instead of searching the rows.
        Assert.Null(configName.GetRecordByIndex("name", "A"));
        Assert.Equal("Field [nick] not found",
            Assert.ThrowsAny<Exception>(() => configName.RebuildIndexByField<int>("nick")).Message);
    }

    [Fact]
    public void The_strict_loader_reads_past_blank_lines_and_drops_rows_with_bad_cells()
    {
        var table = new ConfigName();
        // Unlike the override above, the blank line here costs one error and reading goes on to
        // row 3. The line break at the end adds no error.
        table.LoadFromTextAsset("Names", "header\nx\tA\n\n3\tC\n");

        Assert.Equal("C", Assert.Single(table.Records).name);
        Assert.Equal(["Load textasset Names line 1 error", "Load textasset Names line 2 error 1,2"], _game.TakeErrors());
    }

    [Fact]
    public void Every_table_loads_once_under_a_locale_with_decimal_commas()
    {
        // German uses the dot to group digits, so a loader that followed the current culture would
        // read 30.5 as 305.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        TableFiles.Change("ConfigCarStats", 1000, "maxSpeed", "30.5");
        LoadTables();
        var cars = configCar;
        LoadTables();

        Assert.Same(cars, configCar);
        Assert.Equal(46, Tables.Values.Count(table => table.SourceFile != null));
        Assert.Equal(30.5f, configCarStats.GetStatsById(1000)?.maxSpeed);
        // Loading also leaves the invariant culture current: German would print 1,5 and
        // 04.03.2025.
        Assert.Equal("1.5 03/04/2025", $"{1.5} {new DateTime(2025, 3, 4):d}");
    }

    [Fact]
    public void Weapons_and_colours_are_listed_in_the_order_their_swap_sort_leaves()
    {
        // Equal rarities show the swap order: row 0 is first exchanged with row 1, then moves back
        // past rows 2 and 3, giving 1, 3, 2, 0, 4. A stable sort would give the same here, so the
        // colours below tell the two apart: they end in 2, 0 instead of 0, 2.
        string[] weapons = [.. new[] { 2, 0, 1, 0, 2 }.Select((rarity, id) => $"{id}\t\t\t{rarity}\t1\ttrue\t")];
        TableFiles.Override("ConfigWeapon", "header\n" + string.Join('\n', weapons));
        string[] colours = [.. new[] { false, true, false, true }.Select((available, id) => $"{id}\t\t\t0\t0\t{available}\t0\t0")];
        TableFiles.Override("ConfigCarColor", "header\n" + string.Join('\n', colours));
        LoadTables();

        Assert.Equal(Rarity.Epic, configWeapon.GetItemById(4)?.Rarity);
        Assert.Equal([1, 3, 2, 0, 4], configWeapon.GetAllItem().Select(row => row.id));
        Assert.Equal([1, 3, 2, 0], configCarColor.GetAllConfigColor().Select(row => row.id));
    }

    [Fact]
    public void An_unusable_override_is_reported_by_name_and_the_built_in_table_is_used()
    {
        // Three ways to be unusable: no rows at all, the row with id 0 renumbered, and a file that
        // cannot be opened.
        TableFiles.Override("ConfigGameLogic", "header only");
        TableFiles.Change("ConfigDefaultData", 0, "id", "1");
        // The handle shares nothing and stays open until the test ends, so the loader's own
        // attempt to open the file fails.
        using var unreadable = File.Open(TableFiles.Override("ConfigName", ""), FileMode.Open, FileAccess.Write, FileShare.None);
        LoadTables();

        Assert.Collection(_game.TakeErrors(),
            error => Assert.Contains("ConfigGameLogic", error),
            error => Assert.Contains("ConfigDefaultData", error),
            error => Assert.Contains("ConfigName", error));
        Assert.True(configGameLogic.record.nitroDriftCharge > 0);
        Assert.Same(Assert.Single(configDefaultData.Records), configDefaultData.GetDefaultData());
        Assert.NotEmpty(configName.Records);
    }

    [Fact]
    public void A_built_in_table_that_cannot_be_read_is_left_empty_and_the_next_tables_load()
    {
        // Locks the shipped file only while the tables load; other tests need to read it again.
        using (File.Open(Assets.FilePath("Configs/ConfigName.txt"), FileMode.Open, FileAccess.Read, FileShare.None))
            LoadTables();

        Assert.True(IsLoadedConfigLocal);
        Assert.False(configName.isLoaded);
        Assert.Empty(configName.Records);
        Assert.NotEmpty(configCurrencyCollect.Records);
    }

    [Fact]
    public void Player_levels_go_on_past_their_table_but_upgrades_end()
    {
        LoadTables();

        // Past the last row the level lookup repeats that row, whereas the upgrade cost lookup
        // returns null, which callers have to take as the end.
        Assert.Same(configLevel.Records[^1], configLevel.GetLevelInfo(999));
        Assert.Null(configUpgradeCost.GetUpgradeCostByLevel(999));
    }

    static void LoadTables() => VelkConfigManager.Instance.LoadAllConfigLocal();
}
