/*
 * Builds the race command and runs its races one after another, each in a session of its own.
 * Create reads the options once into a RaceCommand, whose settings and optional window are shared
 * by the races, and calls Play with a rising seed. Play enters a staged race or a plain quick
 * match, lets RaceReport.Drive steer it to the end, and prints the report as one JSON line with
 * the settings added. Its result says whether the race was sound, and decides the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Tarvolt.Playtest;

/// <summary><c>Playtest race</c>: plays whole quick matches by simulated keys, and reports a line a race.</summary>
sealed class RaceCommand(
    TrackChoice track, QualityChoice quality, bool drifts, float skill, Staging? staging, WatchWindow? window)
{
    public static Command Create()
    {
        var track = new Option<TrackChoice>("--track");
        var seed = new Option<int>(
            "--seed")
        { Description = "The first race's; each further one adds 1.", DefaultValueFactory = _ => 1 };
        var races = new Option<int>("--races") { DefaultValueFactory = _ => 1 };
        var shown = new Option<bool>("--window") { Description = "Show the races in a window." };
        var quality = new Option<QualityChoice>("--quality") { DefaultValueFactory = _ => QualityChoice.High };
        var noDrift = new Option<bool>("--no-drift") { Description = "Drive without drifting." };
        var skill = new Option<float>("--skill")
        {
            Description = "How well to drive, from 0 for a clumsy newcomer to 1 for a practised player.",
            DefaultValueFactory = _ => 1f,
        };
        var level = new Option<int>("--level")
        {
            Description = "Play at this level, with the car and loadout upgraded some way.",
            DefaultValueFactory = _ => 1,
        };
        var difficulty = new Option<AIDifficulty?>("--difficulty") { Description = "Meet opponents of this strength." };
        var car = new Option<string>("--car") { DefaultValueFactory = _ => "Rascal" };
        var node = new Option<int?>("--node") { Description = "Race this campaign node on its chapter's track instead." };
        var command = new Command("race", "Plays quick matches.")
        {
            track, seed, races, shown, quality, noDrift, skill, level, car, difficulty, node,
        };
        command.SetAction(given =>
        {
            using var window = given.GetValue(shown) ? new WatchWindow() : null;
            // Left null while these options keep their defaults, which makes Play enter a plain
            // quick match without a made-up profile.
            var staging = given.GetValue(level) > 1 || given.GetValue(difficulty) is not null || given.GetValue(node) is not null
                || given.GetValue(car) != "Rascal"
                ? new Staging(given.GetValue(track), given.GetValue(level), given.GetValue(car)!, given.GetValue(difficulty),
                    given.GetValue(node))
                : null;
            // Skill is clamped because the driving style is interpolated from it, and a value
            // above 1 would give a negative reaction time. At 0.5 the driver reacts after 0.125 s.
            var run = new RaceCommand(
                given.GetValue(track), given.GetValue(quality), !given.GetValue(noDrift),
                Math.Clamp(given.GetValue(skill), 0f, 1f), staging, window);
            // Count plays every race even after one has failed, and does so before the window is
            // disposed. Seed 5 with 3 races plays 5, 6 and 7.
            return Enumerable.Range(given.GetValue(seed), given.GetValue(races)).Count(race => !run.Play(race)) == 0 ? 0 : 1;
        });
        return command;
    }

    bool Play(int seed)
    {
        using var game = new GameSession(new SessionOptions { Seed = seed, HasWindow = window is not null });
        if (window is not null) game.FrameEnded += () => window.Draw((int)quality);
        if (staging is not null) game.EnterStagedRace(staging);
        else game.EnterQuickMatch(SceneName.Tracks[(int)track]);
        // Started after the race is entered, so wallSeconds leaves out the loading.
        var watch = Stopwatch.StartNew();
        var pilot = new Autopilot(game) { Drifts = drifts, Style = DrivingStyle.Learning(skill), Seed = seed };
        var report = RaceReport.Drive(game, pilot);

        var line = JsonSerializer.SerializeToNode(report, Output.Lines.RaceReport)!.AsObject();
        line.Insert(0, "track", staging?.Track ?? track.ToString().ToLowerInvariant());
        line.Insert(1, "seed", seed);
        if (staging is not null)
        {
            line.Insert(2, "against", staging.Node is { } campaign ? $"node {campaign}" : $"{staging.Difficulty}");
            line.Insert(3, "car", staging.Car);
            line.Insert(4, "level", staging.Level);
        }

        // Inserted last at index 2, so it pushes the staging fields back: track, seed, skill,
        // against, car, level, then the report.
        if (skill < 1f) line.Insert(2, "skill", skill);
        line["wallSeconds"] = Math.Round(watch.Elapsed.TotalSeconds, 2);
        Output.Print(line, Output.Lines.JsonObject);
        // Judges the run and not the driving: a last place or a destroyed player still passes, as
        // Finished covers both, while a car out of the world or a logged error fails.
        return report is { Finished: true, Lost: 0, Errors: [] };
    }
}
