/*
 * Defines the bench command and runs the measurements it asks for. Create declares the options,
 * and its action hands Run a way to open the screen, a Benchmark and the chosen parts. Run reports
 * the start-up cost, then either plays endurance races or measures what is drawn, and takes the
 * headless measurements once the game and screen are closed. Peak memory and errors come last, and
 * the exit code is 1 if there were errors.
 */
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
        // Left out, this is 0, which selects the normal measurements.
        var races =
            new Option<int>("--races") { Description = "Instead, play this many races in one run and report what is held." };
        var command = new Command("bench", "Measures speed and memory.") { parts, tracks, qualities, shown, races };
        command.SetAction(given =>
        {
            bool isShown = given.GetValue(shown);
            var bench = new Benchmark(given.GetRequiredValue(tracks), given.GetRequiredValue(qualities));
            // The screen is passed as a function, so that Run itself opens it and disposes it.
            return Run(() => isShown ? new WatchWindow() : new HiddenScreen(), bench, given.GetRequiredValue(parts),
                given.GetValue(races));
        });
        return command;
    }

    static Option<T[]> AllByDefault<T>(string name) where T : struct, Enum =>
        new(name) { AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => Enum.GetValues<T>() };

    /// <summary>The window is open only while something is drawn, so the simulations without one do not carry it.</summary>
    static int Run(Func<IScreen> openScreen, Benchmark bench, BenchPart[] parts, int races)
    {
        string[] errors;
        using (var screen = openScreen())
        using (var game = new BenchSession(screen))
        {
            // Frames are run before the time is taken, so the start-up figure includes them.
            game.Frames();
            double sinceStart = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
            Output.Print(
                new StartLine(
                    Math.Round(sinceStart, 2), BenchSession.CompiledOnThisThread,
                    (int)JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds),
                Output.Lines.StartLine);
            if (races > 0) Endurance.Play(game, races);
            else bench.MeasureDrawn(game, parts);
            Output.Print(new MusicLine(game.MusicShortfalls), Output.Lines.MusicLine);
            // Copied out before the game is disposed, with repeated errors kept once.
            errors = [.. game.Errors.Distinct()];
        }

        if (races == 0 && parts.Contains(BenchPart.Headless)) bench.MeasureHeadless();

        // Read after the headless part, so that its memory use is covered by the peak too.
        Output.Print(new PeakLine(BenchSession.PeakMemoryMiB), Output.Lines.PeakLine);
        foreach (string error in errors) Output.Print(new ErrorLine(error), Output.Lines.ErrorLine);
        return errors.Length == 0 ? 0 : 1;
    }
}
