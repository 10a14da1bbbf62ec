/*
 * Measures the game's menus, first weapon uses and races in a drawn BenchSession, and its
 * simulation speed in sessions without a window. MeasureDrawn runs the requested parts on one
 * shared session, so what an early part loads or compiles is already there for the later ones.
 * Stretches of play go through game.Record, whose FrameLog gives the figures, while loading goes
 * through game.TimeWait. Results are printed as soon as they are ready, as records for
 * Output.Print.
 */
using System.Diagnostics;

namespace Tarvolt.Playtest;

/// <summary>The measurements. Menus and weapons come first, while nothing has been used yet.</summary>
sealed class Benchmark(TrackChoice[] tracks, QualityChoice[] qualities)
{
    const float RaceSeconds = 30f;
    const float SecondsAWeapon = 0.8f;
    const float SecondsAScreen = 0.8f;

    /// <summary>
    /// The texts that MeasureMenus clicks, in this order, each starting from the garage.
    /// </summary>
    static readonly string[] GarageButtons = ["CARS", "WEAPONS", "SHOP", "QUESTS", "Settings", "CAMPAIGN"];

    /// <summary>
    /// The order of the array does not matter: parts run in the fixed order below, so that races
    /// cannot warm up what menus and weapons are to use first.
    /// </summary>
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
            // The watch starts after the race is entered, so loading does not count. 120 simulated
            // seconds driven in 0.5 real ones give a speed of 240.
            var (watch, before) = (Stopwatch.StartNew(), game.SecondsPlayed);
            new Autopilot(game).DriveToTheEnd();
            int speed = (int)((game.SecondsPlayed - before) / watch.Elapsed.TotalSeconds);
            Output.Print(
                new HeadlessLine($"{track}", speed, BenchSession.MemoryMiB, BenchSession.ManagedMiB), Output.Lines.HeadlessLine);
        }
    }

    static void MeasureRace(BenchSession game, TrackChoice track, QualityChoice quality)
    {
        game.Quality = quality;
        // Loading is timed apart, and the wait for the start is not recorded, so neither weighs on
        // the frame figures of the drive.
        double loadSeconds = game.TimeWait(() => game.EnterQuickMatch(SceneName.Tracks[(int)track]));
        game.WaitForTheStart();
        var fight = new FightTally();
        var frames = game.Record(() => new Autopilot(game).DriveFor(RaceSeconds)).Summary();
        var line = new RaceLine(
            $"{track}", $"{quality}", loadSeconds, frames, fight.Shots, BenchSession.MemoryMiB, BenchSession.ManagedMiB);
        Output.Print(line, Output.Lines.RaceLine);
    }

    /// <summary>
    /// A hitch is what the first use of a weapon costs beyond the second, so a big blast does not count as one. Each weapon
    /// is fired in a race whose loadout holds it, since a race hands out only the weapons of its loadouts, and gets them
    /// ready behind its loading cover.
    /// </summary>
    void MeasureFirstShots(BenchSession game)
    {
        // Needs at least one quality. Only the first is measured, since a weapon has just one
        // first use in a run.
        game.Quality = qualities[0];
        var weapons = VelkConfigManager.configWeapon.GetAllItem().Select(weapon => (ProjectileType)weapon.id).ToArray();
        var (first, second) = (new FrameLog[weapons.Length], new FrameLog[weapons.Length]);
        game.LoadProfilePastTutorial();
        // Copied into an array before the loadouts below replace the selection, so that it can be
        // put back.
        int[] playersOwn = [.. PlayerDataManager.Instance.Inventory.GetSelectedWeapons()];
        // Index keeps each weapon's place in the whole list, so that its logs land at the same
        // place in both arrays. The last loadout may be smaller than the others.
        foreach (var loadout in weapons.Index().Chunk(InventoryDataManager.LoadoutSize))
        {
            var range = EnterWithLoadout(game, [.. loadout.Select(entry => (int)entry.Item)]);
            foreach (var (i, weapon) in loadout) first[i] = Fire(range, weapon);
            // Fired in the same race as the first round, so what that round compiled or loaded is
            // still there, and the difference is the cost of first use.
            foreach (var (i, weapon) in loadout) second[i] = Fire(range, weapon);
        }

        // The races after this are played with the player's own.
        SetLoadout(playersOwn);

        // Picks the largest gap, not the slowest frame: 25 ms against 5 ms (a gap of 20) beats 40
        // ms against 30 ms (a gap of 10). An empty weapon table would throw here.
        int worst = Enumerable.Range(0, weapons.Length).MaxBy(i => first[i].Worst - second[i].Worst);
        var line = new FirstUseLine(
            FirstUseOfWeapons: weapons.Length,
            Quality: $"{game.Quality}",
            WorstWeapon: $"{weapons[worst]}",
            WorstMs: first[worst].Worst,
            SecondUseWorstMs: second[worst].Worst,
            MedianMs: second[worst].Median,
            CompiledOnFirstUse: first.Sum(log => log.CompiledMethods),
            CompiledOnSecondUse: second.Sum(log => log.CompiledMethods),

            // Each weapon's own, to tell a weapon's own hitch from a noisy machine's across runs.
            FirstUseOverMedian: Enumerable.Range(0, weapons.Length)
                .ToDictionary(i => $"{weapons[i]}", i => Math.Round(first[i].Worst / second[i].Median, 2)));
        Output.Print(line, Output.Lines.FirstUseLine);

        FrameLog Fire(FiringRange range, ProjectileType weapon)
        {
            // Lined up before recording starts, so that the frames this may take are not charged
            // to the weapon.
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
        // Loops over a copy, because the loop itself removes from the selection.
        foreach (int held in inventory.GetSelectedWeapons().ToArray()) inventory.RemoveSelectedWeapon(held);
        foreach (int weapon in weapons) inventory.AddSelectedWeapon(weapon);
    }

    void MeasureMenus(BenchSession game)
    {
        // Loaded once, so the hub lines of all qualities repeat the same loading time.
        double loadSeconds = game.TimeWait(() => game.EnterGarage(rich: true));
        foreach (var quality in qualities)
        {
            game.Quality = quality;
            // Lets the first frames after a change of quality pass unrecorded, so that they do not
            // count as the hub's usual cost.
            game.Seconds(SecondsAScreen);
            var frames = game.Record(() => game.Seconds(3f)).Summary();
            Output.Print(new HubLine("hub", $"{quality}", loadSeconds, frames, BenchSession.MemoryMiB), Output.Lines.HubLine);
        }

        foreach (string button in GarageButtons)
        {
            // The click is inside the recording, so the worst frame and the compiled methods
            // include the opening itself. The median comes from a second recording, once the
            // screen has settled.
            var opening = game.Record(() =>
            {
                game.Click(button);
                game.Seconds(SecondsAScreen);
            });
            double medianMs = game.Record(() => game.Seconds(SecondsAScreen)).Median;
            Output.Print(
                new MenuLine(button, $"{game.Quality}", opening.Worst, medianMs, opening.CompiledMethods), Output.Lines.MenuLine);
            // Leaves the screen and waits, so that the next button is clicked from the garage and
            // the closing is in no recording.
            game.Tap(Key.Escape);
            game.Seconds(SecondsAScreen);
        }
    }
}
