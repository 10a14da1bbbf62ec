using System.CommandLine;
using System.Diagnostics;
using System.Runtime;

namespace Tarvolt.Playtest;

/// <summary><c>Playtest bench</c>: measures the game at 1280x720 with no frame cap, and reports a line a measurement.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var parts = AllByDefault<BenchPart>("--only");
        var tracks = AllByDefault<TrackChoice>("--track");
        var qualities = new Option<QualityChoice[]>("--quality")
        {
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [QualityChoice.Low, QualityChoice.High],
        };
        var shown = new Option<bool>("--window") { Description = "Draw in a real window, which adds the cost of presenting." };
        var races =
            new Option<int>("--races") { Description = "Instead, play this many races in one run and report what is held." };
        var command = new Command("bench", "Measures speed and memory.") { parts, tracks, qualities, shown, races };
        command.SetAction(given =>
        {
            using IScreen screen = given.GetValue(shown) ? new WatchWindow() : new HiddenScreen();
            var bench = new Benchmark(given.GetRequiredValue(tracks), given.GetRequiredValue(qualities));
            return Run(screen, bench, given.GetRequiredValue(parts), given.GetValue(races));
        });
        return command;
    }

    static Option<T[]> AllByDefault<T>(string name) where T : struct, Enum =>
        new(name) { AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => Enum.GetValues<T>() };

    static int Run(IScreen screen, Benchmark bench, BenchPart[] parts, int races)
    {
        string[] errors;
        using (var game = new BenchSession(screen))
        {
            game.Frames();
            double sinceStart = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
            Output.Print(new
            {
                startToLoginSeconds = Math.Round(sinceStart, 2),
                compiledMethods = BenchSession.CompiledOnThisThread,
                compilingMs = (int)JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds,
            });
            if (races > 0) Endurance.Play(game, races);
            else bench.MeasureDrawn(game, parts);
            Output.Print(new { peakMemoryMiB = BenchSession.PeakMemoryMiB, musicShortfalls = game.MusicShortfalls });
            errors = [.. game.Errors.Distinct()];
        }

        if (races == 0 && parts.Contains(BenchPart.Headless)) bench.MeasureHeadless();
        foreach (string error in errors) Output.Print(new { error });
        return errors.Length == 0 ? 0 : 1;
    }
}
