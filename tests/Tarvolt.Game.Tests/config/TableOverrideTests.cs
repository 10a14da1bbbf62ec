/*
 * Follows what happens when a player replaces a built-in table: when the override is refused, how
 * the player is told, and what becomes of a profile played under one that is accepted. Overrides
 * are written before the tables load, either ahead of LoadAllConfigLocal, in BeforeFirstScene, or
 * while a restarting game is closed. The profile tests compare the save files on disk before and
 * after, through SavedSections and Rewritten. The last test plays random actions with emptied or
 * zeroed tables.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game.Tests;

public sealed class TableOverrideTests
{
    const int Skitter = 1001;

    static string BuiltIn(string table) => File.ReadAllText(Assets.FilePath($"Configs/{table}.txt"));

    /// <summary>The built-in rows, each changed by <paramref name="edit"/>, under the built-in header.</summary>
    static string EachRow(string table, Func<string[], IEnumerable<string>> edit)
    {
        // Stops at the first empty line, which also drops the empty piece that Split leaves after
        // a final line break; otherwise edit would be handed a row without cells.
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
        // Join runs the edits once per row and in order, so the counter picks the second data row,
        // and index 3 is its maxSpeed cell.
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
        // The verdict on the whole file is logged last, after any errors about single lines.
        Assert.Equal($"The override of Configs/{table} {loaded.RefusedOverride}; the built-in table is used.", errors[^1]);
        // Rows that are too short are logged one by one, here all 12 of them, while bad cells
        // appear only in the verdict.
        Assert.Equal(damage == "short" ? 12 : 0, errors.Count(error => error.StartsWith($"Load config Configs/{table} line")));
    }

    [Fact]
    public void The_player_is_told_on_the_title_which_files_were_not_used_and_why()
    {
        using var game = new TestGame(new()
        {
            BeforeFirstScene = () =>
            {
                // Runs before the first scene, so the title already finds both overrides refused.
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
        // Once dismissed, the notice must not return, neither on the title nor in the next scene.
        Assert.False(game.Sees("TABLES NOT USED"));
        game.Click("TapToStart");
        game.WaitForScene(SceneName.Desert);
        Assert.False(game.Sees("TABLES NOT USED"));
    }

    [Theory]
    [InlineData("without the selected car")]
    [InlineData("thousands of cars")]
    public void A_profile_played_under_an_override_keeps_what_the_player_did_and_nothing_the_override_made_of_it(string cars)
    {
        using var game = new TestGame();
        // The profile needs a car that the override can take away, so Skitter is added and
        // selected while the built-in table is in use.
        game.EnterGarage(prepare: () => Player.Inventory.AddCar(Skitter, 1, "Test"));
        Player.Inventory.SetSelectedCar(Skitter);
        game.Restart();
        game.LoadProfilePastTutorial();
        // The baseline is taken after a restart and a load, so files that an ordinary load
        // rewrites do not count as changes made by the override.
        var saved = SavedSections(game);

        var rows = BuiltIn("ConfigCar").Split('\n').TakeWhile(line => line.Length > 0).ToList();
        // One case removes the selected car's row. The other appends 5,000 copies of the first car
        // under ids 50000 to 54999.
        if (cars == "without the selected car") rows.RemoveAll(row => row.StartsWith($"{Skitter}\t"));
        else rows.AddRange(Enumerable.Range(50_000, 5_000).Select(id => $"{id}{rows[1][rows[1].IndexOf('\t')..]}"));
        string overrideFile = Path.Combine(game.DataPath, "Configs", "ConfigCar.txt");
        game.Restart(whileClosed: () => WriteFile(overrideFile, string.Join('\n', rows)));
        game.EnterGarage();
        game.TakeErrors();
        Assert.True(configCar.IsOverridden);
        // Entering the garage under the override must leave the saves exactly as they were.
        Assert.Empty(Rewritten(saved, SavedSections(game)));

        // What the player does meanwhile is kept: a reward, which saves the cars too, a new paint, and other weapons.
        var inventory = Player.Inventory;
        // Without Skitter's row the selected car may be another one, so the paint is bought, and
        // later looked for, on whichever car is selected now.
        int coins = Player.Property.Coin, car = inventory.GetSelectedCar();
        Player.AddRewardById(ItemID.COIN, 1000, "Test");
        int paint = configCarColor.GetAllConfigColor().First(row => !inventory.HasPaintColor(car, row.id)).id;
        BuyPaint(car, paint, price: 500);
        var weapons = inventory.GetSelectedWeapons();
        inventory.ReplaceSelectedWeapon(configWeapon.GetAllItem().First(row => !weapons.Contains(row.id)).id, weapons[0]);
        var loadout = inventory.GetSelectedWeaponsAsString();
        game.Frames(2);
        // The reward saved the cars as well, and cars that exist only in the override must not
        // have gone along.
        Assert.DoesNotContain("50000", string.Concat(SavedSections(game).Values));

        game.Restart(whileClosed: () => File.Delete(overrideFile));
        game.EnterGarage();
        // Fetched again, because the variable still refers to the inventory from before the
        // restart.
        inventory = Player.Inventory;
        Assert.Equal(Skitter, inventory.GetSelectedCar());
        // 1000 coins from the reward less 500 for the paint leave 500 more than before.
        Assert.Equal((coins + 500, loadout), (Player.Property.Coin, inventory.GetSelectedWeaponsAsString()));
        Assert.True(inventory.HasPaintColor(car, paint));
    }

    [Fact]
    public void A_login_under_an_override_saves_the_day_it_opens()
    {
        using var game = new TestGame();
        game.EnterGarage();
        var saved = SavedSections(game);

        // The override has the same text as the built-in table but still counts as one, so the
        // only thing that changes is the day, which brings new deals.
        game.Restart(TimeSpan.FromDays(1), whileClosed: () =>
            WriteFile(Path.Combine(game.DataPath, "Configs", "ConfigCar.txt"), BuiltIn("ConfigCar")));
        game.EnterGarage();
        Assert.True(configCar.IsOverridden);
        var deals = DealsNow();
        Assert.Contains("DailyDealData.bin", Rewritten(saved, SavedSections(game)));

        game.Restart();
        game.EnterGarage();
        // Had the new deals not been saved, this second start on the same day could draw others.
        Assert.Equal(deals, DealsNow());

        static string DealsNow() => string.Join(' ', ShopManager.Instance.DailyDeal.GetAllDeal()
            .Select(deal => $"{deal.Key}:{deal.Value.dealID}:{deal.Value.dealItem}"));
    }

    [Fact]
    public void A_car_table_without_the_opponents_cars_gives_a_race_without_them()
    {
        using var game = new TestGame(new()
        {
            BeforeFirstScene = () => TableFiles.Override("ConfigCar", OnlyTheCarsTheGameNeeds()),
        });
        game.EnterQuickMatch();
        game.WaitUntil(() => GameController.Instance.IsGameStart, "the start of the race");

        var errors = game.TakeErrors();
        // Assert.All passes on an empty list, so this line is what proves that opponents were left
        // out.
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Contains("is not in the car tables, so it stays out of the race", error));
    }

    [Fact]
    public void A_car_table_without_the_tutorial_car_is_not_used()
    {
        using var game = TestGame.Empty();
        // The line break and the tab tie the match to a row's first cell. Renumbering the row
        // instead of removing it keeps the row count, so only the missing id can cause the
        // refusal.
        TableFiles.Override("ConfigCar", OnlyTheCarsTheGameNeeds().Replace($"\n{SpawnManager.TutorialCarId}\t", "\n9999\t"));
        VelkConfigManager.Instance.LoadAllConfigLocal();

        Assert.Equal("lacks a row that the game needs", Tables["Configs/ConfigCar"].RefusedOverride);
        Assert.NotNull(configCar.GetCarByID(Skitter));
        game.TakeErrors();
    }

    static string OnlyTheCarsTheGameNeeds()
    {
        int[] needed = [SelectionData.StarterCar, SpawnManager.TutorialCarId];
        var lines = BuiltIn("ConfigCar").Split('\n').TakeWhile(line => line.Length > 0);
        // Row 0 is let through before int.Parse is reached, since the header's first cell is not a
        // number.
        return string.Join('\n', lines.Where((line, row) => row == 0 || needed.Contains(int.Parse(line.Split('\t')[0]))));
    }

    static void BuyPaint(int car, int paint, int price)
    {
        // The car and the purchase details are state on the shop and must be set before
        // ProcessPurchase, which reports success through its callback.
        var shop = CustomizationManager.Instance;
        shop.CurrentCarId = car;
        shop.SetupPurchaseInfo(PartKind.Paint, PriceType.COIN, price, paint, bonusColor: null);
        shop.ProcessPurchase(Assert.True);
    }

    static void WriteFile(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// A file found on one side only compares with null, so sections that were created or deleted
    /// are listed along with changed ones.
    /// </summary>
    static string[] Rewritten(Dictionary<string, string> saved, Dictionary<string, string> after) =>
        [.. saved.Keys.Union(after.Keys).Where(name => saved.GetValueOrDefault(name) != after.GetValueOrDefault(name)).Order()];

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
        // The game and the player share one seed, which together with the action count lets a
        // failure be replayed.
        var run = new MonkeyRun(game, seed);
        run.Play(actions);

        // Other faults are let pass: only exceptions and dead ends fail the test.
        string[] broken = [.. run.Faults.Where(fault => fault.Contains("Exception") || fault.Contains("There is no way out"))];
        // Passes the faults as the message, so a failure shows them in full.
        Assert.True(broken.Length == 0, string.Join("\n\n", broken));
    }

    // As the disk has them once everything saved so far has reached it.
    static Dictionary<string, string> SavedSections(GameSession game)
    {
        Storage.Directory.Flush();
        return Directory.GetFiles(Path.Combine(game.DataPath, "saves"), "*.bin").ToDictionary(file => Path.GetFileName(file), File.ReadAllText);
    }

    /// <summary>
    /// Looked up on each use, so after a restart it gives the current manager.
    /// </summary>
    static PlayerDataManager Player => PlayerDataManager.Instance;
}
