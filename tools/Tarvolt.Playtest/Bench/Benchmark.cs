using System.Diagnostics;

namespace Tarvolt.Playtest;

/// <summary>The measurements. Menus and weapons come first, while nothing has been used yet.</summary>
sealed class Benchmark(TrackChoice[] tracks, QualityChoice[] qualities)
{
    const float RaceSeconds = 30f;
    const float SecondsAWeapon = 0.8f;
    const float SecondsAScreen = 0.8f;

    static readonly string[] GarageButtons = ["CARS", "WEAPONS", "SHOP", "QUESTS", "Settings", "CAMPAIGN"];

    public void MeasureDrawn(BenchSession game, BenchPart[] parts)
    {
        if (parts.Contains(BenchPart.Menus)) MeasureMenus(game);
        if (parts.Contains(BenchPart.Weapons)) MeasureFirstShots(game);
        if (!parts.Contains(BenchPart.Races)) return;
        foreach (var track in tracks)
        {
            foreach (var quality in qualities) MeasureRace(game, track, quality);
        }
    }

    public void MeasureHeadless()
    {
        foreach (var track in tracks)
        {
            BenchSession.GiveBackLeftovers();
            using var game = new GameSession();
            game.EnterQuickMatch(SceneName.Tracks[(int)track]);
            var (watch, before) = (Stopwatch.StartNew(), game.SecondsPlayed);
            new Autopilot(game).DriveToTheEnd();
            int speed = (int)((game.SecondsPlayed - before) / watch.Elapsed.TotalSeconds);
            Output.Print(new
            {
                headless = $"{track}",
                simSecondsASecond = speed,
                memoryMiB = BenchSession.MemoryMiB,
                managedMiB = BenchSession.ManagedMiB,
            });
        }
    }

    static void MeasureRace(BenchSession game, TrackChoice track, QualityChoice quality)
    {
        game.Quality = quality;
        double loadSeconds = game.TimeWait(() => game.EnterQuickMatch(SceneName.Tracks[(int)track]));
        game.WaitForTheStart();
        var fight = new FightTally();
        var frames = game.Record(() => new Autopilot(game).DriveFor(RaceSeconds)).Summary();
        Output.Print(new
        {
            race = $"{track}",
            quality = $"{quality}",
            loadSeconds,
            frames,
            shots = fight.Shots,
            memoryMiB = BenchSession.MemoryMiB,
            managedMiB = BenchSession.ManagedMiB,
        });
    }

    /// <summary>
    /// A hitch is what the first use of a weapon costs beyond the second, so a big blast does not count as one. Each weapon
    /// is fired in a race whose loadout holds it, since a race hands out only the weapons of its loadouts, and gets them
    /// ready behind its loading cover.
    /// </summary>
    void MeasureFirstShots(BenchSession game)
    {
        game.Quality = qualities[0];
        var weapons = VelkConfigManager.configWeapon.GetAllItem().Select(weapon => (ProjectileType)weapon.id).ToArray();
        var (first, second) = (new FrameLog[weapons.Length], new FrameLog[weapons.Length]);
        game.LoadProfilePastTutorial();
        int[] playersOwn = [.. PlayerDataManager.Instance.Inventory.GetSelectedWeapons()];
        foreach (var loadout in weapons.Index().Chunk(InventoryDataManager.LoadoutSize))
        {
            var range = EnterWithLoadout(game, [.. loadout.Select(entry => (int)entry.Item)]);
            foreach (var (i, weapon) in loadout) first[i] = Fire(range, weapon);
            foreach (var (i, weapon) in loadout) second[i] = Fire(range, weapon);
        }

        // The races after this are played with the player's own.
        SetLoadout(playersOwn);

        int worst = Enumerable.Range(0, weapons.Length).MaxBy(i => first[i].Worst - second[i].Worst);
        Output.Print(new
        {
            firstUseOfWeapons = weapons.Length,
            quality = $"{game.Quality}",
            worstWeapon = $"{weapons[worst]}",
            worstMs = first[worst].Worst,
            secondUseWorstMs = second[worst].Worst,
            medianMs = second[worst].Median,
            compiledOnFirstUse = first.Sum(log => log.CompiledMethods),
            compiledOnSecondUse = second.Sum(log => log.CompiledMethods),

            // Each weapon's worst first-use frame against the median of its second use, to tell a weapon's own hitch from
            // a noisy machine's across runs.
            firstUseOverMedian = Enumerable.Range(0, weapons.Length)
                .ToDictionary(i => $"{weapons[i]}", i => Math.Round(first[i].Worst / second[i].Median, 2)),
        });

        FrameLog Fire(FiringRange range, ProjectileType weapon)
        {
            range.LineUp(ahead: 12f);
            return game.Record(() =>
            {
                range.PlayerFires(weapon);
                game.Seconds(SecondsAWeapon);
            });
        }
    }

    static FiringRange EnterWithLoadout(BenchSession game, int[] weapons)
    {
        SetLoadout(weapons);
        return new FiringRange(game);
    }

    static void SetLoadout(int[] weapons)
    {
        var inventory = PlayerDataManager.Instance.Inventory;
        foreach (int held in inventory.GetSelectedWeapons().ToArray()) inventory.RemoveSelectedWeapon(held);
        foreach (int weapon in weapons) inventory.AddSelectedWeapon(weapon);
    }

    void MeasureMenus(BenchSession game)
    {
        double loadSeconds = game.TimeWait(() => game.EnterGarage(rich: true));
        foreach (var quality in qualities)
        {
            game.Quality = quality;
            game.Seconds(SecondsAScreen);
            var frames = game.Record(() => game.Seconds(3f)).Summary();
            Output.Print(new { menu = "hub", quality = $"{quality}", loadSeconds, frames, memoryMiB = BenchSession.MemoryMiB });
        }

        foreach (string button in GarageButtons)
        {
            var opening = game.Record(() =>
            {
                game.Click(button);
                game.Seconds(SecondsAScreen);
            });
            double medianMs = game.Record(() => game.Seconds(SecondsAScreen)).Median;
            Output.Print(new
            {
                menu = button,
                quality = $"{game.Quality}",
                openingWorstMs = opening.Worst,
                medianMs,
                compiledOnOpening = opening.CompiledMethods,
            });
            game.Tap(Key.Escape);
            game.Seconds(SecondsAScreen);
        }
    }
}
